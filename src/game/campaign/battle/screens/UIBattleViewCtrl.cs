namespace Tervalon.Game;

/// <summary>The view over a battle: both sides' hit points and heroes, and the button that skips to the result.</summary>
public sealed class UIBattleViewCtrl : UIViewCtrlBase
{
    public required ProgressBar MyBooldProg { get; init; }
    public required ProgressBar EnemyBooldProg { get; init; }

    /// <summary>One child to a hero's position; the head is the first child of that child's first.</summary>
    public required Node MyHeroHeadGroup { get; init; }

    /// <inheritdoc cref="MyHeroHeadGroup"/>
    public required Node EnemyHeroHeadGroup { get; init; }

    public required Node SkipBtnGo { get; init; }

    private static BattleManager Battle => BattleManager.Instance;

    public void Init()
    {
        MyBooldProg.Snap(1);
        EnemyBooldProg.Snap(1);
        ShowHeads(MyHeroHeadGroup, Battle.MyBattleData.heroIDs);
        ShowHeads(EnemyHeroHeadGroup, Battle.EnemyBattleData.heroIDs);
        SkipBtnGo.Active = false;
    }

    /// <remarks>
    /// Once the fight is over the bars stand at once where it ended, so that the result is not shown over a side
    /// that seems to be still standing.
    /// </remarks>
    public void UpdateUI()
    {
        var isOver = Battle.State == BattleManager.ActionStatus.Settle;
        Show(MyBooldProg, Battle.MyBattleData.HP / Battle.MyBattleData.maxHP, isOver);
        Show(EnemyBooldProg, Battle.EnemyBattleData.HP / Battle.EnemyBattleData.maxHP, isOver);
        SkipBtnGo.Active = true;
    }

    public void SkipBattle()
    {
        if (Battle.State == BattleManager.ActionStatus.Attack)
            Battle.BattleOver(isSkip: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AutoRelease(EventManager.OnInitBattleUIView.Subscribe(Init));
        AutoRelease(EventManager.OnUpdateBattleUIView.Subscribe(UpdateUI));
    }

    private static void Show(ProgressBar bar, float share, bool isOver)
    {
        if (isOver)
            bar.Snap(share);
        else
            bar.Value = share;
    }

    private static void ShowHeads(Node group, List<int> heroIDs)
    {
        foreach (var (index, position) in group.Children.Index())
        {
            var id = heroIDs.ElementAtOrDefault(index);
            position.Active = id != 0;
            if (id != 0)
                position.Children[0].Children[0].Get<Image>().Load(CampaignPictures.HeroHead(id));
        }
    }
}
