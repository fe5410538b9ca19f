namespace UI.PopUp;

/// <summary>One level's stop on the map. It shows whether the level is closed, open or won, and opens its detail.</summary>
public sealed class MapItemLevel : Component
{
    private const string WonMark = "text_16500";
    private const string NotWonMark = "text_160022";

    public enum LevelType
    {
        common,
        boss,
    }

    public required int m_LevelID { get; init; }
    public required LevelType lvType { get; init; }

    /// <summary>Shows one of the three pictures below.</summary>
    public required Image Plate { get; init; }

    /// <summary>The path of the picture for a level that is not yet unlocked.</summary>
    public required string Weijiesuo { get; init; }

    /// <summary>The path of the picture for a level that is ready for battle.</summary>
    public required string zhandou { get; init; }

    /// <summary>The path of the picture for a level that is won.</summary>
    public required string competed { get; init; }

    public required OverDialog OvDig { get; init; }
    public required GoWar GoDlog { get; init; }

    public Level state => LeveDesignManager.instance.GetLevelState(m_LevelID);

    private Button m_Button => Node.Get<Button>();

    public void Show()
    {
        var (isOpen, isWon) = (state.isSelect, state.isFinished);
        m_Button.Interactable = isOpen;
        Plate.Load(
            !isOpen ? Weijiesuo
            : isWon ? competed
            : zhandou
        );
        Node.Child("lock").Active = !isOpen;
        Node.Child("hongqi").Active = isWon;
        Node.Child("waring").Active = isOpen && !isWon;
        if (lvType == LevelType.boss)
            BossShow(isOpen);
    }

    public void OnMySelfClick()
    {
        if (!state.isSelect)
            return;

        OvDig.LevelID = m_LevelID;
        GoWarView();
        PanelSlideTools.inst.OpenPanel(OvDig.Node, PanelSlideTools.OpenSeconds);
    }

    /// <summary>Shows the enemy's leader, as a silhouette until the level is open.</summary>
    private void BossShow(bool isOpen)
    {
        var head = Node.Child("boss").Get<Image>();
        head.Load(CampaignPictures.HeroHead(LeveDesignManager.instance.GetHeroData(m_LevelID)[0].id));
        head.Colour = isOpen ? Colour.White : Colour.White.Darker(0.75f);
    }

    private void GoWarView()
    {
        OvDig.topName = GoDlog.LevelName = Node.LabelAt("name/Text").Text;
        GoDlog.Finshedstr = CampaignTexts.Of(state.isFinished ? WonMark : NotWonMark);
    }
}
