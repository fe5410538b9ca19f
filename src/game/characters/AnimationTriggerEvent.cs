namespace Objects;

/// <summary>Sits on a person's model and lets a ball fly from its hand when a clip says so.</summary>
public sealed class AnimationTriggerEvent : Component
{
    public string RightHandPath { get; init; } = $"{BonePaths.RightHand}/Bip001 R Finger0";

    private Node RightHand => field ??= Node.Child(RightHandPath);

    /// <summary>Answers a volleyball serve (pai qiu) and a shot at the basket (tou lan).</summary>
    public void TriggerEvent(string name)
    {
        var effects = EffectManager.GetInstance();
        if (name == "PaiQiu")
            effects.PlayParticle(EffectManager.ParticleName.PaiQiu, RightHand.Position);
        else if (name == "TouLan")
            effects.PlayParticle(EffectManager.ParticleName.TouLan, RightHand.Position, Node.Forward);
    }

    protected override void OnFirstFrame() => Node.Get<AnimationPlayer>().Reached += TriggerEvent;
}
