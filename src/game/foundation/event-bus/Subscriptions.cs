namespace Tervalon.Game;

/// <summary>
/// The subscriptions that one owner holds for its lifetime, so that it lets go of all of them in one call
/// instead of naming each event twice.
/// </summary>
public sealed class Subscriptions
{
    private readonly List<IRelease> _releases = [];

    public void Add(IRelease release) => _releases.Add(release);

    /// <summary>Releases every subscription held; a second call finds nothing left to release.</summary>
    public void ReleaseAll()
    {
        _releases.ForEach(release => release.Release());
        _releases.Clear();
    }
}
