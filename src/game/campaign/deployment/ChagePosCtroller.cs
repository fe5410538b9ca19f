namespace UI.PopUp;

/// <summary>Lets a card be dragged out of a list into a place, from place to place, and back.</summary>
public sealed class ChagePosCtroller : Component, IDragHandler
{
    public const string ListTag = "ListView";

    /// <summary>The tag of a place that holds one card.</summary>
    public const string PlaceTag = "gezi";

    private const string BackName = "back";
    private const float PlacedScale = 0.85f;

    private Node? _formerParent;
    private Widget? _touched;
    private bool _scrolls;

    /// <summary>The window under which the card hangs while it is dragged.</summary>
    public required Widget Top { get; init; }

    public required ScrollList List { get; init; }

    /// <summary>What the card can be dropped on: each is named "back", or has a place called "changePos".</summary>
    public required IReadOnlyList<Widget> Targets { get; init; }

    private Widget Card => Node.Get<Widget>();

    private IDragHandler Scroller => List;

    public bool OnBeginDrag(Finger finger)
    {
        _scrolls = Scroller.OnBeginDrag(finger);
        if (Node.Parent != Top.Node)
        {
            _formerParent = Node.Parent;
            Card.Floats = true;
            Node.SetParent(Top.Node);
        }
        return true;
    }

    public void OnDrag(Finger finger)
    {
        if (_scrolls)
            Scroller.OnDrag(finger);
        Card.MoveToScreen(finger.Position);
        _touched = Targets.FirstOrDefault(target => target.ScreenRect.Contains(finger.Position)) ?? _touched;
    }

    public void OnEndDrag(Finger finger)
    {
        if (_scrolls)
            Scroller.OnEndDrag(finger);
        if (_formerParent is { } former)
            Drop(former);
        _touched = null;
    }

    private static void Put(Node card, Node parent)
    {
        var (widget, isPlace) = (card.Get<Widget>(), parent.Tag == PlaceTag);
        card.SetParent(parent);
        (widget.Floats, widget.Anchor, widget.Offset) = (isPlace, Align.Centre, Vector2.Zero);
        card.LocalScale = new(isPlace ? PlacedScale : 1);
        if (!isPlace)
            EventManager.OnSortItem.BroadCastEvent();
    }

    private void Drop(Node former)
    {
        if (_touched is null)
            Put(Node, former);
        else if (_touched.Node.Name == BackName)
            Put(Node, List.Content.Node);
        else
            DropOn(_touched.Node, former);
    }

    private void DropOn(Node target, Node former)
    {
        Log.Debug($"collisionObj---> :{target.Name}");
        var place = target.Child("changePos");
        if (place.Children is [var held, ..] && former.Tag is ListTag or PlaceTag)
            Put(held, former);
        Put(Node, place.Children is [] ? place : former);
    }
}
