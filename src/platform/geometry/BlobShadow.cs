namespace Tervalon.Platform;

/// <summary>A soft dark oval on the ground at its node, for things that move and so cast no real shadow.</summary>
public sealed class BlobShadow(float width, float length) : Component
{
    public Vector2 Size => new(width, length);

    protected override void OnActivate() => Host.Current.Get<Stage>().BlobShadows.Add(this);

    protected override void OnDeactivate() => Host.Current.Get<Stage>().BlobShadows.Remove(this);
}
