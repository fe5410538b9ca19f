namespace Guide;

/// <summary>
/// Asks the player to pinch the map out, or turn the wheel, until the whole campus is in view. Only zooming out
/// counts; the step ends once the view is wide enough.
/// </summary>
public sealed class GestureGuide : GuideBase
{
    /// <summary>The size of view, in world units high, that ends the step.</summary>
    public const float WideEnough = 70;

    private PinchZoom? _pinch;

    public GestureGuide() => _pinch = MainPinch();

    public override IEnumerator<Wait> StartUp()
    {
        if (_pinch is not { IsAlive: true })
            _pinch = MainPinch();
        Runner.Gesture.Active = true;
        IsActive = true;
        yield break;
    }

    public override void OnGesture(Gesture fingers)
    {
        if (fingers.Pinch <= 1 || _pinch is not { IsAlive: true } pinch)
            return;
        pinch.Zoom *= fingers.Pinch;
        if (pinch.Zoom > WideEnough)
            Runner.nextStep();
    }

    public override void Finish()
    {
        base.Finish();
        Runner.Gesture.Active = false;
    }

    /// <summary>The campus camera's zoom; none while the campus is not open.</summary>
    private static PinchZoom? MainPinch() =>
        GameManager.HasInstance() ? GameManager.Instance.MainCamera.Node.Find<PinchZoom>() : null;
}
