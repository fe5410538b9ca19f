namespace Brim.Data;

/// <summary>The dialog of one step of a special event.</summary>
public sealed class SpecialDialogConfig
{
    public string title = "";
    public int imageId;
    public string des = "";
    public string[] awardList = [];
    public string okBtnText = "";
    public string adBtnText = "";
}
