namespace Objects;

/// <summary>
/// A building's link to one of its elevators, with the points where people board and leave it.
/// </summary>
/// <param name="IsOut">The elevator carries people towards the exit.</param>
public sealed record BuildingTransport(Transport MyTransport, bool IsOut, Node GetOnPoint, Node GetDownPoint);
