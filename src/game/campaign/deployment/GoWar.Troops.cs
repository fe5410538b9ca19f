namespace UI.PopUp;

// The player's troops, and the population that they take.
public sealed partial class GoWar
{
    /// <summary>The population budget.</summary>
    public required Label sCount { get; init; }

    /// <summary>An <see cref="ArmamentItem"/>.</summary>
    public required Template embattleModel { get; init; }

    /// <summary>Stands in for the row of a type that is still locked, with an "icon".</summary>
    public required Template LockedModel { get; init; }

    public required Node embattleContent { get; init; }

    /// <summary>The population that the chosen troops leave over.</summary>
    public float allSliderCount
    {
        get;
        set
        {
            field = value;
            RefreshSliderText();
        }
    }

    private List<ArmamentItem> allArrmaList() => embattleContent.AllBelow<ArmamentItem>();

    private List<TroopsBattleData> GoWarArrmaList() => allArrmaList().ConvertAll(row => row.m_Data);

    /// <summary>Whether every row is at its limit.</summary>
    private bool OnFullEvent() => allArrmaList().TrueForAll(row => row.IsFull);

    private void RefreshSliderText() => sCount.Text = Global.StringBuilder(allSliderCount);

    private void ShowEmbattle(List<TroopsBattleData> troops)
    {
        embattleContent.DestroyChildren();
        allSliderCount =
            GameDataManager.instance.GetPopulation() - troops.Sum(type => type.curNum * type.peonum);
        foreach (var type in troops)
            embattleModel.Spawn(embattleContent).Get<ArmamentItem>().OnShow(this, type);
        foreach (var id in TroopsDataManager.instance.GetUnLockBattles())
            LockedModel
                .Spawn(embattleContent)
                .Child("icon")
                .Get<Image>()
                .Load(CampaignPictures.Troop((CombatUnitType)id, grade: 1));
    }
}
