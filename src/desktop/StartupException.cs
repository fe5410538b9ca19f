namespace Tervalon.Desktop;

/// <summary>Something that keeps the game from starting, told to the player in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
