namespace FSM;

/// <summary>What a state is entered with.</summary>
/// <param name="ActionId">The action to work at; without one, that of the person's item point.</param>
/// <param name="ObjName">What to hold during that action.</param>
/// <param name="OnPlayed">Has the clip played just once, and runs when the state is left.</param>
public readonly record struct StateOrder(
    int? ActionId = null,
    string? ObjName = null,
    Action? OnPlayed = null
);
