namespace Objects.Battle;

/// <summary>
/// Keeps the whole field in the view of the camera on its node: from the side in a wide window, and from behind
/// the player's lines in a tall one.
/// </summary>
public sealed class BattleFraming : Component
{
    private const float Distance = 420;

    /// <summary>The share of the view's height that the bars at the top leave free.</summary>
    private const float FreeHeight = 0.86f;

    private Vector2 _framedFor;

    public required Viewpoint FromTheSide { get; init; }
    public required Viewpoint FromBehind { get; init; }

    protected override void OnActivate() => Frame();

    protected override void OnFrame()
    {
        if (Screen.Size != _framedFor)
            Frame();
    }

    private void Frame()
    {
        _framedFor = Screen.Size;
        var (rotation, field) = Screen.Aspect >= 1 ? FromTheSide : FromBehind;
        Node.Rotation = rotation;
        var seen = field.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))).Size;
        var size = MathF.Max(seen.X / Screen.Aspect, seen.Y / FreeHeight) / 2;
        Node.Get<Camera>().Size = size;
        Node.Position = field.Centre - Node.Forward * Distance + Node.Up * (size * (1 - FreeHeight));
    }

    /// <summary>The way the camera looks, and the part of the world that it must show.</summary>
    public readonly record struct Viewpoint(Quaternion Rotation, Bounds Field);
}
