namespace Guide;

/// <summary>
/// A step that points the finger at something for the player to touch. The finger slides to the target and
/// then bobs towards it; a tap that counts does what touching the target would, and the tutorial goes on.
/// A kind finds its target and says where on the screen it is now; subclasses must not place the finger
/// themselves, since the target's place is taken afresh every frame, so that the finger stays on it while the
/// camera settles or the window changes size.
/// </summary>
public abstract class TouchGuide : GuideBase
{
    private const float SlideSeconds = 0.5f;
    private const float BobSeconds = 0.5f;
    private const float BobReach = 20;

    /// <summary>Beyond this share of the screen's width a target counts as on the right.</summary>
    private const float RightEdge = 0.7f;

    /// <summary>Below this share of its height a target counts as low.</summary>
    private const float LowEdge = 0.3f;

    /// <summary>
    /// How far from a wide control's centre towards the hand's side the fingertip rests, as a share of how much
    /// wider than tall the control is: so that the hand leaves its word in sight. A round or square control,
    /// whose neighbours may stand close, is pointed at in its middle.
    /// </summary>
    private const float SideShare = 0.3f;

    public TouchTargetType targetType { get; init; }

    /// <summary>Where the target is on the screen, in pixels from the bottom left.</summary>
    public Vector2 targetScreenPos { get; protected set; }

    /// <summary>How close to the target's centre a tap must be, in pixels, for a control.</summary>
    public float targetTouchRange { get; protected set; }

    /// <summary>The size of the target on the screen, in pixels; nothing for a point of the campus.</summary>
    protected Vector2 targetScreenSize { get; set; }

    /// <summary>The finger has arrived at the target once; from then on taps count.</summary>
    public bool isFingerMoveEnd { get; private set; }

    public abstract void Parse(string[] data);

    /// <summary>Does what touching the target does.</summary>
    public virtual void trigger() { }

    /// <summary>Takes the target's place on the screen now, into <see cref="targetScreenPos"/>.</summary>
    protected abstract void Locate();

    /// <summary>The finger's turn and the way it bobs, for a target at a point of the screen.</summary>
    public static (float Degrees, Vector2 Bob) Stance(Vector2 viewport) =>
        (viewport.X <= RightEdge, viewport.Y <= LowEdge) switch
        {
            (true, true) => (90, new(BobReach, BobReach)),
            (true, false) => (0, new(BobReach, -BobReach)),
            (false, true) => (180, new(-BobReach, BobReach)),
            (false, false) => (-90, new(-BobReach, -BobReach)),
        };

    public override void Input(Vector2 screenPosition)
    {
        if (!isFingerMoveEnd)
            return;
        if (targetType == TouchTargetType.UI)
        {
            Locate();
            if (Vector2.Distance(screenPosition, targetScreenPos) >= targetTouchRange)
                return;
        }
        trigger();
        Runner.nextStep();
    }

    /// <summary>Places the finger on the target and keeps it there, bobbing, until the step finishes.</summary>
    public override IEnumerator<Wait> StartUp()
    {
        var runner = Runner;
        var (panel, finger) = (runner.GuidePanel, runner.Finger);
        Locate();
        var viewport = targetScreenPos / Vector2.Max(Screen.Size, Vector2.One);
        var (degrees, bob) = Stance(viewport);
        finger.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);
        finger.Node.Active = true;
        Log.Debug($"手指移动位置:{panel.ToLocal(targetScreenPos)}");
        IsActive = true;

        var from = new Vector2(finger.Node.LocalPosition.X, finger.Node.LocalPosition.Y);
        for (var time = 0f; time < SlideSeconds; time += Clock.Delta)
        {
            Locate();
            Place(finger, Vector2.Lerp(from, panel.ToLocal(Aim(bob)), Ease.OutQuad.At(time / SlideSeconds)));
            yield return Tervalon.Platform.Wait.Frame;
        }
        isFingerMoveEnd = true;
        Log.Info($"The finger rests on its target at {targetScreenPos}.");

        for (var time = 0f; ; time += Clock.Delta)
        {
            Locate();
            Place(finger, panel.ToLocal(Aim(bob)) + bob * Reach(time));
            yield return Tervalon.Platform.Wait.Frame;
        }
    }

    public override void Finish()
    {
        base.Finish();
        Runner.Finger.Node.Active = false;
    }

    /// <summary>Where the fingertip rests: off a wide target's centre, towards the side that the hand lies on.</summary>
    private Vector2 Aim(Vector2 bob)
    {
        var overhang = MathF.Max(0, targetScreenSize.X - targetScreenSize.Y);
        return targetScreenPos + new Vector2(MathF.Sign(bob.X) * overhang * SideShare, 0);
    }

    /// <summary>How far out the bob is, from 0 to 1: out and back, easing at the far end.</summary>
    private static float Reach(float time)
    {
        var phase = time / BobSeconds % 2;
        return MathF.Sin(MathF.PI / 2 * (phase <= 1 ? phase : 2 - phase));
    }

    private static void Place(Widget finger, Vector2 local) => finger.Node.LocalPosition = new(local, 0);
}
