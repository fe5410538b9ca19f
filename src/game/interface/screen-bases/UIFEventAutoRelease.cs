namespace Tervalon.Game;

/// <summary>
/// Base of the screens that listen to the event bus. A subclass with a destroy hook calls this one too.
/// </summary>
public abstract class UIFEventAutoRelease : Component
{
    private readonly Subscriptions releaseIDList = new();

    /// <summary>Keeps a subscription until the screen is destroyed.</summary>
    protected void AutoRelease(IRelease release) => releaseIDList.Add(release);

    protected override void OnDestroy() => RemoveAllListener();

    private void RemoveAllListener() => releaseIDList.ReleaseAll();
}
