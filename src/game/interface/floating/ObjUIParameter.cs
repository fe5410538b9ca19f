namespace Tervalon.Game;

/// <summary>
/// What one display that floats over the campus shows. Whoever raises it takes one from
/// <see cref="ObjectUIPanel.GetObjUIParameter"/>, fills it, raises it once and never touches it again.
/// </summary>
public abstract class ObjUIParameter(UIConst.ObjectUIType type)
{
    public UIConst.ObjectUIType UIType { get; } = type;

    /// <summary>How long the display lives, in seconds.</summary>
    public float Duration { get; protected set; }
}
