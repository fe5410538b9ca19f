namespace Objects.Battle;

/// <summary>What soldiers and heroes share: they are people, who run, stand and fall.</summary>
public abstract class FootUnit : WalkingUnit
{
    public const string FallClip = "XS_siwang";

    private const float RunningPace = 1.5f;
    private const float LyingSeconds = 1.5f;
    private const float SinkingSeconds = 2;
    private const float SinkingDepth = 14;

    protected abstract string IdleClip { get; }

    protected virtual string DeathClip => FallClip;

    protected override (float Seconds, Ease Ease) Turn => (0.5f, Ease.OutQuad);

    public override void Init(UnitProperty property, Vector3 initDes, Vector3 initDir)
    {
        base.Init(property, initDes, initDir);
        AI.Avoids = true;
        targetModel.StopTweens();
        targetModel.LocalPosition = Vector3.Zero;
    }

    protected override void PlayMoveAni() => CeaseFireAndPlay(ActionName.Pao, RunningPace);

    protected override void PlayIdleAni() => CeaseFireAndPlay(IdleClip);

    // The fallen sink out of sight after a moment, or they would hide those still fighting among them.
    protected override void PlayDieAni()
    {
        CeaseFireAndPlay(DeathClip);
        AI.Avoids = false;
        targetModel.SlideYTo(-SinkingDepth, SinkingSeconds).Eased(Ease.InQuad).Delayed(LyingSeconds);
    }

    protected void PlayUnlessPlaying(string clip, float speed = 1)
    {
        Animator.Speed = speed;
        if (!Animator.IsPlaying(clip))
            Animator.Play(clip);
    }

    private void CeaseFireAndPlay(string clip, float speed = 1)
    {
        attackFX?.Active = false;
        PlayUnlessPlaying(clip, speed);
    }
}
