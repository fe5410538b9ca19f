namespace Tervalon.Game;

/// <summary>
/// Directs the map camera: restores its last view, glides to what other parts ask to show, follows a person,
/// and otherwise keeps the player's view over the campus.
/// </summary>
public sealed partial class CameraCtrl : MonoSingletonAuto<CameraCtrl>
{
    private const float CloseEnough = 0.1f;
    private const float GlideRate = 4;

    private readonly Subscriptions _subscriptions = new();
    private Vector3 _targetPosition;
    private float _targetSize;
    private float _savedSize;
    private float _timer;
    private Node? _followed;

    /// <summary>Where on the screen a focused point lands: at 70 %, 50 % or 25 % of its height.</summary>
    public enum FocusPos
    {
        UP,
        Center,
        Down,
    }

    /// <summary>Where the camera stands on a first start. It never leaves this height.</summary>
    public Vector3 StartPos { get; init; } = new(145, 185, -200);

    public required Camera Camera { get; init; }

    /// <summary>A move that was asked for is running, and the player cannot drag.</summary>
    public bool IsFocus { get; private set; }

    private PinchCamera Pinch => field ??= Camera.Node.Get<PinchCamera>();

    private bool IsAtPosition => Vector3.Distance(Camera.Node.Position, _targetPosition) < CloseEnough;
    private bool IsAtSize => MathF.Abs(Camera.Size - _targetSize) < CloseEnough;

    protected override void Init()
    {
        Camera.Node.Position = StartPos;
        StoredView.Restore(Camera);
        Pinch.Zoom = Camera.Size;
        Camera.Size = _targetSize = _savedSize = Pinch.Zoom;
        _targetPosition = Camera.Node.Position;

        _subscriptions.Add(EventManager.OnCameraFocus.Subscribe(OnCameraFocus));
        _subscriptions.Add(EventManager.OnCameraRecover.Subscribe(OnCameraRecover));
        _subscriptions.Add(EventManager.OnCameraSavePre.Subscribe(OnCameraSavePre));
        _subscriptions.Add(EventManager.OnCameraStartFollow.Subscribe(OnCameraStartFollow));
        _subscriptions.Add(EventManager.OnCameraEndFollow.Subscribe(OnCameraEndFollow));
    }

    protected override void OnDestroy()
    {
        _subscriptions.ReleaseAll();
        base.OnDestroy();
    }

    protected override void OnLateFrame()
    {
        if (_followed is { IsAlive: true })
        {
            OnCameraFocus(_followed.Position, FocusPos.Center, isZoom: true);
        }
        else if (IsAtPosition && IsAtSize)
        {
            (IsFocus, _timer) = (false, 0);
            if (!IsAreaCheckDue)
                return;
        }

        if (!IsFocus)
            KeepInsideArea();
        Glide();
        EventManager.OnMoveCamera.BroadCastEvent();
    }

    private void OnCameraFocus(Vector3 worldPos, FocusPos focusPos, bool isZoom)
    {
        var height = focusPos switch
        {
            FocusPos.UP => 0.7f,
            FocusPos.Down => 0.25f,
            _ => 0.5f,
        };
        if (isZoom)
            _targetSize = Pinch.Closest;

        // Aimed at the size that the glide ends on, or the point would slip as the view zooms.
        var size = Camera.Size;
        Camera.Size = _targetSize;
        var aimedAt = Camera.ViewportRay(new(0.5f, height)).AtHeight(worldPos.Y);
        Camera.Size = size;

        _targetPosition = Camera.Node.Position + (worldPos - aimedAt).Flat;
        (IsFocus, _timer) = (true, 0);
    }

    private void OnCameraSavePre() => _savedSize = Camera.Size;

    private void OnCameraRecover()
    {
        (_targetSize, IsFocus, _timer) = (_savedSize, true, 0);
        RequestAreaCheck();
    }

    private void OnCameraStartFollow(Node? obj) => _followed = obj ?? _followed;

    private void OnCameraEndFollow() => _followed = null;

    private void Glide()
    {
        _timer += GlideRate * Clock.Delta;
        var blend = MathF.Min(_timer, 1);
        if (!IsAtPosition)
            Camera.Node.Position = Vector3.Lerp(Camera.Node.Position, _targetPosition, blend);
        if (!IsAtSize)
            Pinch.Zoom = float.Lerp(Pinch.Zoom, _targetSize, blend);
    }
}
