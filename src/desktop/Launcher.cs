using System.Globalization;
using Serilog;
using Serilog.Events;
using Log = Tervalon.Platform.Log;

namespace Tervalon.Desktop;

/// <summary>Takes a catalogue from the command line to its first scene, running in a window.</summary>
public static class Launcher
{
    private const string AdKeyVariable = "TERVALON_AD_KEY";
    private const string LogFile = "game.log";
    private const string IconPath = "Image/Symbol/population";
    private const int FirstScene = 0;
    private const int FailureCode = 1;
    private const int LogBytes = 2 << 20;

    /// <summary>Returns the exit code. Whatever keeps the game from starting is told in one line.</summary>
    public static int Run(string[] arguments, Catalogue catalogue)
    {
        var given = LaunchOptions.Command(options => Play(options, catalogue)).Parse(arguments);
        if (given.Errors is [var error, ..])
            return Fail(error.Message);
        try
        {
            return given.Invoke(
                new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
            );
        }
        catch (Exception failure)
            when (failure is StartupException or DataFolderInUseException or DesignTableException)
        {
            return Fail(failure.Message);
        }
    }

    private static void Play(LaunchOptions options, Catalogue catalogue)
    {
        CheckDesignTables(options);
        using var signals = new QuitSignals();
        using var window = new GameWindow(options.Size);
        var renderer = new Renderer(window);
        using var folder = new DataFolder(options.DataDirectory);
        using var log = OpenLog(options, folder);
        using var host = new Host(
            new()
            {
                Catalogue = catalogue,
                DataDirectory = options.DataDirectory,
                ScreenSize = window.Size.Vector,
                Logger = log,
                IsDebug = options.IsDebug,
            }
        );
        host.Provide(new Storage(folder));
        Connect(host, options);
        using var sound = new SoundDevice(host.Get<AudioMixer>());

        Log.Info($"{Product.Name} {Device.AppVersion} starts, drawing with {window.RendererName}.");
        Scenes.Open(FirstScene);
        if (Picture.Find(IconPath) is SvgPicture icon)
            window.SetIcon(icon);
        window.Show();
        new FrameLoop(host, window, renderer, sound, signals).Run();
        Log.Info($"{Product.Name} has quit.");
    }

    /// <summary>
    /// Uses a host of its own, so that a broken table is found before any of the player's files is touched.
    /// </summary>
    private static void CheckDesignTables(LaunchOptions options)
    {
        using var host = new Host(new() { DataDirectory = options.DataDirectory });
        _ = GameConfigManager.instance;
    }

    private static void Connect(Host host, LaunchOptions options)
    {
        var systemLanguage =
            GameWindow.SystemLanguage == "zh" ? CommonOptions.Chinese : CommonOptions.English;
        host.Provide(CommonOptions.DeviceSpeaking(options.Language ?? systemLanguage));
        new HostServices
        {
            ReportUrl = options.ReportUrl,
            AdValueUrl = options.AdValueUrl,
            AdKey = Environment.GetEnvironmentVariable(AdKeyVariable),
        }.Install(host);
    }

    /// <summary>Nothing is logged while something other than a file stands in the log's place.</summary>
    private static Serilog.Core.Logger OpenLog(LaunchOptions options, DataFolder folder)
    {
        var log = new LoggerConfiguration().MinimumLevel.Is(
            options.IsDebug ? LogEventLevel.Debug : LogEventLevel.Information
        );
        if (folder.MakeWay(LogFile, DateTime.Now) is { } file)
            log.WriteTo.File(
                StartLogFile(file),
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: LogBytes
            );
        return log.CreateLogger();
    }

    /// <summary>
    /// A full log takes no more lines, so one that is half full makes way, and is kept until the next does.
    /// </summary>
    private static string StartLogFile(string path)
    {
        var file = new FileInfo(path);
        if (file is { Exists: true, Length: > LogBytes / 2 })
            Log.Guard(() => File.Move(file.FullName, $"{file.FullName}.old", overwrite: true));
        return file.FullName;
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine($"{Product.Name}: {reason.ReplaceLineEndings(" ").Replace("\t", "")}");
        return FailureCode;
    }
}
