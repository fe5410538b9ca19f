namespace Guide;

/// <summary>What a touching step does with its control.</summary>
public enum UICommentType
{
    Default = 0,

    /// <summary>Turns a toggle on.</summary>
    UIToggle = 1,

    /// <summary>Clicks a button.</summary>
    UIButton = 2,

    /// <summary>Closes the room drawer.</summary>
    UILvUpPanelCtrl = 3,
}
