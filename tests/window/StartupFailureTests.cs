/*
 * Starts the game under a condition that it must refuse, and leaves the checking to
 * `AssertRefused`. That method starts the game itself, so a test must change the desk's
 * environment or program folder before calling it. xUnit creates the class anew for each case, so
 * no case sees another's desk.
 */
namespace Tervalon.Window.Tests;

/// <summary>
/// Whatever keeps the game from starting is told in one line, and changes none of the player's files.
/// </summary>
public sealed class StartupFailureTests : IDisposable
{
    private readonly Desk _desk = new();

    /// <summary>
    /// For `--lang` the message must contain the refused value, for the others the option's name.
    /// </summary>
    [Theory]
    [InlineData("--colour", "red")]
    [InlineData("--lang", "fr")]
    [InlineData("--size", "1280")]
    [InlineData("--size", "0x800")]
    [InlineData("--report-url", "http://example.com/report")]
    [InlineData("--ad-value-url", "nowhere")]
    public void A_bad_option_is_named(string option, string value) =>
        AssertRefused(option == "--lang" ? value : option, option, value);

    [Fact]
    public void Without_a_display_it_says_so()
    {
        _desk.Environment["DISPLAY"] = _desk.Environment["SDL_VIDEO_DRIVER"] = null;
        AssertRefused("no display");
    }

    [Fact]
    public void An_old_graphics_driver_is_refused()
    {
        _desk.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        AssertRefused("OpenGL 3.3");
    }

    [Theory]
    [InlineData("roomConfig", "[{")]
    [InlineData("guideConfig", """[{"id":1,"steps":[{"guideType":"Touch","data":["UI",null]}]}]""")]
    public void A_broken_design_table_is_named(string table, string text)
    {
        _desk.ProgramDirectory = _desk.PathOf("program");
        // The table is broken in a copy, since other tests run the program from the base
        // directory. The target must not exist yet, or `cp -r` would nest the copy inside it.
        Tool.Run("cp", display: null, "-r", AppContext.BaseDirectory, _desk.ProgramDirectory);
        File.WriteAllText(Path.Combine(_desk.ProgramDirectory, $"data/Config/{table}.json"), text);
        AssertRefused(table);
    }

    [Fact]
    public void A_second_copy_keeps_out_of_the_first_ones_folder()
    {
        using var first = _desk.StartTrial();
        // The first game must be up before the second starts, or it would be open which of them
        // finds the folder taken.
        first.AwaitLog("layout");
        AssertRefused("in use");
    }

    public void Dispose() => _desk.Dispose();

    private void AssertRefused(string reason, params string[] options)
    {
        var before = Files();
        using var game = _desk.StartGame(options);
        var (code, errors) = game.AwaitExit();

        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(before, Files());
    }

    /// <summary>
    /// Null stands for a folder that does not exist, so a refused start may not create it either.
    /// Sorting matters because the system lists files in no promised order.
    /// </summary>
    private (string, long)[]? Files() =>
        new DirectoryInfo(_desk.DataDirectory) is { Exists: true } folder
            ? [.. folder.GetFiles().Select(file => (file.Name, file.Length)).Order()]
            : null;
}
