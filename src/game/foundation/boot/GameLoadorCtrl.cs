/*
 * Polls Global.IsLoadDone from a routine and turns the wait into the last tenth of a progress bar.
 * OnFirstFrame snaps the bar to its starting share before OnProgress begins. Once loading is done
 * the routine fills the bar, lingers, then hides and destroys its own node.
 */
namespace Tervalon.Game;

/// <summary>
/// Shows a nearly full bar over the campus until its managers are ready, and then removes itself.
/// </summary>
public sealed class GameLoadorCtrl : Component
{
    private const float StartingShare = 0.9f;
    private const float LastGlideSeconds = 0.5f;
    private const float LingerSeconds = 1;
    private const float DestroyDelay = 2;

    public required ProgressBar LoadBar { get; init; }

    private static Wait Poll => Wait.Seconds(0.1f);

    protected override void OnFirstFrame()
    {
        LoadBar.Snap(StartingShare);
        Run(OnProgress());
    }

    private IEnumerator<Wait> OnProgress()
    {
        yield return Poll;
        while (!Global.IsLoadDone)
        {
            // The call gets the 0.1 left above StartingShare, so a returned 0.04 puts the bar at
            // 0.94.
            LoadBar.Value = StartingShare + Global.LoadProgress(1 - StartingShare);
            yield return Poll;
        }
        Log.Info("loading Global.IsLoadDone End");
        (LoadBar.Value, LoadBar.Duration) = (1, LastGlideSeconds);
        yield return Wait.Seconds(LingerSeconds);

        Node.Active = false;
        Node.Destroy(DestroyDelay);
        Log.Info("loading OnProgress End");
    }
}
