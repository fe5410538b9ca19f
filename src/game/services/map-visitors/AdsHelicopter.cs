namespace Brim.Manager;

/// <summary>
/// A helicopter that flies in, settles on the parade ground in a cloud of dust and lifts off again. While
/// its rotors turn fast only their blur shows; at rest the blades do.
/// </summary>
public sealed class AdsHelicopter : AdsBehaviourBase
{
    private static Wait Settling => Wait.Seconds(1);

    private static Wait Clearing => Wait.Seconds(0.3f);

    /// <summary>The rotor's own player: 1 turns, 2 turns fast.</summary>
    public required AnimationPlayer helicoptersFan { get; init; }

    public required Node fan { get; init; }

    public required Node smalFan { get; init; }

    public required Node fanShadow { get; init; }

    public required Node smallFanShadow { get; init; }

    public AudioManager.SoundName comeSound { get; init; }

    public AudioManager.SoundName leaveSound { get; init; }

    /// <summary>The dust that the downwash raises.</summary>
    public required Node fogParticle { get; init; }

    public AudioSource? audio { get; private set; }

    public override void AddAniEvent()
    {
        AddEvent(ani, levelAniName, nameof(StopAudio), -1, StopAudio);
        SetFogStatus(false);
        base.AddAniEvent();
    }

    /// <summary>Shows the blur of the turning rotors, or the blades themselves.</summary>
    public void SetOtherStatus(bool isOpen)
    {
        fanShadow.Active = smallFanShadow.Active = isOpen;
        fan.Active = smalFan.Active = !isOpen;
    }

    public void SetFogStatus(bool isShown) => fogParticle.Active = isShown;

    public void StopAudio()
    {
        AudioManager.GetInstance().StopSound(audio);
        audio = null;
    }

    public override void PlayIn()
    {
        SetOtherStatus(true);
        SetStatus(ComingStatus);
        StopAudio();
        SetFogStatus(false);
        audio = AudioManager.GetInstance().PlaySound(comeSound, go, isLoop: true);
    }

    public override void Arrive() => Run(Landing());

    public override void PlayOut()
    {
        base.PlayOut();
        Run(TakingOff());
    }

    private IEnumerator<Wait> Landing()
    {
        helicoptersFan[StatusParameter] = ComingStatus;
        SetOtherStatus(false);
        SetFogStatus(true);
        yield return Settling;
        StopAudio();
        SetFogStatus(false);
        Announce();
    }

    private IEnumerator<Wait> TakingOff()
    {
        SetFogStatus(true);
        helicoptersFan[StatusParameter] = LeavingStatus;
        SetStatus(LeavingStatus);
        StopAudio();
        audio = AudioManager.GetInstance().PlaySound(leaveSound, go, isLoop: true);
        SetOtherStatus(false);
        yield return Settling;
        SetFogStatus(false);
        yield return Clearing;
        SetOtherStatus(true);
    }

    private void Announce() => base.Arrive();
}
