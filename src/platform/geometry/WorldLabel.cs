namespace Tervalon.Platform;

/// <summary>A line of text that stands in the world, centred on its node and facing the camera.</summary>
public sealed class WorldLabel : Component
{
    public string Text { get; set; } = "";

    /// <summary>The height of its letters, in world units.</summary>
    public float Height { get; init; } = 3;

    public Colour Colour { get; set; } = Colour.White;

    protected override void OnActivate() => Host.Current.Get<Stage>().Labels.Add(this);

    protected override void OnDeactivate() => Host.Current.Get<Stage>().Labels.Remove(this);
}
