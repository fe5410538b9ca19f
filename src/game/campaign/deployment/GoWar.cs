namespace UI.PopUp;

/// <summary>
/// The deployment before a battle: the enemy's line-up against the heroes and troops that the player picks.
/// It spends nothing; the population only limits how many can go.
/// </summary>
public sealed partial class GoWar : UIFEventAutoRelease
{
    private const string OwnValueText = "text_160061";
    private const string NoHeroText = "text_2456";

    public int LvID { get; set; }
    public string LevelName { get; set; } = "";

    /// <summary>Says whether the level has been won.</summary>
    public string Finshedstr { get; set; } = "";

    public required Popup Popup { get; init; }
    public required EmbattleDialog EmbattleDialog { get; init; }
    public required Label HeadCustoms { get; init; }
    public required Label FinshText { get; init; }
    public required Label our_WarVaule { get; init; }
    public required IReadOnlyList<HeroIconBase> ourList { get; init; }

    /// <summary>A hero's skill, shown by its "Image".</summary>
    public required Template skillItem { get; init; }

    /// <summary>Holds the skills of the player's heroes.</summary>
    public required Node MeContent { get; init; }

    /// <summary>The deployed heroes, in the order of their slots.</summary>
    public List<int> goWarList => [.. ourList.Select(slot => slot.HeroID).Where(id => id != 0)];

    private static LeveDesignManager Campaign => LeveDesignManager.instance;

    private static HeroDataManager Heroes => HeroDataManager.instance;

    /// <summary>Deploys the strongest heroes, and the strongest troops that the population allows.</summary>
    public void OnKeyBattle()
    {
        var strongest = Heroes.GetCurSortBattleDatas();
        foreach (var (index, slot) in ourList.Index())
            slot.OnShow(strongest.ElementAtOrDefault(index)?.id ?? 0);
        if (!OnFullEvent())
            ShowEmbattle(
                TroopsDataManager.instance.OneKeyBattle((int)GameDataManager.instance.GetPopulation())
            );
        AnnounceLineUp();
    }

    /// <summary>Recalls everybody.</summary>
    public void OnKeyBackOut()
    {
        foreach (var slot in ourList)
            slot.Clear();
        ShowEmbattle(TroopsDataManager.instance.GetTroopsBattles());
        AnnounceLineUp();
    }

    public void OnGoWarClick()
    {
        if (goWarList is [])
        {
            EventManager.OnShowToast.BroadCastEvent(UIConst.Popup_Toast, CampaignTexts.Of(NoHeroText));
            return;
        }

        (Campaign.CurLevelId, Campaign.CurGoHeroList, Campaign.CurGoEmbattle) = (
            LvID,
            goWarList,
            GoWarArrmaList()
        );
        Popup.Hide();
        BattleManager.Instance.StartBattle();
    }

    public void OnCloseClick() => PanelSlideTools.inst.HidePanel(Node, PanelSlideTools.CloseSeconds);

    /// <summary>Tells that the heroes in the slots have changed, and the war value with them.</summary>
    public static void AnnounceLineUp()
    {
        EventManager.OnMePosChange.BroadCastEvent();
        EventManager.OnReshWarVaule.BroadCastEvent();
    }

    protected override void OnCreate()
    {
        AutoRelease(EventManager.OnMePosChange.Subscribe(OnMePosChange));
        AutoRelease(EventManager.OnReshWarVaule.Subscribe(ReshWarVaule));
        foreach (var slot in ourList)
            slot.Node.Get<Button>().Clicked.Add(() => Pick(slot));
    }

    protected override void OnActivate()
    {
        ShowLevelMassage();
        ShowHero();
        OnKeyBackOut();
    }

    /// <summary>Writes a hero's name and level on a slot of either side, or hides both for no hero.</summary>
    private static void Caption(Node slot, Hero? hero)
    {
        slot.Child("Text").Active = slot.Child("lever").Active = hero is not null;
        if (hero is not var (id, level))
            return;
        slot.LabelAt("Text").Say(Heroes.GetHeroConfig(id).name);
        slot.LabelAt("lever/Text").Text = CampaignTexts.Level(level);
    }

    private void ShowLevelMassage() => (HeadCustoms.Text, FinshText.Text) = (LevelName, Finshedstr);

    private void Pick(HeroIconBase slot)
    {
        Log.Debug($"通过{slot.Node.Name}号位进来");
        EmbattleDialog.OnShow(slot);
        PanelSlideTools.inst.OpenPanel(EmbattleDialog.Node, PanelSlideTools.OpenSeconds);
    }

    private void OnMePosChange()
    {
        foreach (var slot in ourList)
            Caption(
                slot.Node,
                Heroes.GetHeroDataByID(slot.HeroID) is { } hero ? new(hero.id, hero.level) : null
            );
        ShowSkills(MeContent, goWarList);
    }

    private void ReshWarVaule()
    {
        var heroes = goWarList.Sum(id => (long?)Heroes.GetOwnHeroBattleDataByID(id)?.strength());
        our_WarVaule.Text = Global.FormatTextFromTextID(
            OwnValueText,
            heroes + allArrmaList().Sum(row => row.result)
        );
    }

    private void ShowSkills(Node parent, IEnumerable<int> heroIds)
    {
        parent.DestroyChildren();
        foreach (var id in heroIds)
            skillItem.Spawn(parent).Child("Image").Get<Image>().Load(CampaignPictures.Skill(id));
    }
}
