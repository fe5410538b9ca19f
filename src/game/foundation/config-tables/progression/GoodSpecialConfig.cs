/*
 * Describes a welcome event by its buildings and three dialogs, which default to empty ones.
 */
namespace Brim.Data;

/// <summary>A welcome special event.</summary>
public sealed class GoodSpecialConfig
{
    public int id;
    public int[] buildingIds = [];
    public SpecialDialogConfig normal = new();
    public SpecialDialogConfig success = new();
    public SpecialDialogConfig fail = new();
}
