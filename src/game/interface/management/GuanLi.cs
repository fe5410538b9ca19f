/*
 * Runs a popup of tabbed pages, with a second row of tabs for sub-pages. OnCreate writes the fixed
 * texts and gives the tabs their off look; OnShow then turns on the remembered top and sub tab.
 * OnValueChangedUp and OnValueChangedSub pass a toggle's state to a setter, which dresses the tab
 * and, if it is on, shows its page, stores the page's number and refills it. _curTopPage and
 * _curSubPage outlast a closing, so the popup reopens where it was unless setTopPage picks another
 * page first.
 */
namespace UI.PopUp;

/// <summary>
/// The management (guan li) popup: what can be built, how the students are doing, and the accounts. It
/// changes nothing itself; its buttons lead to the screens that do.
/// </summary>
public sealed partial class GuanLi : Component
{
    /// <summary>
    /// These numbers are positions in TopToggles and TopContents, so reordering those lists means
    /// changing them too.
    /// </summary>
    private const int BuildPage = 0;
    private const int StudentPage = 1;

    /// <summary>The place among its siblings of the tab that is drawn over the others.</summary>
    private const int FrontTab = 2;

    private static readonly Colour ChosenWord = Colour.Parse("#02B6FF");
    private static readonly Colour[] OtherTabs = [Colour.Parse("#2AB7BC"), Colour.Parse("#49A1C4")];
    private static readonly TabLook TopOn = new(new(214, 80), FontSize: 36);
    private static readonly TabLook TopOff = new(new(188, 70), FontSize: 30);
    private static readonly TabLook SubOn = new(new(166.7f, 62.3f), FontSize: 30);
    private static readonly TabLook SubOff = new(new(146.4f, 54.5f), FontSize: 24);

    private int _curTopPage;
    private int _curSubPage;

    /// <summary>
    /// The text keys of the tabs "build", "properties" and "statistics", and of the first page's blurb.
    /// </summary>
    public required string xiuJianStr { get; init; }
    public required string shuXingStr { get; init; }
    public required string tongJiStr { get; init; }
    public required string xiuJianDesStr { get; init; }

    public required Label xiuJianText { get; init; }
    public required Label shuXingText { get; init; }
    public required Label tongJiText { get; init; }
    public required Label xiuJianDesText { get; init; }

    /// <summary>
    /// Tabs and pages pair up by position: TopToggles[1] opens TopContents[1], and the sub lists
    /// work alike.
    /// </summary>
    public required List<Toggle> TopToggles { get; init; }
    public required List<Node> TopContents { get; init; }
    public required List<Toggle> SubToggles { get; init; }
    public required List<Node> SubContents { get; init; }

    private static GameDataManager Store => GameDataManager.instance;
    private static GameConfigManager Tables => GameConfigManager.instance;

    /// <summary>
    /// Only stores the number, which must be a valid index of TopToggles. OnShow reads it, so call
    /// this before the popup is shown.
    /// </summary>
    public void setTopPage(int page) => _curTopPage = page;

    public void OnShow()
    {
        var (top, sub) = (TopToggles[_curTopPage], SubToggles[_curSubPage]);
        // Assigning true to a tab that is already on changes nothing, so its page is refreshed by
        // a direct call.
        if (top.IsOn)
            OnValueChangedUp(top);
        top.IsOn = sub.IsOn = true;
    }

    public void OnCloseBtn() => Node.Get<Popup>().Hide();

    public void OnValueChangedUp(Toggle toggle) => setToggle(toggle, toggle.IsOn);

    public void OnValueChangedSub(Toggle toggle) => setSubToggle(toggle, toggle.IsOn);

    protected override void OnCreate()
    {
        xiuJianText.Say(xiuJianStr);
        shuXingText.Say(shuXingStr);
        tongJiText.Say(tongJiStr);
        xiuJianDesText.Say(xiuJianDesStr);
        TopToggles.ForEach(tab => Dress(tab, TopOff, isOn: false));
        SubToggles.ForEach(tab => Dress(tab, SubOff, isOn: false));
        PrepareStudentPage();
        PrepareStatistics();
    }

    private static void Dress(Toggle tab, TabLook look, bool isOn)
    {
        var word = tab.Node.LabelAt("word");
        (tab.Size, word.FontSize, word.Colour) = (look.Size, look.FontSize, isOn ? ChosenWord : Colour.White);
        // An unchosen tab gets no background colour here; the tab that is turned on colours its
        // siblings below.
        if (!isOn)
            return;

        (tab.Colour, tab.Node.SiblingIndex) = (Colour.White, FrontTab);
        // The chosen tab has just moved to place 2, so the first two children are the others. With
        // tabs A, B, C and A chosen, the order becomes B, C, A, and B and C take the two colours
        // in turn. Colouring before the move would tint the chosen tab.
        foreach (var (other, colour) in (tab.Node.Parent?.Children ?? []).Zip(OtherTabs))
            other.Get<Toggle>().Colour = colour;
    }

    /// <summary>Shows only the page of a tab, and returns its number.</summary>
    private static int TurnTo(Toggle tab, List<Toggle> tabs, List<Node> pages)
    {
        foreach (var (each, page) in tabs.Zip(pages))
            page.Active = each == tab;
        return tabs.IndexOf(tab);
    }

    private static bool CanRise(ItemData item) => item.Lv < MaxLevel(item);

    /// <summary>
    /// The highest level is the number of config entries for the item: with 5 entries, level 4 can
    /// rise and level 5 cannot.
    /// </summary>
    private static int MaxLevel(ItemData item) => Tables.ItemDataConfigDic[(ItemID)item.id].Count;

    private void setToggle(Toggle tab, bool isOn)
    {
        Dress(tab, isOn ? TopOn : TopOff, isOn);
        if (isOn)
            UpdateUI(_curTopPage = TurnTo(tab, TopToggles, TopContents));
    }

    private void setSubToggle(Toggle tab, bool isOn)
    {
        Dress(tab, isOn ? SubOn : SubOff, isOn);
        if (isOn)
            UpdateSubUI(_curSubPage = TurnTo(tab, SubToggles, SubContents));
    }

    private void UpdateUI(int topPage)
    {
        switch (topPage)
        {
            case BuildPage:
                updateNewBuidling(Store.GetMapData());
                break;
            case StudentPage:
                updatePorperty();
                break;
            // Any page but the first two is the statistics page, whose current sub-page has to be
            // refilled along with it.
            default:
                updateBaoBiao();
                UpdateSubUI(_curSubPage);
                break;
        }
    }

    /// <summary>Has a button close the popup and then lead the player elsewhere.</summary>
    private void Lead(Button button, Action onwards) =>
        button.Clicked.Replace(() =>
        {
            OnCloseBtn();
            onwards();
        });

    private readonly record struct TabLook(Vector2 Size, float FontSize);
}
