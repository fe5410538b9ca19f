/*
 * Shows pooled displays over nodes, such as progress bars, faces and speech bubbles. A show event
 * reaches OnShowObjUI, which refuses the request or removes the node's earlier display of that
 * kind, takes an idle display or spawns one, lists it as active and starts a routine for it.
 * Removal by node, by kind or of everything ends in RemoveAllObjUIByFollow, which takes the
 * showing off the active list and puts its display back in the pool. The pools and the active
 * lists share the same keys, and a display belongs in one or the other, not both.
 */
using static Constant.UIConst;

namespace Tervalon.Game;

/// <summary>Shows what floats over the people and objects of the campus. Its displays are pooled.</summary>
public sealed partial class ObjectUIPanel : UIFEventAutoRelease
{
    /// <summary>
    /// The room type that IsRefused reads as outdoors. There a fifth bubble is refused, while for
    /// any other room type the third already is.
    /// </summary>
    private const int Outdoors = -1;
    private const int MostBubblesOutdoors = 4;
    private const int MostBubblesToARoomType = 2;

    /// <summary>
    /// Leaves out the enum's lowest value, which therefore has no pool and no list; looking it up
    /// in either dictionary would throw. IsHaveUIShowingAboutFollow handles Default before any such
    /// lookup.
    /// </summary>
    private static readonly IReadOnlyList<ObjectUIType> Kinds = Enum.GetValues<ObjectUIType>()[1..];

    private readonly Dictionary<ObjectUIType, Queue<Widget>> _objUIPool = Kinds.ToDictionary(
        kind => kind,
        _ => new Queue<Widget>()
    );
    /// <summary>
    /// Holds at most one showing for each pair of node and kind, because OnShowObjUI refuses the
    /// new one or removes the old one before it adds. Find relies on this when it stops at the
    /// first match.
    /// </summary>
    private readonly Dictionary<ObjectUIType, List<FollowStruct>> _activeObjUI = Kinds.ToDictionary(
        kind => kind,
        _ => new List<FollowStruct>()
    );

    /// <summary>How many displays of each kind are made in advance.</summary>
    public int InitCirleNum { get; init; } = 10;

    public required Template circleProgressorTemplate { get; init; }
    public required Template propertyProgressorTemplate { get; init; }
    public required Template expressionTemplate { get; init; }
    public required Template moneyNumTemplate { get; init; }
    public required Template dialogBubbleTemplate { get; init; }

    /// <summary>Whether an object has a display of a kind; the default kind stands for any.</summary>
    public bool IsHaveUIShowingAboutFollow(Node followTrans, ObjectUIType uiType) =>
        uiType == ObjectUIType.Default
            ? CountDisplays(followTrans) > 0
            : Find(followTrans, uiType) is not null;

    /// <summary>
    /// Counts active bubbles only, since pooled ones have left the list. IsRefused compares the
    /// result with the limit for the room type.
    /// </summary>
    public int GetDialogCountsByType(int roomType) =>
        _activeObjUI[ObjectUIType.DialogBubble]
            .Count(shown => shown.Para is DialogBubbleParameter bubble && bubble.roomType == roomType);

    protected override void OnCreate()
    {
        ParaPool.Value.Clear();
        AutoRelease(EventManager.OnShowObjUI.Subscribe(OnShowObjUI));
        AutoRelease(EventManager.RemoveObjUI.Subscribe(RemoveObjUIByFollowRole));
        AutoRelease(EventManager.OnMoveCamera.Subscribe(OnMoveCamera));
        AutoRelease(EventManager.OnResetUI.Subscribe(ResetUI));
        AutoRelease(EventManager.ShowAllObjUI.Subscribe(ShowAllObjUI));
    }

    protected override void OnFirstFrame() => Run(Init());

    /// <summary>Fills the pools, one display to a frame.</summary>
    private IEnumerator<Wait> Init()
    {
        // One sample for each pooled kind. They only supply a template and a kind to Create and
        // PutAway, and are not shown.
        ObjUIParameter[] samples =
        [
            new CircleProgressParameter(),
            new PropertyProgressParameter(),
            new ExpressionParameter(),
            new AddNumParameter(),
            new DialogBubbleParameter(),
        ];
        // Takes the kinds in turn, so that each has a display after five frames. With InitCirleNum
        // at 10 this makes 50 displays; number 7 uses sample 7 % 5 = 2, the expression. A request
        // that comes before its pool is filled spawns its own display.
        for (var made = 0; made < InitCirleNum * samples.Length; made++)
        {
            var sample = samples[made % samples.Length];
            PutAway(Create(sample), sample.UIType);
            yield return Wait.Frame;
        }
    }

    private void OnShowObjUI(Node followTrans, ObjUIParameter para)
    {
        if (IsRefused(followTrans, para))
        {
            // No routine will start for a refused parameter, so it is given up here.
            RemovePara(para);
            return;
        }

        // Must come before the dequeue and the add: it keeps one showing per node and kind, and
        // the display it frees can be used again at once if the pool was empty.
        RemoveObjUIByType(followTrans, para.UIType);
        var display = _objUIPool[para.UIType].TryDequeue(out var idle) ? idle : Create(para);
        var shown = new FollowStruct(followTrans, display, para);
        display.Node.Active = true;
        para.SetAni(display.Node);
        _activeObjUI[para.UIType].Add(shown);
        checkShow(shown);
        Run(
            para switch
            {
                ExpressionParameter face => OnExpressionLoop(shown, face),
                PropertyProgressParameter bars => OnPropertyWord(shown, bars),
                _ => OnDelayHide(shown),
            }
        );
    }

    /// <summary>A face or a bubble is never replaced, and only so many people talk at once.</summary>
    private bool IsRefused(Node target, ObjUIParameter para) =>
        para switch
        {
            DialogBubbleParameter { roomType: var room }
                when GetDialogCountsByType(room)
                    >= (room == Outdoors ? MostBubblesOutdoors : MostBubblesToARoomType) => true,
            DialogBubbleParameter or ExpressionParameter => IsHaveUIShowingAboutFollow(target, para.UIType),
            _ => false,
        };

    private Widget Create(ObjUIParameter para)
    {
        var display = para.GetTemplate(this).Spawn(Node);
        // Other kinds move to the front of the child list, ahead of the bubbles already there.
        if (para is not DialogBubbleParameter)
            display.SiblingIndex = 0;
        return display.Get<Widget>();
    }

    private FollowStruct? Find(Node target, ObjectUIType kind)
    {
        foreach (var shown in _activeObjUI[kind])
        {
            if (shown.followTrans == target)
                return shown;
        }
        // An explicit null, because FirstOrDefault on a list of structs would give an empty
        // FollowStruct, which callers would take for a match.
        return null;
    }

    private int CountDisplays(Node target)
    {
        var count = 0;
        foreach (var kind in _activeObjUI.Keys)
            count += Find(target, kind) is null ? 0 : 1;
        return count;
    }

    private void RemoveObjUIByType(Node target, ObjectUIType kind)
    {
        if (Find(target, kind) is { } shown)
            RemoveAllObjUIByFollow(shown);
    }

    private void RemoveObjUIByFollowRole(Node roleTran)
    {
        foreach (var kind in Kinds)
            RemoveObjUIByType(roleTran, kind);
    }

    private void ResetUI()
    {
        // Copied first, because each removal changes the list being read, and that would make the
        // enumeration throw.
        foreach (var shown in _activeObjUI.Values.SelectMany(list => list).ToList())
            RemoveAllObjUIByFollow(shown);
    }

    private void RemoveAllObjUIByFollow(FollowStruct shown)
    {
        // Only a showing still on the list is put away. A second call for it does nothing;
        // otherwise its display would be queued twice and later handed to two nodes.
        if (_activeObjUI[shown.Para.UIType].Remove(shown))
            PutAway(shown.UIRectTrans, shown.Para.UIType);
    }

    private void PutAway(Widget display, ObjectUIType kind)
    {
        // Stopped before pooling, so that a leftover animation cannot move the display in its next
        // showing.
        display.Node.StopTweens();
        display.Node.Active = false;
        _objUIPool[kind].Enqueue(display);
    }

    /// <summary>
    /// One showing of a display over an object. The parameter tells it from a later showing of the same display
    /// over the same object, since a parameter is not used again before its routine has ended.
    /// </summary>
    private readonly record struct FollowStruct(Node followTrans, Widget UIRectTrans, ObjUIParameter Para);
}
