namespace Tervalon.Game;

/// <summary>
/// Hands the pointer events of a widget to callbacks, dropping bounced clicks and repeating a long press.
/// </summary>
public sealed class PointerEventRelay : Component, IPointerHandler
{
    private const float ClickCoolDown = 0.1f;

    private bool isTouchDown;
    private float touchBegin;
    private float lastInvokeTime;
    private float buttonCD;

    public Action<Node>? onClick { get; set; }
    public Action<Node>? onEnter { get; set; }
    public Action<Node>? onExit { get; set; }
    public Action<Node, bool>? onPress { get; set; }
    public Action<Node, bool>? onPressDown { get; set; }
    public Action<Node, bool>? onPressUp { get; set; }
    public Action<Node>? onSelect { get; set; }
    public Action<Node>? onUpdateSelect { get; set; }

    /// <summary>
    /// Holding the pointer down repeats <see cref="onPress"/>, in place of the press and release callbacks.
    /// </summary>
    public bool OpenLongPress { get; set; }

    /// <summary>The seconds between the repetitions of a long press.</summary>
    public float interval { get; set; } = 0.5f;

    public float longPressDelay { get; set; } = 1;

    /// <summary>The relay of a node, which is given one if it has none.</summary>
    public static PointerEventRelay Get(Node node) =>
        node.Find<PointerEventRelay>() ?? node.Add(new PointerEventRelay());

    public static void SetSelectedObject(Node node) => Interface.Current.Selected = node;

    public void SetIsTouchDown(bool isDown) => isTouchDown = isDown;

    public void OnPointerClick(Finger finger)
    {
        if (Clock.Time - buttonCD < ClickCoolDown)
            return;
        buttonCD = Clock.Time;
        onClick?.Invoke(Node);
    }

    public void OnPointerDown(Finger finger)
    {
        touchBegin = Clock.Time;
        Press(true, onPressDown);
    }

    public void OnPointerUp(Finger finger) => Press(false, onPressUp);

    public void OnPointerEnter() => onEnter?.Invoke(Node);

    public void OnPointerExit()
    {
        onExit?.Invoke(Node);
        isTouchDown = false;
    }

    public void OnSelect() => onSelect?.Invoke(Node);

    public void OnUpdateSelected() => onUpdateSelect?.Invoke(Node);

    protected override void OnCreate() => Node.Find<Widget>()?.Catches = true;

    protected override void OnFrame()
    {
        var isHeldLong = OpenLongPress && isTouchDown && Clock.Time - touchBegin > longPressDelay;
        if (!isHeldLong || Clock.Time - lastInvokeTime <= interval)
            return;
        lastInvokeTime = Clock.Time;
        onPress?.Invoke(Node, false);
    }

    private void Press(bool isDown, Action<Node, bool>? also)
    {
        if (OpenLongPress)
        {
            isTouchDown = isDown;
            return;
        }
        onPress?.Invoke(Node, isDown);
        also?.Invoke(Node, isDown);
    }
}
