namespace Guide;

/// <summary>The family of a tutorial step, as the guide table names it.</summary>
public enum GuideType
{
    Defalut = 0,
    Dialog = 1,

    /// <summary>The camera goes to something while the player watches.</summary>
    Flow = 2,
    Touch = 3,
}
