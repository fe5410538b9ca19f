namespace Tervalon.Testing;

// The campaign, and going to war without the level map.
public sealed partial class TestGame
{
    public BattleManager Battle => BattleManager.Instance;

    /// <summary>Marks the first levels as won, without rewards and without a cool-down.</summary>
    public void WinLevelsUpTo(int last)
    {
        Host.MakeCurrent();
        for (var level = LeveDesignManager.FirstLevel; level <= last; level++)
            LeveDesignManager.instance.RecordWin(level);
    }

    /// <summary>Taps one control after another, and lets the dialogs that each one slides come to rest.</summary>
    public void Press(params string[] paths)
    {
        foreach (var path in paths)
        {
            Tap(path);
            Run(PanelSlideTools.OpenSeconds + QuickFrame);
        }
    }

    /// <summary>Starts a level with the very heroes and troops that the enemy has there: an even match.</summary>
    public void StartEvenBattle(int level) =>
        StartBattle(
            level,
            LeveDesignManager.instance.GetHeroData(level),
            LeveDesignManager.instance.GetSoliderData(level)
        );

    /// <summary>Gives the player these heroes and troops, and sends them to war as the deployment window does.</summary>
    public void StartBattle(int level, List<Hero> heroes, List<Armory> troops)
    {
        var campaign = LeveDesignManager.instance;
        foreach (var (id, lv) in heroes)
            HeroDataManager.instance.AddHero(id).level = lv;
        foreach (var entry in troops)
            TroopsDataManager.instance.GetCurTroops(entry.SoliderID).lv = entry.SoliderLv;

        (campaign.CurLevelId, campaign.CurisLevelAgain) = (level, false);
        campaign.CurGoHeroList = heroes.ConvertAll(hero => hero.id);
        campaign.CurGoEmbattle = troops.ConvertAll(entry =>
            TroopsDataManager.instance.GetTroopsBattleData(entry.SoliderID, entry.SoliderLv) with
            {
                curNum = entry.SoliderCount,
            }
        );
        Battle.StartBattle();
    }

    /// <summary>Lives on until the battle is in a phase.</summary>
    public void RunUntil(BattleManager.ActionStatus phase, float frameSeconds = 1 / 30f) =>
        RunUntil(() => Battle.State == phase, withinSeconds: 90, frameSeconds);
}
