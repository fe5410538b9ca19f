namespace Brim.Data;

/// <summary>One hero of the roster, owned or not.</summary>
public sealed class HeroData
{
    public const int MaxLevel = 100;
    public const int MaxStar = 5;

    public int id;
    public int level = 1;
    public int star = 1;
    public bool isunlock;
}
