using static Objects.Roles.SuGuan.SuGuanAction;

namespace Tervalon.Playtest;

/// <summary>
/// What nothing in play sets going, set going by hand: the keeper's day, the building buffs, the tank drill and a
/// soldier's training.
/// </summary>
public sealed class DormantShots() : ShotSet("dormant")
{
    private const float Plenty = 1e7f;

    public override void Take(Studio studio)
    {
        if (studio.Wants("keeper") || studio.Wants("rubbish"))
            KeepersDay(studio);
        if (studio.Wants("buff"))
            Buffs(studio);
        if (studio.Wants("drill"))
            Drill(studio);
        if (studio.Wants("training"))
            Training(studio);
    }

    /// <summary>From his bed at three in the morning to the first pieces swept up.</summary>
    private static void KeepersDay(Studio studio)
    {
        var game = Open(studio, Saves.Finished + Saves.AtHour(3), withDisplays: true);
        var dormitory = game.Building(BuildingID.Dormitory);
        var keeper = dormitory.Node.AllBelow<SuGuan>().Single();
        dormitory.InitRubbishUI();
        for (var piece = 0; piece < 12; piece++)
            dormitory.CreateSuSheRubbish();
        Shoot(studio, "rubbish", dormitory.rooms[0].FocusTransform.Position, zoom: 9);
        game.Campus.AddRole(RoleID.SuGuan, keeper);

        game.RunTo(4, 30);
        Shoot(studio, "keeper-asleep", keeper.Node.Position, zoom: 7);
        foreach (
            var (action, name) in new[] { (XiShu, "washing"), (HanHuaEnd, "calling"), (LaShi, "toilet") }
        )
            Follow(studio, game, keeper, action, name);
        game.RunHoursUntil(() => keeper.CurAction == DaSao, withinHours: 10);
        game.Run(6, TestGame.QuickFrame);
        ShootAsPlayed(studio, game, "keeper-sweeping", keeper.Node.Position);

        game.RunHoursUntil(() => game.Hour == SuGuan.BedtimeHour && keeper.CurAction == HanHuaEnd, 16);
        game.Run(1.5f, TestGame.QuickFrame);
        Shoot(studio, "keeper-bedtime", keeper.Node.Position, zoom: 9);
    }

    private static void Follow(
        Studio studio,
        TestGame game,
        SuGuan keeper,
        SuGuan.SuGuanAction action,
        string name,
        float seconds = 1.5f
    )
    {
        game.RunHoursUntil(() => keeper.CurAction == action, withinHours: 10, $"the keeper at {action}");
        game.Run(seconds, TestGame.QuickFrame);
        Shoot(studio, $"keeper-{name}", keeper.Node.Position, zoom: 7);
    }

    /// <summary>One building for each kind of buff, with the figure dancing before it.</summary>
    private static void Buffs(Studio studio)
    {
        var game = Open(studio, Saves.Finished + Saves.AtHour(12));
        foreach (
            var (kind, where) in new[]
            {
                (SpecialAwardType.MoneyBuff, BuildingID.Shop),
                (SpecialAwardType.TimeBuff, BuildingID.TuShuGuan),
                (SpecialAwardType.MoodBuff, BuildingID.Canteen),
            }
        )
        {
            var building = game.Building(where);
            building.StartGoodSEBuff(isDouble: false, kind, 0.5f);
            game.Run(2.5f, 1 / 30f);
            var plot = SitePlan.PlotsOf(where)[0];
            Shoot(studio, $"buff-{kind}", plot.Centre, zoom: (plot.Width + plot.Depth) * 0.2f + 4);
        }
    }

    /// <summary>A teacher takes the tank out to the firing place, drills there, and brings it home.</summary>
    private static void Drill(Studio studio)
    {
        var game = Open(studio, Saves.Finished + Saves.AtHour(8));
        var teacher = game.People<Teacher>(RoleID.LaoShi)[0];
        var firingPlace = game.Item(ItemID.TanKeWei);
        teacher.TeachAt(firingPlace.points[0].uid);

        game.RunHoursUntil(() => teacher.Vehicle is { State: Tank.TankState.InRun }, withinHours: 3);
        game.Run(3, TestGame.QuickFrame);
        Shoot(studio, "drill-out", teacher.Vehicle!.Node.Position, zoom: 12);
        game.RunHoursUntil(() => teacher.CurrentRE?.CurrentMetaEvent is DriveTank { IsActing: true }, 3);
        var gun = teacher.Vehicle!.Node.AllBelow<AnimationPlayer>().Find(player => player.IsLive)!;
        game.Run(1);
        game.RunUntil(() => gun.IsPlaying("kaipao") && gun.NormalisedTime is > 0.54f and < 0.6f, 3, 1 / 60f);
        Shoot(studio, "drill-firing", firingPlace.Node.Position, zoom: 12);
    }

    /// <summary>A soldier of the army at one of its barracks' training items.</summary>
    private static void Training(Studio studio)
    {
        var game = Open(studio, Saves.Finished + Saves.AtHour(9), withDisplays: true);
        var record = new SoldierData { id = 1, junYingId = (int)JunYingID.Lu };
        game.Store.GetMapData().soldiers.Add(record);
        var soldier = (Soldier)Spawner.Instance.CreateSolider();
        soldier.Init(record);

        game.RunHoursUntil(
            () => soldier.CurrentRE?.CurrentMetaEvent.IsActing == true && Global.IsItem(soldier.TargetUid),
            withinHours: 3
        );
        game.Run(1.5f, TestGame.QuickFrame);
        ShootAsPlayed(studio, game, "training", soldier.Node.Position);
    }

    /// <summary>A game without its screens, but for the displays over people where they tell something.</summary>
    private static TestGame Open(Studio studio, Action<SaveData> save, bool withDisplays = false)
    {
        var game = studio.Boot(save, Plenty);
        foreach (var screen in Canvas.Master?.Node.Children ?? [])
            screen.Active = withDisplays && screen.Name == nameof(ObjectUIPanel);
        return game;
    }

    /// <summary>Through the game's own camera, as close as a player can come, for the displays over people.</summary>
    private static void ShootAsPlayed(Studio studio, TestGame game, string name, Vector3 point)
    {
        studio.StopAiming();
        game.Focus(point, isZoom: true);
        studio.Save(name);
    }

    private static void Shoot(Studio studio, string name, Vector3 point, float zoom)
    {
        studio.Aim(point + Vector3.UnitY * 2, zoom);
        studio.Save(name);
    }
}
