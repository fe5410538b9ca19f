namespace UI.PopUp;

/// <summary>The campaign's map: five pages of five levels, with the dialogs that lead from a level to war.</summary>
public sealed partial class LevelDesign : UIFEventAutoRelease
{
    /// <summary>The last of them is the page's boss level.</summary>
    public const int LevelsPerPage = 5;

    private static readonly string[] Name =
    [
        "text_160013",
        "text_160014",
        "text_160015",
        "text_160016",
        "text_160017",
    ];

    private int mapIndex;

    /// <summary>The one map, which is made now if it has not been yet.</summary>
    public static LevelDesign instance =>
        PopUpManager.GetInstance().GETPopUI(UIConst.Popup_LevelDesign)?.Node.Get<LevelDesign>()
        ?? throw new InvalidOperationException("The level map has no layout.");

    public required Label _mapName { get; init; }
    public required IReadOnlyList<Node> allMapList { get; init; }

    /// <summary>The conquest income of each page's boss level.</summary>
    public required IReadOnlyList<Label> textObjList { get; init; }

    public required IReadOnlyList<MapItemLevel> allLevelList { get; init; }
    public required Node OverDialog { get; init; }
    public required Node KeepDialog { get; init; }
    public required Node GoWarDialog { get; init; }
    public required Node EmbattleDialog { get; init; }

    public Popup mUIpop => Node.Get<Popup>();

    private static LeveDesignManager Campaign => LeveDesignManager.instance;

    public static int PageOf(int level) => (level - 1) / LevelsPerPage;

    public static bool IsBoss(int level) => level % LevelsPerPage == 0;

    public void OnShow()
    {
        AudioManager.GetInstance().PlayMusic(AudioManager.MusicName.BeiZhan, isFade: false, isLoop: true);
        WindowsInit();
    }

    public void OnArrowLeft() => SetSection((mapIndex + allMapList.Count - 1) % allMapList.Count);

    public void OnArrowRight() => SetSection((mapIndex + 1) % allMapList.Count);

    public void OnClosePanel()
    {
        AudioManager.GetInstance().PlayNormalBackgroundMusic();
        mUIpop.Hide();
    }

    public void OnShowAdvert() => EventManager.OnPopUI.BroadCastEvent(UIConst.Popuo_LevelAdvert);

    /// <summary>Records the result of a battle or a sweep. A win starts the cool-down; a loss changes nothing.</summary>
    public void UpDateLevelMassages(int CompetedLevelID, bool isWin)
    {
        if (!isWin)
            return;

        Campaign.RecordWin(CompetedLevelID);
        StartTimeDown();
        ShowLevels();
    }

    protected override void OnCreate()
    {
        RestoreTimeDown();
        AutoRelease(EventManager.OnCloseGoWarTime.Subscribe(CloseTimeDown));
        AutoRelease(EventManager.OnOfflineTimeChanged.Subscribe(StoreTimeDown));
    }

    private void WindowsInit()
    {
        OverDialog.Active = KeepDialog.Active = GoWarDialog.Active = EmbattleDialog.Active = false;
        foreach (var (page, income) in textObjList.Index())
            income.Text = CampaignTexts.Hourly(
                Campaign.GetLevelState((page + 1) * LevelsPerPage).ZhengfuMoney
            );
        SetSection(PageOf(allLevelList.Last(level => level.state.isSelect).m_LevelID));
        ShowLevels();
    }

    private void SetSection(int index)
    {
        mapIndex = index;
        foreach (var (place, page) in allMapList.Index())
            page.Active = textObjList[place].Node.Active = place == index;
        _mapName.Say(Name[index]);
    }

    private void ShowLevels()
    {
        foreach (var level in allLevelList)
            level.Show();
    }
}
