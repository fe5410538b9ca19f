namespace Tervalon.Game;

/// <summary>
/// What one display that floats over the campus shows. Whoever raises it takes one from
/// <see cref="ObjectUIPanel.GetObjUIParameter"/>, fills it, raises it once and never touches it again.
/// </summary>
public abstract class ObjUIParameter(UIConst.ObjectUIType type)
{
    /// <summary>How long a number takes to rise, stay and fade.</summary>
    public const float FloatSeconds = 1.5f;

    public UIConst.ObjectUIType UIType { get; } = type;

    /// <summary>How long the display lives, in seconds.</summary>
    public float Duration { get; protected set; }

    public abstract Template GetTemplate(ObjectUIPanel panel);

    /// <summary>Fills and animates a display, which may have shown something else before. It owns the tweens.</summary>
    public abstract void SetAni(Node display);

    protected static void RiseAndFade(Node display, Widget number, float height)
    {
        const float third = FloatSeconds / 3;
        (number.Offset, number.Opacity) = (Vector2.Zero, 1);
        Tween.Sequence(
            display,
            number.ShiftTo(new(0, height), third),
            Tween.Pause(third),
            number.FadeTo(0, third)
        );
    }
}
