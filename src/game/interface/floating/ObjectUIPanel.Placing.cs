using static Constant.UIConst;

namespace Tervalon.Game;

// Where the displays hang, and whether they are seen.
public sealed partial class ObjectUIPanel
{
    /// <summary>From this zoom outwards the displays shrink with the people, so that a crowd's do not merge.</summary>
    private const float FullSizeZoom = 30;

    private const float SmallestScale = 0.45f;

    /// <summary>The view and a tenth of it more on every side.</summary>
    private static readonly Rect NearView = new(new(-0.1f), new(1.1f));

    private Widget _rectTransform => field ??= Node.Get<Widget>();

    /// <summary>Faces and bubbles are carried about. The other displays belong to somebody who stands still.</summary>
    protected override void OnLateFrame()
    {
        Follow(_activeObjUI[ObjectUIType.Expression]);
        Follow(_activeObjUI[ObjectUIType.DialogBubble]);
    }

    private void OnMoveCamera()
    {
        foreach (var displays in _activeObjUI.Values)
            Follow(displays);
    }

    private void Follow(List<FollowStruct> displays)
    {
        for (var i = displays.Count - 1; i >= 0 && !GameManager.Instance.IsBattle; i--)
        {
            if (displays[i].followTrans.IsAlive)
                checkShow(displays[i]);
            else
                RemoveAllObjUIByFollow(displays[i]);
        }
    }

    private void ShowAllObjUI(bool isShow)
    {
        foreach (var shown in _activeObjUI.Values.SelectMany(list => list))
            HandleImageAndTextInChildren(shown.UIRectTrans, isShow);
    }

    /// <summary>
    /// Shows or hides what a display draws. The display itself stays live, so that its animation and its
    /// routine go on while it is out of sight.
    /// </summary>
    private static void HandleImageAndTextInChildren(Widget display, bool isShow) =>
        display.IsHidden = !isShow;

    private void checkShow(FollowStruct shown)
    {
        var campus = GameManager.Instance;
        var inView = campus.MainCamera.WorldToViewport(shown.followTrans.Position).AsVector2();
        HandleImageAndTextInChildren(shown.UIRectTrans, !campus.IsBattle && NearView.Contains(inView));
        SetUIFollowObj(shown, campus.MainCamera);
    }

    private void SetUIFollowObj(FollowStruct shown, Camera camera)
    {
        var display = shown.UIRectTrans;
        var overhead = camera.WorldToScreen(shown.followTrans.Position + Config.ROLE_OFFSET);
        display.Offset = _rectTransform.ToLocal(overhead);
        if (shown.Para is not DialogBubbleParameter)
            display.Node.LocalScale = new(Math.Clamp(FullSizeZoom / camera.Size, SmallestScale, 1));
    }
}
