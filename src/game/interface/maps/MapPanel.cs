namespace UI.PopUp;

/// <summary>The large map. Dragging pans it sideways; a tap sends the camera to that place and closes the popup.</summary>
public sealed class MapPanel : CampusMapBase, IPointerHandler, IDragHandler
{
    /// <summary>How far an edge of the map can be drawn in from the edge of the narrowest window.</summary>
    private const float Slack = 50;

    private float _startX;

    /// <summary>Marks the place that the camera shows.</summary>
    public required Widget mCurLocation { get; init; }

    private Widget mRtransform => field ??= Node.Get<Widget>();

    private float mRightPos => (mRtransform.Size.X * Node.LocalScale.X - Canvas.Reference.X) / 2 + Slack;

    private float mLeftPos => -mRightPos;

    public void OnShow()
    {
        var half = mRtransform.Size / 2;
        var here = Vector2.Clamp(ViewedPoint, -half, half with { Y = float.MaxValue });
        mCurLocation.Offset = here;
        mRtransform.Offset = new(-Math.Clamp(here.X * Node.LocalScale.X, mLeftPos, mRightPos), 0);
        DimUnbuilt();
    }

    public void OnPointerClick(Finger finger)
    {
        var ground = mRtransform.ToLocal(finger.Position) + mOffsetPos;
        EventManager.OnCameraFocus.BroadCastEvent(
            new(ground.X, 0, ground.Y),
            CameraCtrl.FocusPos.Center,
            false
        );
        Node.FindAbove<Popup>()?.Hide();
    }

    public bool OnBeginDrag(Finger finger)
    {
        _startX = mRtransform.Offset.X;
        return true;
    }

    public void OnDrag(Finger finger)
    {
        var moved = mRtransform.ToLocal(finger.Position) - mRtransform.ToLocal(finger.Start);
        var x = _startX + moved.X * Node.LocalScale.X;
        if (x > mLeftPos && x < mRightPos)
            mRtransform.Offset = new(x, 0);
    }
}
