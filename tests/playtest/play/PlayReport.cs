namespace Tervalon.Playtest;

/// <summary>What a stretch of play came to: the campus, the campaign, the player's waits and what the audit found.</summary>
public sealed record PlayReport
{
    public float Stars { get; init; }
    public int Students { get; init; }
    public int Graduates { get; init; }
    public int Dropouts { get; init; }
    public int CampaignLevel { get; init; }
    public double LongestWaitSeconds { get; init; }
    public int Purchases { get; init; }
    public int Hires { get; init; }
    public int Boxes { get; init; }
    public int Battles { get; init; }
    public int Wins { get; init; }
    public double LongestBattleSeconds { get; init; }
    public int Errors { get; init; }
    public int Leaks { get; init; }
    public int Trips { get; init; }
    public int StuckJumps { get; init; }
    public int UnusedItemKinds { get; init; }
    public int TasksDone { get; init; }

    /// <summary>The real minutes after which each mark of the pace was first seen, such as "firstWin".</summary>
    public Dictionary<string, double> MinutesTo { get; init; } = [];

    /// <summary>The tutorial's guides that began, in the order they did.</summary>
    public List<int> Guides { get; init; } = [];

    public double GameHours { get; init; }
    public string SaveHash { get; init; } = "";
}
