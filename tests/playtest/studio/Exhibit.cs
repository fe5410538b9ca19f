namespace Tervalon.Playtest;

/// <summary>One cell of a contact sheet: a tree of nodes, brought to life on a plain floor.</summary>
public sealed record Exhibit(string Caption, Func<Node> Build)
{
    /// <summary>Runs once the tree is live, to play a clip or let time pass.</summary>
    public Action<Node>? Prepare { get; init; }

    public static Exhibit Of(string caption, Model model) =>
        new($"{caption} ({model.TriangleCount})", model.Create);

    public static Exhibit OfTemplate(string path) =>
        new(path, () => Resources.Require<Template>(path).Build());
}
