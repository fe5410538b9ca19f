namespace Tervalon.Platform;

/// <summary>
/// Lines children up from left to right. Growing children share the spare width; when there is too little,
/// those without a set width give way. Children without a set height take the row's.
/// </summary>
public sealed class RowLayout(float gap = 0) : Layout
{
    private readonly List<float> _widths = [];

    internal override Vector2 Measure(List<Widget> children, float width)
    {
        var size = new Vector2(ShareOut(children, width), 0);
        for (var i = 0; i < children.Count; i++)
            size.Y = MathF.Max(size.Y, children[i].Measure(_widths[i]).Y);
        return size;
    }

    internal override void Arrange(List<Widget> children, Rect room)
    {
        var left = room.Min.X + (room.Width - ShareOut(children, room.Width)) * Alignment.X;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var height = child.Size.Y > 0 || child.Hugs ? child.Measure(_widths[i]).Y : room.Height;
            var corner = new Vector2(left, room.Min.Y + (room.Height - height) * Alignment.Y);
            child.Occupy(new(corner, corner + new Vector2(_widths[i], height)));
            left += _widths[i] + gap;
        }
    }

    /// <summary>How much narrower a child could be: its padding and its parts of a set width stay.</summary>
    private static float Slack(Widget child, float width) => MathF.Max(0, width - child.Measure(0).X);

    /// <summary>Gives each child its width and returns the width of the whole row.</summary>
    private float ShareOut(List<Widget> children, float width)
    {
        _widths.Clear();
        var (total, growth) = (gap * Math.Max(0, children.Count - 1), 0f);
        foreach (var child in children)
        {
            var grows = child.Growth > 0 && float.IsFinite(width);
            _widths.Add(grows ? 0 : child.Measure(float.PositiveInfinity).X);
            total += _widths[^1];
            growth += grows ? child.Growth : 0;
        }

        if (total > width)
            return total - Squeeze(children, total - width);
        if (growth == 0)
            return total;
        for (var i = 0; i < children.Count; i++)
            _widths[i] += (width - total) * children[i].Growth / growth;
        return width;
    }

    /// <summary>
    /// Takes up to so much from the children, each by its slack, and returns how much it got.
    /// </summary>
    private float Squeeze(List<Widget> children, float excess)
    {
        var slack = 0f;
        for (var i = 0; i < children.Count; i++)
            slack += Slack(children[i], _widths[i]);

        var share = slack > excess ? excess / slack : 1;
        for (var i = 0; i < children.Count; i++)
            _widths[i] -= share * Slack(children[i], _widths[i]);
        return share * slack;
    }
}
