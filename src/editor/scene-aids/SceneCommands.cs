/*
 * Builds one command that only shows nodes and three that edit the scene in memory. The three go
 * through Editing, which describes the scene's nodes, runs the edit and prints the descriptions
 * that are new, so Placement.Describe decides what counts as a change. The edits are done by
 * ResetScript, ReNameGO and WayPointGenerator; the commands turn the command line into their
 * settings.
 */
using System.CommandLine;
using System.Reflection;

namespace Tervalon.Editor;

/// <summary>
/// The commands that help to lay out the scene. The scene is code, so they cannot store their work: they list
/// the nodes that they would change or add, for the designer to carry over.
/// </summary>
public static class SceneCommands
{
    public static Command Inspect()
    {
        var paths = Paths(ArgumentArity.OneOrMore);
        return Workbench.Command(
            new("inspect", "Shows nodes with their children and the settings of their components.") { paths },
            (bench, line) =>
            {
                foreach (var node in bench.NodesAt(line.GetRequiredValue(paths)))
                {
                    var lines = node
                        .Components.ToArray()
                        .SelectMany(SettingsOf)
                        .Concat(node.Children.Select(Placement.Describe));
                    bench.Output.WriteLine(string.Join("\n  ", lines.Prepend(Placement.Describe(node))));
                }
            }
        );
    }

    public static Command Tidy()
    {
        var what = new Argument<string>("what").AcceptOnlyFromAmong("position", "rotation", "scale");
        var paths = Paths(ArgumentArity.ZeroOrMore);
        return Editing(
            new("tidy", "Rounds the transforms of nodes and their children; without nodes, every position.")
            {
                what,
                paths,
            },
            (bench, line) =>
            {
                var roots = bench.NodesAt(line.GetValue(paths) ?? []);
                // IsAll matters to ResetPosition alone. With no nodes named, a position run covers
                // the whole scene, while rotation and scale walk the empty roots and change
                // nothing.
                var script = new ResetScript(bench.Scene) { IsAll = roots.Count == 0, roots = roots };
                Action reset = line.GetRequiredValue(what) switch
                {
                    "position" => script.ResetPosition,
                    "rotation" => script.ResetRotate,
                    _ => script.ResetScale,
                };
                reset();
            }
        );
    }

    public static Command Rename()
    {
        var prefix = new Option<string>("--prefix") { DefaultValueFactory = _ => "" };
        var start = new Option<int>("--start") { Description = "The first number." };
        var paths = Paths(ArgumentArity.OneOrMore);
        // One ReNameGO serves all the nodes, but it counts afresh for each parent: with prefix P
        // and start 3, the children of every named node become P3, P4 and so on. Without --start
        // the count begins at 0.
        return Editing(
            new("rename", "Numbers the children of nodes.") { prefix, start, paths },
            (bench, line) =>
                bench
                    .NodesAt(line.GetRequiredValue(paths))
                    .ForEach(new ReNameGO(line.GetRequiredValue(prefix), line.GetValue(start)).Rename)
        );
    }

    public static Command WayPoints()
    {
        var spacing = new Option<float>("--spacing")
        {
            Description = "The longest gap to leave.",
            Required = true,
        };
        var clear = new Option<bool>("--clear") { Description = "First remove the nodes' children." };
        var marks = new Option<bool>("--marks")
        {
            Description = "Show where each path point's dot is drawn.",
        };
        var paths = Paths(ArgumentArity.OneOrMore);
        return Editing(
            new("waypoints", "Fills the gaps between nodes with evenly spaced points.")
            {
                spacing,
                clear,
                marks,
                paths,
            },
            (bench, line) =>
            {
                // A path that finds nothing stays in the list as null, so that the generator
                // reports the gaps beside it instead of joining its two neighbours.
                var points = line.GetRequiredValue(paths).Select(path => bench.Scene.Find(path));
                var generator = new WayPointGenerator(
                    [.. points],
                    line.GetValue(spacing),
                    bench.Output.WriteLine
                );
                // Clearing must come first, because the generator gives up on a gap when it meets
                // a child with the name it wants.
                if (line.GetValue(clear))
                    generator.Clear();
                generator.Generator();
                // This runs after the generator so that new points are included. It reaches the
                // path points of the whole scene, and since a mark is part of a node's
                // description, older points whose mark comes or goes are listed too.
                if (line.GetValue(marks))
                    WayPointGenerator.CheckSelectable(bench.Scene);
                else
                    WayPointGenerator.RemoveSelectable(bench.Scene);
            }
        );
    }

    private static Argument<string[]> Paths(ArgumentArity arity) =>
        new("nodes") { Description = "Paths such as Environment/Dormitory_0.", Arity = arity };

    private static Command Editing(Command command, Action<Workbench, ParseResult> edit) =>
        Workbench.Command(
            command,
            (bench, line) =>
            {
                // ToHashSet takes the snapshot now; a lazy query would be evaluated after the edit
                // and find no difference.
                var before = bench.Scene.Descendants().Select(Placement.Describe).ToHashSet();
                edit(bench, line);
                // Except yields only new descriptions, each once. Removed nodes are therefore not
                // listed, and a moved or renamed node appears only in its new form.
                foreach (var change in bench.Scene.Descendants().Select(Placement.Describe).Except(before))
                    bench.Output.WriteLine(change);
            }
        );

    /// <summary>
    /// Only properties marked with InspectorShow are shown. The pattern matches sequences of
    /// reference types, which are joined with commas; a string or a list of numbers does not match
    /// and is formatted as a single value.
    /// </summary>
    private static IEnumerable<string> SettingsOf(Component component) =>
        from property in component.GetType().GetProperties()
        let shown = property.GetCustomAttribute<InspectorShow>()
        where shown is not null
        let value = property.GetValue(component)
        select $"{shown.label}: {(value is IEnumerable<object> list ? string.Join(", ", list) : value)}";
}
