namespace Brim.Manager;

/// <summary>
/// A visitor on the map that carries an ad offer: it waits out its slot's cool-down, comes in, announces
/// itself, opens the offer when tapped and leaves when the offer closes. It sits on the first child of the
/// node that moves, and its clips say when it has arrived and when it has gone.
/// </summary>
public abstract class AdsBehaviourBase : Component
{
    /// <summary>The animation parameter that picks the clip.</summary>
    public const string StatusParameter = "Status";
    public const int ComingStatus = 1;
    public const int LeavingStatus = 2;

    private readonly Dictionary<string, Action> _clipCalls = [];
    private Routine? _wait;

    /// <summary>The node that moves: this one's parent.</summary>
    protected Node go => Node.Parent ?? Node;

    protected Node tran => go;

    /// <summary>Seconds before it comes in. The first wait is set here; later ones are the slot's cool-down.</summary>
    public float delayTime { get; set; }

    public AdType behaviourType { get; init; }

    public required AnimationPlayer ani { get; init; }

    /// <summary>The clip at whose end it has arrived.</summary>
    public required string aniArriveName { get; init; }

    /// <summary>The clip at whose end it has gone; "level" is the old spelling of "leave".</summary>
    public required string levelAniName { get; init; }

    public Vector3 startPos { get; set; }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 startRotation { get; init; }

    /// <summary>Where it is tapped. It takes taps only while the visitor waits for the player.</summary>
    public required TapArea collider { get; init; }

    /// <summary>Draws the eye to a visitor that has arrived.</summary>
    public required Node arriveParticle { get; init; }

    private string SlotText => NativeBridgeManager.GetAdParam((int)behaviourType);

    public virtual void Init(Node content)
    {
        ani.Reached += OnClipEvent;
        collider.Enabled = false;
        arriveParticle.Active = false;
        tran.SetParent(content);
        ResetPosition();
        tran.LocalRotation = Space.Euler(startRotation.X, startRotation.Y, startRotation.Z);
        AddAniEvent();
        Delay(delayTime);
        if (AdsManager.GetLocalAdCd((int)behaviourType, SlotText, isInit: true) is > 0 and var coolDown)
            delayTime = coolDown;
    }

    /// <summary>Makes a clip call <paramref name="function"/> at a time, or at its end for a negative time.</summary>
    /// <returns>The clip's length in seconds, or 0 when the player has no such clip.</returns>
    public float AddEvent(
        AnimationPlayer animator,
        string clipName,
        string functionName,
        float time,
        Action function
    )
    {
        if (animator.Clips.Find(clipName) is not { } clip)
        {
            Log.Warning($"没找到 {clipName} 动画");
            return 0;
        }
        _clipCalls[functionName] = function;
        animator.AddEvent(clipName, new ClipEvent(time < 0 ? 1 : time / clip.Seconds, functionName));
        return clip.Seconds;
    }

    public virtual void AddAniEvent()
    {
        AddEvent(ani, aniArriveName, nameof(Arrive), -1, Arrive);
        AddEvent(ani, levelAniName, nameof(StartDelay), -1, StartDelay);
    }

    public void StartDelay() => Delay(delayTime);

    public void ReSetDelayTime(float value)
    {
        if (value > 0)
            delayTime = value;
    }

    /// <summary>It is here: the main screen shows its offer, and it can be tapped.</summary>
    public virtual void Arrive()
    {
        EventManager.OnAdsArrive.BroadCastEvent(behaviourType);
        collider.Enabled = arriveParticle.Active = true;
    }

    public virtual void Exit() => Log.Info("Exit");

    public virtual void PlayIn() { }

    public virtual void PlayOut()
    {
        collider.Enabled = arriveParticle.Active = false;
        Delay(delayTime);
    }

    /// <summary>The player's tap: opens the ad offer on the visitor's page.</summary>
    public virtual void OnSelect()
    {
        collider.Enabled = arriveParticle.Active = false;
        var factor = AdsManager.GetLocalAdRewardFactor((int)behaviourType, SlotText);
        EventManager.OnShowADUI.BroadCastEvent(AdsManager.GetAdsBtnIndex(behaviourType), factor);
        UserBehavior.instance.AppendOpenAdUIBehavior((int)behaviourType);
    }

    public virtual void ResetPosition() => tran.LocalPosition = startPos;

    protected void SetStatus(int status) => ani[StatusParameter] = status;

    /// <summary>
    /// Waits, then comes in. There is one wait at a time: a visitor told twice to wait still comes in once.
    /// </summary>
    private void Delay(float time)
    {
        _wait?.Stop();
        _wait = Run(Waiting(time));
    }

    private IEnumerator<Wait> Waiting(float time)
    {
        yield return Wait.Seconds(time);
        Log.Info($"{behaviourType} 出发");
        PlayIn();
    }

    private void OnClipEvent(string name)
    {
        if (_clipCalls.TryGetValue(name, out var call))
            call();
    }
}
