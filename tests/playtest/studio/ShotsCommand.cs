/*
 * Builds a command-line verb that finds the concrete ShotSet subclasses by reflection and
 * photographs those that fit the wanted prefix. The parsed values become one ShotOrder, which Take
 * hands on. A single window and renderer serve the whole run, while each set gets a Studio of its
 * own. A set that throws is reported and counted, and the sets after it still run.
 */
using System.CommandLine;

namespace Tervalon.Playtest;

/// <summary>The <c>shots</c> verb: saves the pictures of every <see cref="ShotSet"/>.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var (language, size) = (CommonOptions.Language(), CommonOptions.Size());
        var only = new Option<string>("--only")
        {
            Description = "Takes just the pictures whose names begin like this.",
        };
        var command = new Command("shots", "Saves pictures of the game. Needs a display.")
        {
            folder,
            language,
            size,
            only,
        };
        command.SetAction(given =>
            Take(
                new(
                    given.GetRequiredValue(folder),
                    given.GetValue(size),
                    given.GetValue(language),
                    given.GetValue(only) ?? ""
                )
            )
        );
        return command;
    }

    private static int Take(ShotOrder order)
    {
        order.Folder.Create();
        using var window = new GameWindow(order.Size);
        var renderer = new Renderer(window);
        // Counting is what runs the sets, one after another. The set's name alone is tested here:
        // with the prefix "Campus-night", a set named "Campus" is let through, and Studio.Wants
        // then sorts out its pictures by their full names.
        var failures = AllSets()
            .Where(set => order.Touches(set.Name))
            .Count(set => !TryTake(set, order, renderer));
        return failures == 0 ? 0 : 1;
    }

    private static bool TryTake(ShotSet set, ShotOrder order, Renderer renderer)
    {
        try
        {
            // Leaving the block disposes of the set's last host, even when Take throws.
            using var studio = new Studio(renderer, order, set.Name);
            set.Take(studio);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The {set.Name} shots failed: {failure}");
            return false;
        }
    }

    /// <summary>
    /// Each subclass needs a public constructor without parameters, which gives its own name to the
    /// base.
    /// </summary>
    private static IEnumerable<ShotSet> AllSets() =>
        typeof(ShotSet)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ShotSet)) && !type.IsAbstract)
            .Select(Activator.CreateInstance)
            .OfType<ShotSet>()
            .OrderBy(set => set.Name, StringComparer.Ordinal);
}
