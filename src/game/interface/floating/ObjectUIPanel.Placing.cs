using static Constant.UIConst;

namespace Tervalon.Game;

// Where the displays hang, and whether they are seen.
public sealed partial class ObjectUIPanel
{
    /// <summary>From this zoom outwards the displays shrink with the people, down to a size that can still be read.</summary>
    private const float FullSizeZoom = 30;

    private const float SmallestScale = 0.6f;

    /// <summary>The view and a tenth of it more on every side.</summary>
    private static readonly Rect NearView = new(new(-0.1f), new(1.1f));

    /// <summary>
    /// The displays that make room for each other, first to last. Rings and bars belong to somebody who stands
    /// still, so they keep their places; a face that would cover one waits until it can be read. Amounts and
    /// bubbles are brief and lie on top.
    /// </summary>
    private static readonly ObjectUIType[] Crowding =
    [
        ObjectUIType.CircleProgress,
        ObjectUIType.PropertyProgress,
        ObjectUIType.Expression,
    ];

    /// <summary>How far two displays may lie over each other's edges, as a share of their size.</summary>
    private const float Overlap = 0.05f;

    /// <summary>Where the displays that are shown this frame lie on the screen.</summary>
    private readonly List<Rect> _taken = [];

    private Widget _rectTransform => field ??= Node.Get<Widget>();

    /// <summary>
    /// Faces and bubbles are carried about. Every frame the displays that would lie over one another are sorted
    /// out, so that a crowd seen from afar still shows what can be read.
    /// </summary>
    protected override void OnLateFrame()
    {
        Follow(_activeObjUI[ObjectUIType.DialogBubble]);
        foreach (var kind in Crowding)
            Follow(_activeObjUI[kind]);
        MakeRoom();
    }

    /// <summary>Shows each crowding display that is in view only where no display before it already lies.</summary>
    private void MakeRoom()
    {
        _taken.Clear();
        foreach (var kind in Crowding)
        {
            foreach (var shown in _activeObjUI[kind])
            {
                if (shown.UIRectTrans.IsHidden)
                    continue;
                var area = AreaOf(shown.UIRectTrans);
                shown.UIRectTrans.IsHidden = IsTaken(area);
                if (!shown.UIRectTrans.IsHidden)
                    _taken.Add(area);
            }
        }
    }

    private bool IsTaken(Rect area)
    {
        foreach (var taken in _taken)
        {
            if (!taken.Intersect(area).IsEmpty)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The part of the screen that a display covers, its edges trimmed by what may overlap. What it shows changes,
    /// as bars give way to the amount they earned, and a part may stand out of the display's own frame.
    /// </summary>
    private static Rect AreaOf(Widget display)
    {
        var area = display.ScreenRect;
        var parts = display.Node.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Active && parts[i].Find<Widget>() is { } part)
                area = new(
                    Vector2.Min(area.Min, part.ScreenRect.Min),
                    Vector2.Max(area.Max, part.ScreenRect.Max)
                );
        }
        return Rect.Around(area.Centre, area.Size * (1 - Overlap));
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
