namespace Tervalon.Editor;

/// <summary>Marks a path point, which has nothing to be seen by, with a dot in the tools' listings.</summary>
public sealed class PathPointSelectable : Component
{
    public const string Icon = "dot";

    public Vector3 IconPosition => Node.Position + Node.Up / 2;
}
