/*
 * Groups a tutorial's steps, in file order, under a unique id.
 */
namespace Brim.Data;

/// <summary>One tutorial.</summary>
public sealed class GuideConfig
{
    public int id;
    public List<GuideStepConfig> steps = [];
}
