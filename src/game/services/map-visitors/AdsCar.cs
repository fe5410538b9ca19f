namespace Brim.Manager;

/// <summary>A visitor's car that drives up to the gate, waits with its engine off, and drives away.</summary>
public sealed class AdsCar : AdsBehaviourBase
{
    /// <summary>Where it parks on each campus map.</summary>
    public required IReadOnlyDictionary<MapID, Vector3> _startPos { get; init; }

    /// <summary>The exhaust, which smokes while it drives.</summary>
    public required Node particle { get; init; }

    /// <summary>Where its sounds come from.</summary>
    public required Node bone { get; init; }

    public AudioManager.SoundName comeSound { get; init; }

    public AudioManager.SoundName leaveSound { get; init; }

    public override void ResetPosition()
    {
        startPos = _startPos[Global.curMapID];
        base.ResetPosition();
    }

    public override void PlayIn()
    {
        particle.Active = true;
        SetStatus(ComingStatus);
        AudioManager.GetInstance().PlaySound(comeSound, bone);
    }

    public override void Arrive()
    {
        base.Arrive();
        particle.Active = false;
    }

    public override void PlayOut()
    {
        SetStatus(LeavingStatus);
        particle.Active = true;
        AudioManager.GetInstance().PlaySound(leaveSound, bone);
        base.PlayOut();
    }
}
