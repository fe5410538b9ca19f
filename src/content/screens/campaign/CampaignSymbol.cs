namespace Tervalon.Content;

/// <summary>The paths of the drawings on the campaign's screens.</summary>
public static class CampaignSymbol
{
    public const string Strength = Folder + "strength";
    public const string Flag = Folder + "flag";
    public const string Fort = Folder + "fort";
    public const string ClosedStop = Folder + "stop-closed";
    public const string OpenStop = Folder + "stop-open";
    public const string WonStop = Folder + "stop-won";

    private const string Folder = "Image/Campaign/";

    /// <summary>The four battle figures, in the order in which every screen lists them.</summary>
    public static IReadOnlyList<string> Figures { get; } =
    [Folder + "hit-points", Folder + "attack", Folder + "defence", Folder + "dodge"];
}
