/*
 * Plays each reward particle in one running game and photographs it twice, at 0.4 seconds and at
 * 0.4 + 0.6 = 1 second. The further second lets it finish before the next kind starts.
 */
using ParticleName = Brim.Manager.EffectManager.ParticleName;

namespace Tervalon.Playtest;

/// <summary>Each kind of reward as it bursts, and as it reaches its counter.</summary>
public sealed class RewardShots() : ShotSet("rewards")
{
    private static readonly ParticleName[] Kinds =
    [
        ParticleName.UIMoney,
        ParticleName.UIDiamond,
        ParticleName.UIMerit,
        ParticleName.UICard,
    ];

    public override void Take(Studio studio)
    {
        var game = studio.Boot(Saves.AfterTutorial);
        foreach (var kind in Kinds)
        {
            EffectManager.GetInstance().PlayParticle(kind);
            game.Run(0.4f);
            studio.Save($"{kind}-burst");
            game.Run(0.6f);
            studio.Save($"{kind}-arrival");
            game.Run(1);
        }
    }
}
