/*
 * Turns each hook that a component receives into a "name.hook" entry in a list passed in by the
 * test, so that several probes sharing one list also record their order.
 */
namespace Tervalon.Platform.Tests;

/// <summary>Writes down each hook that reaches it.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Action? Created { get; init; }

    public Action? EachFrame { get; init; }

    protected override void OnCreate() => Note("create", Created);

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame", EachFrame);

    protected override void OnLateFrame() => Note("late");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook, Action? then = null)
    {
        // Noted before the callback runs, so a hook that throws still leaves its entry.
        calls.Add($"{name}.{hook}");
        then?.Invoke();
    }
}
