namespace Tervalon.Platform;

/// <summary>All the canvases of a host. A frame in which nothing changes or moves costs it nothing.</summary>
public sealed class Interface : IFrameSystem
{
    private readonly DrawList _drawList = new();
    private readonly List<Widget> _unarranged = [];
    private readonly List<Widget> _moving = [];
    private Vector2 _screenSize;
    private bool _isSettling;

    public static Interface Current => Host.Current.Get<Interface>();

    public FramePhase Phase => FramePhase.Layout;

    /// <summary>Back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    /// <summary>Every view, drawer and popup that has come to life, hidden or not.</summary>
    public List<Pane> Panes { get; } = [];

    /// <summary>The node that was last pressed or selected by code.</summary>
    public Node? Selected
    {
        get;
        set
        {
            if (field == value)
                return;
            PointerRouter.Send(field = value, 0, static (handler, _) => handler.OnSelect());
        }
    }

    public void Step()
    {
        for (var i = _moving.Count - 1; i >= 0; i--)
        {
            if (!_moving[i].Node.IsAlive || !_moving[i].Move())
                _moving.RemoveAt(i);
        }
        PointerRouter.Send(Selected, 0, static (handler, _) => handler.OnUpdateSelected());
        Settle();
    }

    /// <summary>Describes the interface as it is now. The list is refilled by the next call.</summary>
    public DrawList Draw()
    {
        Settle();
        _drawList.Clear();
        var pen = new Pen(Matrix3x2.Identity, new(Vector2.Zero, Screen.Size), Colour.White);
        foreach (var canvas in Canvases)
        {
            if (canvas.Node.IsLive)
                Widget.DrawTree(canvas.Node, _drawList, pen);
        }
        return _drawList;
    }

    /// <summary>The widget that a finger at a point in screen pixels would land on.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        Settle();
        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            if (Canvases[i].Node.IsLive && Widget.Hit(Canvases[i].Node, point) is { } widget)
                return widget;
        }
        return null;
    }

    internal void KeepMoving(Widget widget)
    {
        if (!_moving.Contains(widget))
            _moving.Add(widget);
    }

    internal void ArrangeSoon(Widget widget)
    {
        if (!widget.AwaitsArranging)
            _unarranged.Add(widget);
        widget.AwaitsArranging = true;
    }

    /// <summary>Lays out whatever has changed, now rather than at the end of the frame.</summary>
    public void Settle()
    {
        if (_isSettling || (_unarranged.Count == 0 && _screenSize == Screen.Size))
            return;
        _isSettling = true;
        if (_screenSize != Screen.Size)
            Canvases.ForEach(ArrangeSoon);
        _screenSize = Screen.Size;

        // Parents come to life after their children, so from the end a whole new tree is arranged in one
        // pass.
        while (_unarranged is [.., var widget])
        {
            _unarranged.RemoveAt(_unarranged.Count - 1);
            if (widget is { AwaitsArranging: true, Node.IsLive: true, Arranger: null })
                widget.Arrange();
            widget.AwaitsArranging = false;
        }
        _isSettling = false;
    }
}
