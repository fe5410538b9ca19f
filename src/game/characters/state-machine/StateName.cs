namespace FSM;

/// <summary>The states of a person's animation.</summary>
public enum StateName
{
    None,
    Idle,
    Walk,
    Work,
}
