namespace Tervalon.Game.Tests;

public sealed class DamagedSaveTests
{
    [Theory]
    [InlineData(GameDataManager.Key, 300, "")]
    [InlineData(LeveDesignManager.Key, 60, "")]
    [InlineData(HeroDataManager.Key, 60, "")]
    [InlineData(TroopsDataManager.Key, 60, "")]
    [InlineData(GameDataManager.Key, 100, "de-DE")]
    [InlineData(GameDataManager.Key, 100, "tr-TR")]
    [InlineData(LeveDesignManager.Key, 30, "tr-TR")]
    [InlineData(HeroDataManager.Key, 30, "tr-TR")]
    [InlineData(TroopsDataManager.Key, 30, "de-DE")]
    public void Any_damage_is_repaired_or_set_aside(string key, int trials, string culture)
    {
        using var scope = new CultureScope(culture);
        using var academy = new SmallAcademy();
        academy.RestartWith(Play);
        UseEveryStore();
        var sound = academy.Stored(key);
        var random = new Random(1);
        for (var trial = 0; trial < trials; trial++)
        {
            academy.RestartHost();
            var damaged = JsonDamage.Inflict(sound, random);
            academy.Plant(key, damaged);

            var failure = Record.Exception(UseEveryStore);

            Assert.True(failure is null, $"{failure}\n{damaged}");
            if (SaveStore.TakeNotice() is not null)
                Assert.Contains(damaged, academy.SetAside());
        }
    }

    private static void Play(MapData map)
    {
        var save = GameDataManager.instance;
        save.UpdateStudentData(SmallAcademy.Bunk, [10, 20, 30, 40, 50], sex: 1);
        save.GetData().CardSaveDic[1] = new CardData { curLv = 1 };
        save.GetData().AdDataDic[1] = new AdData();
        map.buildings[1].isBuilt = 1;
        map.buildings[1].workers = [7, 9];
        map.tasks.Add(new TaskData { id = 1, value = 1 });
        map.rubbishPointsDic["Dormitory0"] = [new RubbishData { pointId = "0_1" }];
    }

    private static void UseEveryStore()
    {
        var save = GameDataManager.instance;
        var (map, levels, heroes, troops) = (
            save.GetMapData(),
            LeveDesignManager.instance,
            HeroDataManager.instance,
            TroopsDataManager.instance
        );
        Assert.True(float.IsFinite(save.GetMoney() * 100));
        Assert.All(
            [
                save.GetDiamond(),
                map.merit,
                map.population,
                save.GetSumCost(),
                levels.KeepHoursMony,
                map.buildings.Sum(save.GetBuildEarnMulCardCoefficient),
            ],
            amount => Assert.InRange(amount, 0, int.MaxValue)
        );
        Assert.InRange(save.GetStarByMap(Global.curMapID), 0, Config.MAP_MAX_STAR_NUM);
        Assert.All(map.students, student => Assert.Equal(5, student.property.Count));
        Assert.Equal(3, levels.GetAllState().Count);
        Assert.True(levels.GetLevelState(1).isSelect);
        Assert.InRange(heroes.GetCurSortBattleDatas()[0].strength(), 1, 100_000);
        Assert.All(troops.OneKeyBattle(100), type => Assert.InRange(type.curNum, 0, 10));
    }
}
