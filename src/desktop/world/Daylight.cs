namespace Tervalon.Desktop;

/// <summary>The colours of the light at some point between day and night.</summary>
/// <param name="Sun">The direct light, which is the moon's at night.</param>
/// <param name="Sky">What falls on level faces, also in shadow.</param>
/// <param name="Bounce">What falls on upright faces, also in shadow.</param>
internal readonly record struct Daylight(Vector3 Sun, Vector3 Sky, Vector3 Bounce)
{
    /// <summary>
    /// Rooms go only a fifth of the way into the night, so that stage is the glow of their lamps.
    /// </summary>
    private static readonly (float Night, Daylight Light)[] Stages =
    [
        (0, new(new(0.39f, 0.3f, 0.14f), new(0.71f, 0.76f, 0.88f), new(0.81f, 0.79f, 0.83f))),
        (0.2f, new(new(0.26f, 0.2f, 0.11f), new(0.76f, 0.73f, 0.73f), new(0.78f, 0.72f, 0.7f))),
        (0.55f, new(new(0.36f, 0.22f, 0.03f), new(0.5f, 0.54f, 0.67f), new(0.56f, 0.54f, 0.64f))),
        (1, new(new(0.08f, 0.11f, 0.13f), new(0.25f, 0.35f, 0.65f), new(0.29f, 0.37f, 0.62f))),
    ];

    public static Daylight At(float night)
    {
        var next = 1;
        while (next < Stages.Length - 1 && Stages[next].Night < night)
            next++;

        var ((start, from), (end, to)) = (Stages[next - 1], Stages[next]);
        var share = Math.Clamp((night - start) / (end - start), 0, 1);
        return new(
            Vector3.Lerp(from.Sun, to.Sun, share),
            Vector3.Lerp(from.Sky, to.Sky, share),
            Vector3.Lerp(from.Bounce, to.Bounce, share)
        );
    }

    /// <summary>The sun stands over the viewer's left shoulder, whichever way the view faces.</summary>
    public static Vector3 TowardsSun(in OrthoView view) =>
        (Vector3.UnitY * 0.82f - view.Right * 0.56f - view.Ahead * 0.24f).Unit;
}
