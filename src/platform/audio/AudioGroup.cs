namespace Tervalon.Platform;

/// <summary>The mixer's groups. Each has a volume of its own.</summary>
public enum AudioGroup
{
    Music,
    Sound,
    UISound,
}
