namespace Tervalon.Game;

/// <summary>Lets an event of its node's animation call back into whoever started the animation.</summary>
public sealed class AniEventCallBack : Component
{
    public Action? action { get; set; }

    public void AniEvent() => action?.Invoke();

    protected override void OnCreate() =>
        Node.Find<AnimationPlayer>()?.Reached += name =>
        {
            if (name == nameof(AniEvent))
                AniEvent();
        };
}
