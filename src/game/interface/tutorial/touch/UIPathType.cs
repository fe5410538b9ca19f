namespace Guide;

/// <summary>How a touching step finds its control.</summary>
public enum UIPathType
{
    Default = 0,

    /// <summary>The control is a child of a list, or below one.</summary>
    Dynamic = 1,

    /// <summary>The control has a fixed path.</summary>
    Static = 2,
}
