using Serilog;

namespace Tervalon.Platform;

/// <summary>What a host is started with.</summary>
public sealed record HostOptions
{
    /// <summary>The scenes, templates and other resources that the game may ask for.</summary>
    public Catalogue Catalogue { get; init; } = new();

    /// <summary>The folder of the read-only files that ship with the game.</summary>
    public string AssetDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>The folder of the player's files.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The seed of every random draw; none for a different game each time.</summary>
    public int? Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public Vector2 ScreenSize { get; init; } = new(1280, 800);

    public ILogger Logger { get; init; } = Serilog.Core.Logger.None;

    public bool IsDebug { get; init; }
}
