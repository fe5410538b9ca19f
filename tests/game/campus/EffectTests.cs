/*
 * Checks the light that the hour puts on the shared materials, and the particles that
 * EffectManager plays. A delayAction given to PlayParticle carries the real consequence of an
 * effect, such as paying coins, so the tests demand that it runs once whether the effect lands, is
 * cut short by a pause or restart, or has no template at all. Most tests boot a game and step it
 * by hand to control how far an effect has come.
 */
using ParticleName = Brim.Manager.EffectManager.ParticleName;

namespace Tervalon.Game.Tests;

public sealed class EffectTests
{
    [Theory]
    [InlineData(3, 1)]
    [InlineData(5, 0.5f)]
    [InlineData(12, 0)]
    [InlineData(19, 0.5f)]
    [InlineData(20, 1)]
    public void The_game_opens_in_the_light_of_its_hour(int hour, float night)
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(hour));

        Assert.Equal(night, Material.Named(Materials.Outdoors)[Material.DayToNight], tolerance: 0.06f);
        // Indoors takes a fifth of the outdoor night: full night gives 0.2 there, and the half
        // light of 5 o'clock gives 0.1.
        Assert.Equal(night / 5, Material.Named(Materials.Indoors)[Material.DayToNight], tolerance: 0.02f);
    }

    [Fact]
    public void Every_kind_plays_runs_its_action_once_and_is_used_again()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(1));
        var effects = EffectManager.GetInstance();
        var (kinds, arrived) = (Enum.GetValues<ParticleName>(), new List<ParticleName>());

        var emitters = PlayAll();

        // Sorted because effects may finish in any order. This has to come before the second
        // PlayAll, which adds another round to the same list.
        Assert.Equal(kinds, arrived.Order());
        // An equal emitter count after the second round shows that finished effects were taken up
        // again rather than new ones added.
        Assert.Equal(emitters, PlayAll());

        int PlayAll()
        {
            foreach (var kind in kinds)
                effects.PlayParticle(kind, delayAction: () => arrived.Add(kind));
            game.Run(3);
            return effects.Node.AllBelow<ParticleEmitter>().Count;
        }
    }

    [Fact]
    public void A_reward_in_flight_is_paid_once_before_a_pause_or_a_quit_saves()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial + Saves.AtHour(1), money: 0);
        void SendCoins() =>
            EffectManager
                .GetInstance()
                .PlayParticle(ParticleName.UIMoney, delayAction: () => game.Store.AddMoney(100));

        SendCoins();
        SendCoins();
        // The pause must pay both rewards early. The three seconds afterwards would let the
        // flights land, so an action that ran twice would push the total past 200.
        game.PauseFor(TimeSpan.FromSeconds(1));
        game.Run(3);
        Assert.Equal(200, game.Money);

        SendCoins();
        // Restarted without running a frame: the third reward reaches 300 only if it is paid
        // before the save is written.
        game.Restart();
        Assert.Equal(300, game.Money);
    }

    [Fact]
    public void A_kind_without_a_template_still_pays()
    {
        using var host = new TestHost();
        host.Log.ExpectError("没有找到该粒子:UIDiamond");
        var isPaid = false;

        EffectManager.GetInstance().PlayParticle(ParticleName.UIDiamond, delayAction: () => isPaid = true);

        // No frame has been run, so the action must be called within PlayParticle itself when the
        // template is missing.
        Assert.True(isPaid);
    }

    [Theory]
    [InlineData(450, 950)]
    [InlineData(2100, 900)]
    public void Coins_fly_from_the_middle_of_the_window_to_their_counter(int width, int height)
    {
        using var game = TestGame.Boot(
            Saves.AfterTutorial,
            adjust: options => options with { ScreenSize = new(width, height) }
        );
        var (effects, counter) = (
            EffectManager.GetInstance(),
            new Widget().Sized(80).At(new(1, 1), -200, -30)
        );
        Canvas.Master?.With(counter);
        effects.Counters[ParticleName.UIMoney] = counter;

        effects.PlayParticle(ParticleName.UIMoney);
        // One long frame takes the flight to 0.898 seconds, when the coin must already be over the
        // counter.
        game.Step(1, frameSeconds: 0.898f);

        var burst =
            effects.Node.FindDescendant(EffectManager.BurstName) ?? throw new InvalidOperationException();
        var coins = burst.Get<ParticleEmitter>().Particles;
        Assert.True(coins.MoveNext());
        Assert.True(Vector2.Distance(Screen.Size / 2, burst.Position.AsVector2()) < 1);
        // Particle positions are relative to the burst, which itself stays in the middle of the
        // window, so they are turned into world positions before the comparison.
        Assert.True(counter.ScreenRect.Contains(burst.ToWorld(coins.Current.Position).AsVector2()));
    }
}
