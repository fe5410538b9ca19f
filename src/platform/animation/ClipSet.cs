using System.Collections.Frozen;

namespace Tervalon.Platform;

/// <summary>The clips of a kind of model and the rules between them. A player begins with the first.</summary>
public sealed class ClipSet
{
    private readonly FrozenDictionary<string, Entry> _entries;

    public ClipSet(IReadOnlyList<Clip> clips, params Transition[] transitions)
    {
        Clips = clips;
        Targets = [.. clips.SelectMany(clip => clip.Tracks).Select(track => track.Target).Distinct()];
        _entries = clips
            .ToDictionary(
                clip => clip.Name,
                clip => new Entry(
                    clip,
                    [.. clip.Tracks.Select(track => Array.IndexOf(Targets, track.Target))],
                    [
                        .. transitions.Where(rule =>
                            rule.From == clip.Name || (rule.From is null && rule.To != clip.Name)
                        ),
                    ]
                )
            )
            .ToFrozenDictionary();
    }

    public IReadOnlyList<Clip> Clips { get; }

    /// <summary>The names of all the nodes that its clips move.</summary>
    public string[] Targets { get; }

    internal Entry First => _entries[Clips[0].Name];

    /// <summary>A set that plays one clip while a parameter is true, and another while it is not.</summary>
    public static ClipSet Switched(string parameter, Clip off, Clip on) =>
        new(
            [off, on],
            Transition.When(parameter, true, on.Name),
            Transition.When(parameter, false, off.Name)
        );

    public Clip? Find(string name) => EntryOf(name)?.Clip;

    internal Entry? EntryOf(string name) => _entries.GetValueOrDefault(name);

    /// <param name="Targets">For each of the clip's tracks, the place of its node among the set's targets.</param>
    internal sealed record Entry(Clip Clip, int[] Targets, Transition[] Exits);
}
