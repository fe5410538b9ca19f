/*
 * Fills a scrolling grid with the cards or heroes of one quality, chosen by two rows of tabs. A
 * caller picks the main tab with SetMainType before OnShow, which then starts at the first
 * quality. Tab taps and OnShow alike go through ShowCardByMainType, which stores both choices in
 * mMainType and mSubType, so changing one row keeps the other's choice. Tapping a card broadcasts
 * it as a single entry for the enlarged view.
 */
namespace UI.PopUp;

/// <summary>The collection: every campus card or hero of one quality, and the way to the card boxes.</summary>
public sealed class CardBag : UIFEventAutoRelease
{
    private static readonly TabLook OnLook = new(new(180, 70), "#ffffff", 36, "#21B7FF");
    private static readonly TabLook OffLook = new(new(180, 64), "#49A1C4", 30, "#FFFFFF");

    /// <summary>
    /// Position in mToggleMain: 0 lists campus cards, anything else lists heroes.
    /// </summary>
    private int mMainType;
    private int mSubType;
    private string mLastUIName = "";

    /// <summary>The tabs of the three qualities.</summary>
    public required IReadOnlyList<Toggle> mToggleGroup { get; init; }

    /// <summary>The tabs of the campus cards and of the heroes.</summary>
    public required IReadOnlyList<Toggle> mToggleMain { get; init; }

    public required ScrollList mCardContent { get; init; }
    public required Button mGetCardBtn { get; init; }

    /// <summary>A <see cref="CardFace"/> on a button.</summary>
    public required Template mCardTemplate { get; init; }

    private Popup mPopUp => Node.Get<Popup>();

    /// <param name="lastUIName">The popup to go back to afterwards, or the empty text.</param>
    public void SetMainType(int type, string lastUIName) => (mMainType, mLastUIName) = (type, lastUIName);

    public void OnShow()
    {
        CardSystem.CardIsOpen = true;
        mToggleMain[mMainType].IsOn = true;
        mToggleGroup[0].IsOn = true;
        // Fills the grid explicitly, so the result does not depend on the tabs above having
        // changed state, and puts mSubType back to 0 after an earlier visit.
        ShowCardByMainType(mMainType, 0);
        OnCardRedPointShow(CardSystem.BoxFreeTime);
    }

    public void OnCardRedPointShow(string time) =>
        mGetCardBtn.Node.Child("redPoint").Active = time == CardSystem.FreeBoxReady;

    public void ShowCardByMainType(int mainType, int index)
    {
        (mMainType, mSubType) = (mainType, index);
        if (mainType == 0)
            ShowCardByType(index);
        else
            ShowHeroCardByType(index);
    }

    public void ShowCardByType(int index) => Fill(CardSystem.GetCardConfigs(index).Select(card => card.id));

    public void ShowHeroCardByType(int index) =>
        Fill(HeroDataManager.instance.GetHeroCfgByQuality(index).Select(hero => hero.id));

    public void GoToBoxes()
    {
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_CardBox);
        mPopUp.Hide();
    }

    public void Close()
    {
        CardSystem.CardIsOpen = false;
        mPopUp.Hide();
        if (mLastUIName != "")
            EventManager.OnPopUI.BroadCastEvent(mLastUIName);
    }

    protected override void OnCreate()
    {
        AutoRelease(EventManager.OnCardRedPointShow.Subscribe(OnCardRedPointShow));
        Watch(mToggleGroup, quality => ShowCardByMainType(mMainType, quality));
        // The other row's field is read at the tap, not at subscription: with quality 2 chosen,
        // switching to heroes lists heroes of quality 2.
        Watch(mToggleMain, mainType => ShowCardByMainType(mainType, mSubType));
    }

    private static void Watch(IReadOnlyList<Toggle> tabs, Action<int> choose)
    {
        // Both variables are fresh in each pass, so every handler keeps its own tab and number;
        // the third tab calls choose(2).
        foreach (var (position, tab) in tabs.Index())
        {
            Dress(tab);
            tab.Changed += _ => Dress(tab);
            tab.TurnedOn.Bind(() => choose(position));
        }
    }

    private static void Dress(Toggle tab)
    {
        var look = tab.IsOn ? OnLook : OffLook;
        var word = tab.Node.Child("word").Get<Label>();
        (tab.Size, tab.Colour) = (look.Size, Colour.Parse(look.Colour));
        (word.FontSize, word.Colour) = (look.FontSize, Colour.Parse(look.WordColour));
    }

    /// <summary>
    /// Empties the grid before spawning, so repeated calls replace the list instead of lengthening
    /// it. Each standing is read once per fill, and a card gained later needs another fill to show.
    /// </summary>
    private void Fill(IEnumerable<int> ids)
    {
        var grid = mCardContent.Content.Node;
        grid.DestroyChildren();
        mCardContent.Position = 1;
        foreach (var card in ids.Select(CardStanding.Of))
        {
            var node = mCardTemplate.Spawn(grid);
            node.Get<CardFace>().Show(card);
            node.Get<Button>().Clicked.Bind(() => ShowDetail(card, node));
        }
    }

    private static void ShowDetail(CardStanding card, Node node)
    {
        // CardItemMessage shows a lone entry with isShowMessage set as a plain detail view;
        // without the flag it would be stepped through as the result of a draw.
        var entry = new CardItemStruct
        {
            card = node,
            isShowMessage = true,
            isHad = card.IsOwned,
            isHero = card.Card is null,
            id = card.Id,
        };
        EventManager.OnShowCardItemUI.BroadCastEvent(UIConst.Popup_CardItemMessage, [entry]);
    }

    private sealed record TabLook(Vector2 Size, string Colour, float FontSize, string WordColour);
}
