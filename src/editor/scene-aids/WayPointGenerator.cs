/*
 * Lays path points between consecutive nodes of a list, as children of the node where each gap
 * starts. Clear, if wanted, has to run before Generator, since leftover children block a gap. The
 * static pair adds or removes the visible marks, and finds its points by the tag that FillGap
 * sets.
 */
namespace Tervalon.Editor;

/// <summary>Fills the gaps between consecutive points with evenly spaced child points.</summary>
/// <param name="spacing">The longest gap that may be left.</param>
/// <param name="report">Told of each gap that cannot be filled.</param>
public sealed class WayPointGenerator(IReadOnlyList<Node?> points, float spacing, Action<string> report)
{
    public const string PointTag = "PointPath";

    /// <summary>
    /// A spacing of zero or less empties this list, so Clear then removes nothing, just as
    /// Generator then fills nothing.
    /// </summary>
    private IEnumerable<Node> Points => spacing > 0 ? points.OfType<Node>() : [];

    public void Generator()
    {
        for (var i = 1; spacing > 0 && i < points.Count; i++)
        {
            if (points[i - 1] is { } from && points[i] is { } to)
                FillGap(from, to);
            else
                report("列表有节点为空，请检查");
        }
    }

    public void Clear()
    {
        foreach (var point in Points)
            point.DestroyChildren();
    }

    public static void CheckSelectable(Node scene)
    {
        foreach (var point in PathPoints(scene).Where(point => point.Find<PathPointSelectable>() is null))
            point.Add(new PathPointSelectable());
    }

    public static void RemoveSelectable(Node scene)
    {
        foreach (var point in PathPoints(scene))
            point.Find<PathPointSelectable>()?.Remove();
    }

    private static IEnumerable<Node> PathPoints(Node scene) =>
        scene.Descendants().Where(node => node.Tag == PointTag);

    private void FillGap(Node from, Node to)
    {
        // Rounding up keeps each part within the spacing: a distance of 10 with spacing 3 gives 4
        // parts, so 3 points stand 2.5 apart. Nodes no further apart than the spacing get none.
        var parts = (int)MathF.Ceiling(Vector3.Distance(from.Position, to.Position) / spacing);
        for (var j = 1; j < parts; j++)
        {
            var name = $"Point_{j}>{to.Name}";
            if (from.Find(name) is not null)
            {
                report($"{from.Name}节点里有同名子节点，清先清除");
                return;
            }
            var point = from.AddChild(name);
            (point.Position, point.Tag) = (
                Vector3.Lerp(from.Position, to.Position, (float)j / parts),
                PointTag
            );
        }
    }
}
