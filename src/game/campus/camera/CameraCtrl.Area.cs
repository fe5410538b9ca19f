namespace Tervalon.Game;

// The ground that the player's own dragging and zooming may show.
public sealed partial class CameraCtrl
{
    /// <summary>The size of the window when the view was last checked against the area.</summary>
    private Vector2 _checkedScreen;

    /// <summary>The area at the closest zoom.</summary>
    public required Bounds BaseArea { get; init; }

    /// <summary>How much wider and deeper the area is at the farthest zoom.</summary>
    public required float MaxExtand { get; init; }

    public Bounds CurrentArea =>
        BaseArea.Grown((Camera.Size - Pinch.Closest) / (Pinch.Farthest - Pinch.Closest) * MaxExtand);

    /// <summary>The box round the ground that is in view.</summary>
    public Bounds GroundInView =>
        Bounds
            .Empty.Including(GroundAt(0, 0))
            .Including(GroundAt(0, 1))
            .Including(GroundAt(1, 0))
            .Including(GroundAt(1, 1));

    private bool IsAreaCheckDue => _checkedScreen != Screen.Size;

    /// <summary>
    /// The shift along one axis that brings the view inside the area, or centres it if it is too wide.
    /// </summary>
    private static float ShiftInside(float viewMin, float viewMax, float areaMin, float areaMax)
    {
        var (least, most) = (areaMin - viewMin, areaMax - viewMax);
        return least <= most ? Math.Clamp(0, least, most) : (least + most) / 2;
    }

    private Vector3 GroundAt(float x, float y) => Camera.ViewportRay(new(x, y)).AtHeight(0);

    private void RequestAreaCheck() => _checkedScreen = default;

    private void KeepInsideArea()
    {
        var (view, area) = (GroundInView, CurrentArea);
        var shift = new Vector3(
            ShiftInside(view.Min.X, view.Max.X, area.Min.X, area.Max.X),
            0,
            ShiftInside(view.Min.Z, view.Max.Z, area.Min.Z, area.Max.Z)
        );
        (_targetPosition, _targetSize, _checkedScreen) = (
            Camera.Node.Position + shift,
            Camera.Size,
            Screen.Size
        );
    }
}
