namespace Objects;

/// <summary>
/// The instructor (jiao guan) who walks out to give the graduation speech (jiang hua) and then goes back to the
/// command post. He is the one person on the campus who is not a <see cref="Role"/>.
/// </summary>
public sealed class JiaoGuan : Component
{
    public const string WalkClip = "zou";
    public const string SpeechClip = "JIANGHUA";
    public const string StandClip = "JIAOGUANDAIJI";

    private const float TurnSeconds = 0.5f;
    private const float LingerSeconds = 5;

    private Step _step;
    private float _timer;
    private bool _isAskedToSpeak;

    private enum Step
    {
        GoToJiangHua,
        Wait,
        JiangHua,
        GoBack,
    }

    /// <summary>The speech is over.</summary>
    public bool isJiangHuaDone { get; private set; }

    private NavAgent Legs => field ??= Node.Get<NavAgent>();
    private AnimationPlayer Player => field ??= Node.AllBelow<AnimationPlayer>()[0];

    /// <summary>Sets out for the speech point from wherever he stands.</summary>
    public void Init()
    {
        Node.Active = true;
        _timer = 0;
        _isAskedToSpeak = isJiangHuaDone = false;
        Walk(Step.GoToJiangHua, PathManager.Instance.JiaoGuanPoint);
    }

    /// <summary>Asks for the speech, which begins as soon as he is in his place.</summary>
    public void JiangHua() => _isAskedToSpeak = true;

    protected override void OnFrame()
    {
        switch (_step)
        {
            case Step.GoToJiangHua when Legs.HasArrived:
                TakeHisPlace();
                break;
            case Step.Wait when _isAskedToSpeak:
                _step = Step.JiangHua;
                Player.Play(SpeechClip);
                break;
            case Step.JiangHua:
                Speak();
                break;
            case Step.GoBack when Legs.HasArrived:
                Node.Active = false;
                break;
        }
    }

    private void TakeHisPlace()
    {
        _step = Step.Wait;
        Legs.CanMove = false;
        Node.FaceTo(PathManager.Instance.JiaoGuanPoint.Forward, TurnSeconds);
        Player.Play(StandClip);
    }

    private void Speak()
    {
        if (!isJiangHuaDone && Player.NormalisedTime >= 1)
        {
            Player.Play(StandClip);
            isJiangHuaDone = true;
        }
        if (isJiangHuaDone && (_timer += Clock.Delta) >= LingerSeconds)
            Walk(Step.GoBack, PathManager.Instance.ZhiHuiSuoPointDict[JunYingID.Lu]);
    }

    private void Walk(Step step, Node destination)
    {
        _step = step;
        Player.Play(WalkClip);
        Legs.CanMove = true;
        Legs.GoTo(destination.Position);
    }
}
