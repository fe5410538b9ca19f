/*
 * Compares the camera and the screen with what they were on the frame before, and logs a line only
 * on a change. Both memories start as null, so the first frame counts as a change. Pausing and
 * resuming are logged too, while quitting leaves a mark in the settings.
 */
namespace Tervalon.Playtest;

/// <summary>Writes what happens in the trial scene to the log, where the window tests read it.</summary>
public sealed class TrialWitness(Camera camera) : Component
{
    public const string ButtonName = "Bugle";

    private (Vector2 Ground, float Zoom)? _view;
    private Vector2? _screen;

    protected override void OnLateFrame()
    {
        var view = (camera.Node.Position.Ground, Zoom: camera.Size);
        if (view != _view)
            Tell($"view {view.Ground.X:F1} {view.Ground.Y:F1} {view.Zoom:F1}");
        if (Screen.Size != _screen && Scenes.Find(ButtonName)?.Get<Button>().ScreenCentre is { } button)
            Tell($"layout {Screen.Width} {Screen.Height} {button.X:F0} {Screen.Height - button.Y:F0}");
        (_view, _screen) = (view, Screen.Size);
    }

    protected override void OnPause(bool isPaused) => Log.Info(isPaused ? "paused" : "resumed");

    protected override void OnQuit() => Settings.SetInt("QuitHookRan", 1);

    /// <summary>
    /// Formats with the invariant culture, so that decimals have a point whatever the machine's
    /// language.
    /// </summary>
    private static void Tell(FormattableString line) => Log.Info(FormattableString.Invariant(line));
}
