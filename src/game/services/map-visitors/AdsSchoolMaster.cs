namespace Brim.Manager;

/// <summary>
/// The school master (xiaozhang), who stands about by the gate until his phone rings with an offer.
/// </summary>
public sealed class AdsSchoolMaster : AdsBehaviourBase
{
    /// <summary>The clip of the call.</summary>
    public const int CallStatus = 5;

    /// <summary>The idle pose in which he holds his phone.</summary>
    public const int PhonePose = 4;

    private const int PoseCount = 4;

    /// <summary>Where he stands on each campus map.</summary>
    public required IReadOnlyDictionary<MapID, Vector3> _startPos { get; init; }

    public AudioManager.SoundName callSound { get; init; }

    public required Node cellPhone { get; init; }

    /// <summary>His idle pose, 1 to 4.</summary>
    public int randomStatus { get; private set; }

    public override void Init(Node content)
    {
        base.Init(content);
        TakeRandomPose();
    }

    /// <summary>The call begins as soon as its clip does, and no departure clip is needed.</summary>
    public override void AddAniEvent() => AddEvent(ani, aniArriveName, nameof(Arrive), 0, Arrive);

    public override void ResetPosition()
    {
        startPos = _startPos[Global.curMapID];
        base.ResetPosition();
    }

    public override void PlayIn()
    {
        AudioManager.GetInstance().PlaySound(callSound, Node);
        cellPhone.Active = true;
        SetStatus(CallStatus);
    }

    /// <summary>The call clip loops, and only its first round announces him.</summary>
    public override void Arrive()
    {
        ani.RemoveEvents(aniArriveName);
        base.Arrive();
    }

    public override void PlayOut()
    {
        AddAniEvent();
        TakeRandomPose();
        base.PlayOut();
    }

    private void TakeRandomPose()
    {
        randomStatus = Dice.Range(1, PoseCount + 1);
        cellPhone.Active = randomStatus == PhonePose;
        SetStatus(randomStatus);
    }
}
