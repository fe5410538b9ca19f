namespace Tervalon.Playtest;

/// <summary>
/// The pictures of one area of the game. The <c>shots</c> verb finds every subclass by itself.
/// </summary>
/// <param name="name">What the names of its files begin with.</param>
public abstract class ShotSet(string name)
{
    public string Name => name;

    public abstract void Take(Studio studio);
}
