namespace UI.PopUp;

/// <summary>
/// The popup to which a task for trained soldiers leads: the present training standard beside the next. It
/// has no behaviour of its own, so it shows what its layout puts there.
/// </summary>
public sealed class TrainingStandard : Component
{
    public required Label curNameText { get; init; }
    public required Image curIconImg { get; init; }
    public required Label curInfoStandardText { get; init; }
    public required Label curInfoSoldierLvText { get; init; }

    /// <summary>The arrow between the two standards.</summary>
    public required Widget center { get; init; }

    public required Widget nextImgGroup { get; init; }
    public required Label nextNameText { get; init; }
    public required Image nextIconImg { get; init; }
    public required Widget nextInfoGroup { get; init; }
    public required Label nextInfoStandardText { get; init; }
    public required Label nextInfoSoldierLvText { get; init; }
    public required Label unlockDesText1 { get; init; }
    public required Label unlockDesText2 { get; init; }
    public required Button GoBtn { get; init; }
}
