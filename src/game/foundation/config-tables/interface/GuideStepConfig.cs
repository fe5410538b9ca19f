namespace Brim.Data;

/// <summary>One step of a tutorial: its kind and that kind's parameters.</summary>
public sealed class GuideStepConfig
{
    public string guideType = "";
    public string[] data = [];
}
