namespace Tervalon.Platform;

// Space is left-handed: x right, y up, z forward.
public sealed partial class Node
{
    private Matrix4x4 _world;

    // Whatever lies below a stale node is stale too, so moving a tree that nobody looks at costs nothing.
    private bool _isWorldStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    /// <summary>From this node's space to the world's.</summary>
    public ref readonly Matrix4x4 World
    {
        get
        {
            if (_isWorldStale)
            {
                var local = Space.Compose(LocalPosition, LocalRotation, LocalScale);
                _world = Parent is null ? local : local * Parent.World;
                _isWorldStale = false;
            }
            return ref _world;
        }
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The way it faces. Setting it keeps the node upright, and ignores a zero direction.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set
        {
            if (value.LengthSquared() > 1e-10f)
                Rotation = Space.Facing(value);
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, World);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        ref readonly var world = ref World;
        if (world.IsIdentity)
            return worldPoint;
        return Matrix4x4.Invert(world, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;
    }

    private void Moved()
    {
        if (_isWorldStale)
            return;

        _isWorldStale = true;
        foreach (var child in _children)
            child.Moved();
    }
}
