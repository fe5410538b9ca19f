namespace RE;

/// <summary>A cook's shift. Cooks come in by the gate, and even a dismissed one finishes the dish in hand.</summary>
public sealed class RE_Chef(Chef chef) : RE_GoToWork(chef)
{
    protected override bool IsWorkLasting => false;

    protected override bool FinishesWork => !chef.IsPastClosingTime;

    protected override MetaEventName WayIn => MetaEventName.EnterSchool;
}
