namespace Tervalon.Platform;

/// <summary>Tweens of a widget, which its node owns.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        /// <summary>Changes its <see cref="Widget.Offset"/> from its anchor.</summary>
        public Tween ShiftTo(Vector2 offset, float seconds) =>
            Tween.Of(
                widget.Node,
                () => widget.Offset,
                offset,
                seconds,
                Vector2.Lerp,
                value => widget.Offset = value
            );

        public Tween FadeTo(float opacity, float seconds) =>
            Tween.Of(
                widget.Node,
                () => widget.Opacity,
                opacity,
                seconds,
                float.Lerp,
                value => widget.Opacity = value
            );
    }

    /// <summary>Shows a rich text letter by letter, each in the place where it will stay.</summary>
    public static Tween Type(this Label label, string text, float seconds)
    {
        (label.Text, label.Revealed) = (text, 0);
        return Tween
            .Number(label.Node, 0, label.Length, seconds, count => label.Revealed = (int)count)
            .Eased(Ease.Linear)
            .Then(() => label.Revealed = int.MaxValue);
    }
}
