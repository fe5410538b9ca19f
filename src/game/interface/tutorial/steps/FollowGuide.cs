namespace Guide;

/// <summary>
/// A step that shows the player something by moving the camera to it. This base, built for a target kind that
/// the table does not know, shows nothing and never ends.
/// </summary>
public class FollowGuide : GuideBase
{
    /// <summary>What the camera went to, found when the step first ran.</summary>
    public Node? target { get; protected set; }

    public FollowTargetType targetType { get; init; }

    public virtual void Parse(string[] data) { }

    /// <summary>Waits until the camera has settled on what it was sent to, then moves on.</summary>
    protected IEnumerator<Wait> WaitForCamera()
    {
        while (CameraCtrl.Instance.IsFocus)
            yield return Poll;
        Runner.nextStep();
    }

    /// <summary>Sends the camera to the target, once it has been found.</summary>
    protected IEnumerator<Wait> FocusOn(Func<Node?> find)
    {
        while ((target = find()) is null)
            yield return Poll;
        yield return Poll;
        EventManager.OnCameraFocus.BroadCastEvent(target.Position, CameraCtrl.FocusPos.Center, false);
        IsActive = true;
    }
}
