namespace Tervalon.Editor;

/// <summary>Rounds the positions, turns and scales of some nodes and their direct children.</summary>
public sealed class ResetScript(Node scene)
{
    private const float TidyYaw = 90;

    /// <summary>Positions are tidied throughout the scene, not only at the roots.</summary>
    public bool IsAll { get; init; } = true;

    public List<Node> roots { get; init; } = [];

    public void ResetPosition()
    {
        foreach (var node in IsAll ? scene.Descendants() : RootsAndChildren())
            node.LocalPosition = ToHundredths(node.LocalPosition);
    }

    /// <summary>Rounds pitch and roll to whole degrees, and turns each node to face along x.</summary>
    public void ResetRotate()
    {
        foreach (var node in RootsAndChildren())
        {
            var (pitch, _, roll) = Placement.AnglesOf(node.LocalRotation);
            node.LocalRotation = Space.Euler(MathF.Round(pitch), TidyYaw, MathF.Round(roll));
        }
    }

    public void ResetScale()
    {
        foreach (var node in RootsAndChildren())
            node.LocalScale = ToHundredths(node.LocalScale);
    }

    private static Vector3 ToHundredths(Vector3 vector) => Vector3.Round(vector * 100) / 100;

    private IEnumerable<Node> RootsAndChildren() => roots.SelectMany(root => root.Children.Prepend(root));
}
