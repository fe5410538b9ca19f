/*
 * Works the trial scene from outside, with pointer, window and signal events, and learns the
 * outcome from the lines that the game logs. Those lines also say where the button lies and how
 * the camera stands, so each test waits for one before its first input. The game is disposed at
 * the end of the test method, before `Dispose` clears the desk away.
 */
using System.Globalization;

namespace Tervalon.Window.Tests;

/// <summary>The trial scene in a real window, under a real pointer.</summary>
public sealed class TrialWindowTests : IDisposable
{
    private static readonly Vector2 OnTheWorld = new(300, 400);

    private readonly Desk _desk = new();

    [Fact]
    public void Every_instant_click_presses_the_button_wherever_a_resize_has_put_it()
    {
        using var game = _desk.StartTrial("--size", "1000x700");
        var (window, button) = (_desk.FindWindow(), AwaitButton(game, "1000 700"));
        for (var click = 0; click < 3; click++)
        {
            window.Click(button);
            game.AwaitLog("pressed");
        }

        window.Resize(new(540, 1100));
        // The new size is part of the pattern, so the button's place before the resize cannot be
        // taken for the new one.
        var moved = AwaitButton(game, "540 1100");
        window.Click(moved);
        game.AwaitLog("pressed");

        Assert.NotEqual(button, moved);
    }

    [Fact]
    public void A_drag_pulls_the_ground_along_and_the_wheel_zooms()
    {
        using var game = _desk.StartTrial();
        var (window, start) = (_desk.FindWindow(), AwaitNumbers(game, "view"));

        // Down the screen is towards +x and -z, so the camera backs away the opposite way.
        window.Drag(OnTheWorld, OnTheWorld + new Vector2(0, 200));
        // The view is three numbers: the camera's x, its z and its zoom. It is read repeatedly
        // until the drag has moved both x and z by more than 5.
        game.Await(() =>
            AwaitNumbers(game, "view") is [var x, var z, _] && x < start[0] - 5 && z > start[1] + 5
        );

        window.TurnWheel(OnTheWorld, notches: 3);
        game.Await(() => AwaitNumbers(game, "view")[2] < start[2] - 3);
        // Eight notches back must undo the first three and still end more than 3 above the
        // starting zoom.
        window.TurnWheel(OnTheWorld, notches: -8);
        game.Await(() => AwaitNumbers(game, "view")[2] > start[2] + 3);
    }

    [Fact]
    public void Minimising_pauses_and_restoring_resumes()
    {
        using var game = _desk.StartTrial();
        var window = _desk.FindWindow();
        game.AwaitLog("layout");

        window.Minimise();
        game.AwaitLog("paused");
        window.Restore();
        game.AwaitLog("resumed");
    }

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Each_way_of_leaving_runs_the_quit_hooks_and_exits_cleanly(string way)
    {
        using var game = _desk.StartTrial();
        game.AwaitLog("running silent");
        game.AwaitLog("layout");

        if (way == "close")
            _desk.FindWindow().Close();
        else
            game.Signal(way);

        Assert.Equal((0, ""), game.AwaitExit());
        // The settings are read only after the exit, because the hook writes them on the way out.
        Assert.Contains("QuitHookRan", File.ReadAllText(_desk.FileOf("settings")));
    }

    [Fact]
    public void The_mixed_sound_reaches_the_device()
    {
        var recording = _desk.PathOf("sound.raw");
        // SDL's disk driver writes the mixed samples to a file instead of a sound card, which lets
        // the test read them.
        _desk.Environment["SDL_AUDIO_DRIVER"] = "disk";
        _desk.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
        using var game = _desk.StartTrial();
        var button = AwaitButton(game, "1280 800");
        // Silence before the click is what ties the later sound to the button. The recording must
        // exist by now, or reading it throws.
        Assert.False(HasSound());

        _desk.FindWindow().Click(button);

        game.Await(HasSound);

        bool HasSound() => File.ReadAllBytes(recording).Any(sample => sample != 0);
    }

    public void Dispose() => _desk.Dispose();

    /// <summary>
    /// From a line such as "layout 1000 700 120 640" this takes (120, 640); the vector needs at
    /// least two numbers after the size.
    /// </summary>
    private static Vector2 AwaitButton(RunningGame game, string screen) =>
        new(AwaitNumbers(game, $"layout {screen}"));

    /// <summary>
    /// `after` goes into a regular expression, and the rest of the line is split at single spaces.
    /// The invariant culture reads "3.5" alike on every machine.
    /// </summary>
    private static float[] AwaitNumbers(RunningGame game, string after) =>
        [
            .. game.AwaitLog($"{after} (.*)")
                .Groups[1]
                .Value.Split(' ')
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];
}
