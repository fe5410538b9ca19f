namespace Tervalon.Game.Tests;

/// <summary>
/// A careless player on a finished, rich campus: whatever is pressed, dragged or wheeled, nothing fails and
/// the way back to the campus stays open. The playtest's <c>wander</c> verb runs the long stretch.
/// </summary>
public sealed class WanderingTests
{
    private const int Moves = 5000;

    [Theory]
    [InlineData(1, 1280, 800, "English")]
    [InlineData(2, 540, 960, "Chinese")]
    [InlineData(3, 1920, 1080, "English")]
    public void Random_presses_drags_and_wheel_turns_fail_nothing_and_never_strand_the_player(
        int seed,
        int width,
        int height,
        string language
    )
    {
        using var game = Wanderer.BootCampus(seed, new(width, height), language);
        var hand = new Wanderer(game, seed);

        hand.Wander(Moves);

        Assert.Empty(hand.Strandings);
        Assert.Empty(game.Log.TakeErrors());
    }
}
