using System.CommandLine;

namespace Tervalon.Editor;

/// <summary>
/// What a tool works on: the project's data folder, and the campus scene as it was authored. The scene is
/// built but never opened, so nothing in it runs and no player's files are read.
/// </summary>
public sealed class Workbench(string dataFolder, TextWriter output)
{
    public static Option<DirectoryInfo> DataFolder { get; } =
        new Option<DirectoryInfo>("--data")
        {
            Description = "The project's data folder.",
            DefaultValueFactory = _ => new("data"),
            Recursive = true,
        }.AcceptExistingOnly();

    public string Data => dataFolder;
    public TextWriter Output => output;
    public Node Scene => field ??= GameContent.Catalogue.BuildScene((int)MapID.JunShi);

    /// <summary>Makes a command that works at a fresh bench, and reports a failure in one line.</summary>
    public static Command Command(Command command, Action<Workbench, ParseResult> work)
    {
        command.SetAction(line =>
        {
            var data = line.GetRequiredValue(DataFolder).FullName;
            var streams = line.InvocationConfiguration;
            using var host = new Host(
                new()
                {
                    Catalogue = GameContent.Catalogue,
                    AssetDirectory = data,
                    DataDirectory = Path.GetTempPath(),
                }
            );
            try
            {
                work(new(data, streams.Output), line);
                return 0;
            }
            catch (Exception failure) when (failure is InvalidOperationException or IOException)
            {
                streams.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>The nodes at paths such as "Environment/Dormitory_0".</summary>
    public List<Node> NodesAt(IEnumerable<string> paths) => [.. paths.Select(Scene.Child)];
}
