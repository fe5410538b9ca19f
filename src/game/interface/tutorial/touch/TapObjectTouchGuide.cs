namespace Guide;

/// <summary>Points at a piece of scenery, and touching it taps the object that the table names.</summary>
public sealed class TapObjectTouchGuide : TouchGuide
{
    public string fingerPointGoPath { get; private set; } = "";

    public string targetGoPath { get; private set; } = "";

    private Node? _pointedAt;

    public override void Parse(string[] data) =>
        (fingerPointGoPath, targetGoPath) = (Entry(data, 1), Entry(data, 2));

    public override IEnumerator<Wait> StartUp() => InTurn(FindPointedAt(), base.StartUp());

    private IEnumerator<Wait> FindPointedAt()
    {
        _pointedAt = SceneObjects.Find(fingerPointGoPath);
        if (_pointedAt is not null)
            yield return Poll;
    }

    public override void trigger() => SceneObjects.Find(targetGoPath)?.Find<TapObject>()?.OnTap();

    /// <summary>Without the object the finger stays where it was last put, at first the screen's corner.</summary>
    protected override void Locate()
    {
        if (_pointedAt is { IsLive: true } pointedAt && GameManager.HasInstance())
            targetScreenPos = GameManager.Instance.MainCamera.WorldToScreen(pointedAt.Position);
    }
}
