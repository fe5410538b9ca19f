namespace UI.PopUp;

/// <summary>Lays out the goods of an opened box face down, and collects them once all have been turned.</summary>
public sealed class DrawCards : Component
{
    private const float TurnSeconds = 0.5f;
    private const float AdmireSeconds = 1;
    private const int MostWithoutScrolling = 9;

    private List<GoodsConfig> _mGotCardsList = [];
    private List<RevealedCard> _cards = [];
    private List<CardItemStruct>? _results;
    private bool _isOver;

    public required ScrollList mCardContent { get; init; }
    public required Button mCloseBtn { get; init; }

    /// <summary>Turns all the cards at once.</summary>
    public required Button mOpenBtn { get; init; }

    /// <summary>Builds a <see cref="RevealedCard"/>.</summary>
    public required Template mCardTemplate { get; init; }

    /// <summary>Covers the buttons while a single card turns.</summary>
    public required Widget mEventMask { get; init; }

    /// <summary>The line over the cards, which says what to do until all are face up.</summary>
    public required Label mHint { get; init; }

    /// <summary>The text keys of that line while cards lie face down, and once all are turned.</summary>
    public required string turnHintStr { get; init; }

    /// <inheritdoc cref="turnHintStr"/>
    public required string doneHintStr { get; init; }

    public void OnShow(List<GoodsConfig> list)
    {
        Collect();
        OnHide();
        (_mGotCardsList, _results, _isOver) = (list, null, false);
        mOpenBtn.Node.Active = mOpenBtn.Interactable = true;
        mCloseBtn.Node.Active = mEventMask.Catches = false;
        mHint.Say(turnHintStr);
        mCardContent.Scrolls = list.Count > MostWithoutScrolling;
        mCardContent.Position = 1;
        _cards = [.. list.Select(LayDown)];
    }

    public void ShowOneCard(int i)
    {
        mEventMask.Catches = true;
        _cards[i]
            .Turn(TurnSeconds)
            .Then(() =>
            {
                mEventMask.Catches = false;
                if (_cards.TrueForAll(card => card.IsFaceUp))
                    OnShowLvUp();
            });
    }

    public IEnumerator<Wait> ShowCards()
    {
        mOpenBtn.Interactable = false;
        foreach (var card in _cards.Where(card => card.Button.Node.Active))
            card.Turn(TurnSeconds);
        yield return Wait.Seconds(AdmireSeconds);
        OnShowLvUp();
    }

    /// <summary>Collects the draw and shows what it has brought, once.</summary>
    public void OnShowLvUp()
    {
        if (_isOver)
            return;
        _isOver = mCloseBtn.Node.Active = true;
        mOpenBtn.Node.Active = false;
        mHint.Say(doneHintStr);
        EventManager.OnShowCardItemUI.BroadCastEvent(UIConst.Popup_CardItemMessage, Collect());
    }

    /// <summary>Adds the goods to the player's cards and heroes, unless that has been done.</summary>
    public List<CardItemStruct> Collect() =>
        _results ??= _mGotCardsList is [] ? [] : CardSystem.Collect(_mGotCardsList);

    public void OnHide()
    {
        mCardContent.Content.Node.DestroyChildren();
        StopRoutines();
    }

    protected override void OnPause(bool isPaused) => Collect();

    protected override void OnQuit() => Collect();

    private RevealedCard LayDown(GoodsConfig goods, int position)
    {
        var card = mCardTemplate.Spawn(mCardContent.Content.Node).Get<RevealedCard>();
        card.LayDown(goods);
        card.Button.Clicked.Bind(() => ShowOneCard(position));
        return card;
    }
}
