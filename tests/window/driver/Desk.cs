namespace Tervalon.Window.Tests;

/// <summary>
/// A player's machine: a display, a data folder and no sound device, on which programs are started.
/// </summary>
public sealed class Desk : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tervalon-");

    public string DataDirectory => PathOf("data");

    /// <summary>Environment variables for whatever is started from now on; null removes one.</summary>
    public Dictionary<string, string?> Environment { get; } =
        new() { ["SDL_AUDIO_DRIVER"] = "none", ["LC_ALL"] = "C" };

    /// <summary>Where the executables are started from.</summary>
    public string ProgramDirectory { get; set; } = AppContext.BaseDirectory;

    /// <summary>
    /// The numeric id of a user and group to start programs as, such as to meet a refusal that would not
    /// stop the super-user. Null starts them as the test runs.
    /// </summary>
    public int? User { get; set; }

    /// <summary>A place for a scratch file, which goes when the test ends.</summary>
    public string PathOf(string name) => Path.Combine(_folder.FullName, name);

    /// <summary>Where the game keeps what it saves under a key.</summary>
    public string FileOf(string key) => Path.Combine(DataDirectory, key + ".json");

    /// <summary>What the game last saved under a key.</summary>
    public T Saved<T>(string key)
        where T : class => Assert.IsType<T>(GameJson.Parse<T>(File.ReadAllText(FileOf(key))));

    public RunningGame StartGame(params string[] options) => Start("Tervalon", options);

    public RunningGame StartTrial(params string[] options) => Start("Playtest", ["trial", .. options]);

    /// <summary>Waits for the game's window to show.</summary>
    public WindowDriver FindWindow() => new(_display.Name);

    public void Dispose()
    {
        _display.Dispose();
        _folder.Delete(recursive: true);
    }

    private RunningGame Start(string program, string[] arguments)
    {
        var path = Path.Combine(ProgramDirectory, program);
        var start = User is { } user
            ? Tool.Describe(
                "setpriv",
                _display.Name,
                [$"--reuid={user}", $"--regid={user}", "--clear-groups", path, .. arguments]
            )
            : Tool.Describe(path, _display.Name, arguments);
        foreach (var (name, value) in Environment)
            start.Environment[name] = value;
        return new(start, DataDirectory);
    }
}
