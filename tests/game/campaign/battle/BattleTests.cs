/*
 * Runs whole battles on the game's own clock and checks how they are decided, how units choose
 * targets and what is left afterwards. Most tests start a battle, wait for a state, often remove
 * units with Kill, and then read State, IsWin and Wounded. EndBattle breaks a battle off directly,
 * while the OkButton closes it by way of the result. The last test needs no battle and checks the
 * formation alone.
 */
using static Brim.Manager.BattleManager;

namespace Tervalon.Game.Tests;

public sealed class BattleTests : BattleTest
{
    [Fact]
    public void Every_level_ends_by_itself_and_an_even_match_is_won_about_half_the_time()
    {
        var wins = 0;
        for (var level = 1; level <= LeveDesignManager.LastLevel; level++)
        {
            var start = Clock.Time;
            Game.StartEvenBattle(level);
            Game.RunUntil(ActionStatus.Settle);
            Assert.InRange(Clock.Time - start, 5, 90);
            wins += Battle.IsWin ? 1 : 0;
            Game.Tap("OkButton");
        }

        Assert.InRange(wins, 7, 19);
    }

    [Theory]
    [InlineData(Soldier, Ship)]
    [InlineData(Ship, Cannon)]
    [InlineData(Cannon, Cannon)]
    [InlineData(Tank, Ship)]
    public void The_last_two_kinds_on_the_field_can_always_get_at_each_other(int mine, int theirs)
    {
        SetEnemy($"{theirs},5,1");
        Game.StartBattle(1, [], [new(mine, SoliderLv: 1, SoliderCount: 8)]);

        // Reaching the result is the whole check: two kinds that could not hit each other would
        // keep the battle from ending.
        Game.RunUntil(ActionStatus.Settle);
    }

    [Fact]
    public void The_campus_stands_still_and_takes_no_taps_until_the_battle_is_closed()
    {
        var minute = Game.Time.GetCurrentMinute();
        Game.StartBattle(1, Recruit, []);
        Game.RunUntil(ActionStatus.Settle);
        // At the result the battle still holds the main camera and the campus takes no taps. Both
        // change back only after the result is closed.
        Assert.Equal(
            (minute, Battle.BattleCamera, false),
            (Game.Time.GetCurrentMinute(), Camera.Main, Battle.FingerTap?.IsLive)
        );
        Assert.True(Battle.IsWin, "The first hero wins the first level alone.");

        Game.Tap("OkButton");
        Game.Run(2);

        Assert.NotEqual(minute, Game.Time.GetCurrentMinute());
        Assert.Equal((Game.Camera, true), (Camera.Main, Battle.FingerTap?.IsLive));
    }

    [Fact]
    public void The_result_comes_over_an_empty_enemy_bar()
    {
        Game.StartBattle(1, Recruit, []);
        Game.RunUntil(ActionStatus.Settle);
        var view = Battle.BattleView!.Node.Get<UIBattleViewCtrl>();

        Assert.Equal((0f, 0f), (view.EnemyBooldProg.Value, view.EnemyBooldProg.Bar.Fill));
    }

    [Fact]
    public void Fifty_battles_broken_off_at_any_moment_leave_nothing_behind()
    {
        const int Level = 20;
        var (nodes, emitters) = (0, 0);
        for (var round = 0; round < 50; round++)
        {
            Game.StartEvenBattle(Level);
            // The first battle runs to its end and gives the node count to compare with. Later
            // ones are cut off after 0.4 seconds more each, from 0.4 up to 19.6.
            if (round == 0)
                Game.RunUntil(ActionStatus.Settle);
            else
                Game.Run(round * 0.4f, TestGame.QuickFrame);
            Battle.EndBattle();
            Game.Step();

            var field = Battle.Node.Descendants().ToList();
            (nodes, emitters) = (
                round == 0 ? field.Count : nodes,
                field.Count(node => node.IsLive && node.Find<ParticleEmitter>() is not null)
            );
            // Nodes are kept for reuse, so the count may not fall below the first round's nor grow
            // by more than two.
            Assert.InRange(field.Count, nodes, nodes + 2);
            Assert.Equal(0, emitters);
            Assert.DoesNotContain(Battle.Node.AllBelow<MeshView>(), view => view.IsLive);
            Assert.DoesNotContain(
                Battle.BattleView?.Node.Children ?? [],
                child => child is { Name: "BloodBar", Active: true }
            );
        }
    }

    [Fact]
    public void A_unit_that_fell_comes_back_whole_in_the_next_battle()
    {
        Game.StartBattle(1, Recruit, [new(Tank, 1, 1)]);
        Game.RunUntil(ActionStatus.Attack);
        var units = Units(isMe: true);
        units.ForEach(Kill);
        // Gives the fallen units time to play out their fall, which moves the models that must be
        // back in place later.
        Game.Run(4);
        Battle.EndBattle();

        Game.StartBattle(1, Recruit, [new(Tank, 1, 1)]);
        Game.Run(1);

        // The same unit objects must return in the same order, since the battle reuses them.
        Assert.Equal(units, Units(isMe: true));
        Assert.All(units, unit => Assert.Equal((false, unit.Property.hp), (unit.isDied, unit.hp)));
        var models = units.SelectMany(unit => unit.models).Where(model => model.IsLive);
        Assert.All(
            models,
            model =>
                Assert.Equal((Vector3.Zero, Quaternion.Identity), (model.LocalPosition, model.LocalRotation))
        );
    }

    [Fact]
    public void Ships_look_for_ships_first_the_others_last_and_nobody_for_fighters()
    {
        SetEnemy($"{Ship},1,1;{Tank},1,1;{Fighter},1,1");
        Game.StartBattle(1, [], [new(Ship, 1, 1), new(Soldier, 1, 1)]);
        Game.Step();
        var (ship, soldier) = (Units(isMe: true)[0], Units(isMe: true)[1]);
        CombatUnit? TargetOf(CombatUnit unit, float range = 0) => Battle.GetNearestTargetUnit(unit, range);

        Assert.Equal(
            (CombatUnitType.Ship, CombatUnitType.Tank),
            (TargetOf(ship)?.type, TargetOf(soldier)?.type)
        );
        // With a range given, targets farther away do not count, and none stands within 50.
        Assert.Null(TargetOf(soldier, range: 50));
        // Index 1 is the tank. Without it the soldier turns to the ship, and once that is gone
        // too, only the fighter is left, which is no target.
        Kill(Units(isMe: false)[1]);
        Assert.Equal(CombatUnitType.Ship, TargetOf(soldier)?.type);
        Kill(Units(isMe: false)[0]);
        Assert.Null(TargetOf(soldier));
    }

    [Fact]
    public void A_side_with_only_fighters_left_has_lost_whatever_rounding_leaves_of_its_total()
    {
        Game.StartBattle(1, Recruit, [new(Soldier, 1, 2), new(Fighter, 1, 2)]);
        Game.RunUntil(ActionStatus.Attack);
        // The extra half point keeps the side's total above zero after its targets fall, so the
        // loss must come from having no targets left.
        Battle.MyBattleData.HP += 0.5f;

        Units(isMe: true).FindAll(unit => unit.IsTarget).ForEach(Kill);
        Game.Run(1.1f);

        Assert.Equal((ActionStatus.Settle, false), (Battle.State, Battle.IsWin));
        // The two fighters count as wounded although they were not killed here.
        Assert.Equal(new() { [CombatUnitType.Soldier] = 2, [CombatUnitType.Fighter] = 2 }, Battle.Wounded);
    }

    /// <summary>
    /// Both sides are soldiers of one kind, ten of them the player's. Against 10 enemies the player
    /// still wins but has 9 wounded, and against 12 all ten are lost.
    /// </summary>
    [Theory]
    [InlineData(2, true, 0)]
    [InlineData(6, true, 2)]
    [InlineData(10, true, 9)]
    [InlineData(12, false, 10)]
    public void A_skip_trades_the_totals_and_wounds_by_the_share_lost(int enemies, bool isWin, int wounded)
    {
        SetEnemy($"{Soldier},{enemies},1");
        Game.StartBattle(1, [], [new(Soldier, 1, 10)]);
        Game.RunUntil(ActionStatus.Attack);

        Battle.BattleOver(isSkip: true);

        Assert.Equal(
            (isWin, wounded),
            (Battle.IsWin, Battle.Wounded.GetValueOrDefault(CombatUnitType.Soldier))
        );
    }

    [Fact]
    public void A_skip_in_which_nobody_can_do_damage_is_a_loss()
    {
        // Without attack the soldiers cannot bring the enemy's total down, and a trade that
        // decides nothing must count against the player.
        GameConfigManager.instance.TroopsConfigDic[Soldier].atkBase = 0;
        Game.StartBattle(1, [], [new(Soldier, 1, 2)]);
        Game.RunUntil(ActionStatus.Attack);
        Assert.Empty(Game.WidgetsAt("SkipButton"));
        Game.Run(1.1f);

        Game.Tap("SkipButton");

        Assert.Equal((ActionStatus.Settle, false), (Battle.State, Battle.IsWin));
    }

    [Fact]
    public void Ranks_fill_from_the_centre_and_step_back()
    {
        var point = new Node("Point") { Forward = Vector3.UnitZ };

        var offsets = Enumerable
            .Range(0, 7)
            .Select(index => Formation.Offset(CombatUnitType.Soldier, point, index, 9).Ground);

        // Rows hold five, 10 apart, filled from the centre to alternating sides: index 1 stands at
        // 10, index 2 at -10. Index 5 opens the second row, 10 behind the point's forward
        // direction.
        Assert.Equal(
            [new(0, 0), new(10, 0), new(-10, 0), new(20, 0), new(-20, 0), new(0, -10), new(10, -10)],
            offsets
        );
    }
}
