namespace Tervalon.Playtest;

/// <summary>What a play was asked to be.</summary>
/// <param name="Fine">Whether frames are as short as the window's.</param>
public sealed record PlayOrder(
    double Hours,
    int Seed,
    DirectoryInfo? Folder,
    bool FullHouse,
    bool Idle,
    bool Fine
);
