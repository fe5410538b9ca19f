namespace UI.PopUp;

public sealed partial class Dialog
{
    /// <summary>What the dialog shows for one step of a special event.</summary>
    /// <param name="title">
    /// A text key, as is <paramref name="des"/>; the other texts are shown as they are.
    /// </param>
    /// <param name="adType">0 hides the ad button.</param>
    /// <param name="awardDes">The award line, which may hold "{value}" and "{img}".</param>
    public readonly record struct DialogInfoDomain(
        string title,
        string des,
        string okBtnText,
        string adBtnText,
        int adType,
        SpecialAwardType awardType,
        float awardValue,
        string awardDes,
        int imageId
    );
}
