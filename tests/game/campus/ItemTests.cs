/*
 * Covers what campus items do for the people who use them: waiting lines, the choice of a point
 * and of an action, the upgrade preview, and a change of model during use. The line and point
 * tests work on objects made by hand, while the others boot a game and take real items from it.
 * Points are marked through isUsing or StartUsePoint, and levels are raised through Grant or
 * ChangeModel, after which the item is asked again.
 */
namespace Tervalon.Game.Tests;

public sealed class ItemTests
{
    /// <summary>
    /// The stretch from 0 to 5 is cut into two steps of 2.5. In the second case the stretch from 0
    /// to 1 is too short for a step, so the lane begins at 1, and the 3 units up to 4 stay one
    /// step.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 5 }, new[] { 0, 2.5f, 5 })]
    [InlineData(new[] { 0f, 1, 4 }, new[] { 1f, 4 })]
    public void A_lane_has_a_place_for_every_two_units_and_refuses_whoever_comes_after(
        float[] corners,
        float[] places
    )
    {
        using var host = new TestHost();
        var line = new WaitingLine();
        line.LayOut([.. corners.Select(x => new Node("Corner") { LocalPosition = new(x, 0, 0) })], "Desk");

        foreach (var x in places)
        {
            Assert.True(line.Join(new Student(), out var place));
            // Places are handed out from the start of the lane, and each person faces back towards
            // it, here along negative X.
            Assert.Equal(new QueuePoint(new(x, 0, 0), -Vector3.UnitX), place);
        }
        Assert.False(line.Join(new Student(), out _));

        // Has to be read before Leave, which moves everybody up and changes what index 1 means.
        var second = line.Roles[1];
        line.Leave(line.Roles[0]);
        // Joining again while already in line gives the new place without a second entry: the
        // person moves to the first place and the count stays one below full.
        Assert.True(line.Join(second, out var movedUp) && line.IsNext(second));
        Assert.Equal((places[0], places.Length - 1), (movedUp.pos.X, line.Roles.Count));
    }

    /// <summary>
    /// The points belong to ChuShi, XueSheng and EveryOne, in that order. A Soldier shares the
    /// student's point, and SuGuan, having none of its own, falls back to the last.
    /// </summary>
    [Theory]
    [InlineData(RoleID.XueSheng, 1)]
    [InlineData(RoleID.Soldier, 1)]
    [InlineData(RoleID.ChuShi, 0)]
    [InlineData(RoleID.SuGuan, 2)]
    public void A_person_takes_a_point_of_its_own_kind_or_else_everybodys(RoleID kind, int position)
    {
        var item = ItemWith(RoleID.ChuShi, RoleID.XueSheng, RoleID.EveryOne);
        var point = item.points[position];
        Assert.Same(point, item.GetNoUsingPoint(kind));

        point.isUsing = true;

        // A taken point of one's own kind does not lead on to the free EveryOne point: the answer
        // is null. GetPoint ignores isUsing and still returns the same point.
        Assert.Null(item.GetNoUsingPoint(kind));
        Assert.Same(point, item.GetPoint(kind));
    }

    [Fact]
    public void An_action_is_chosen_by_level_and_then_by_chance()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var bed = game.Item(ItemID.Chuang);
        var actions = GameConfigManager.instance.ActionConfig;
        // The action rows named below must exist for the lookup to find them; rows already there
        // are kept.
        foreach (var id in new[] { 1, 12, 15, 16 })
            actions.TryAdd(id, new() { id = id });
        // Commas separate levels and bars separate the choices within a level: level 1 plays 12,
        // level 2 plays 15 or 16, and "none" at level 3 ends in action 1.
        GameConfigManager.instance.ItemConfig[(int)bed.id].points[0].ActionName = "12,15|16,none";

        foreach (var expected in new int[][] { [12], [15, 16], [1] })
        {
            // Drawn thirty times so that both choices of level 2 turn up.
            var played = Enumerable.Range(0, 30).Select(_ => bed.GetActionConifg(bed.points[0].actPoint).id);
            Assert.Equal(expected, played.Distinct().Order());
            game.Grant(bed);
        }
    }

    [Fact]
    public void The_preview_blinks_a_built_item_and_shows_an_unbuilt_one_as_a_ghost()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var items = game.Room(BuildingID.Dormitory, room: 0).items;
        var (built, unbuilt) = (items.First(item => item.Lv > 0), items.First(item => item.Lv == 0));
        // ToList reads the materials now. A lazy query would run after the preview has replaced
        // them, and the comparisons below would mean nothing.
        var materials = Views(built).Concat(Views(unbuilt)).Select(view => view.Material).ToList();

        built.ShowNextLvEffect();
        unbuilt.ShowNextLvEffect();
        game.Step();
        Assert.All(Views(built), view => Assert.InRange(view.Material[Material.Blink], 0.2f, 0.7f));
        Assert.All(Views(unbuilt), view => Assert.Equal(Shading.Ghost, view.Material.Shading));
        Assert.Contains(Views(unbuilt), view => view.IsLive);
        // The blink must be set on materials of the item's own, since a change to a shared one
        // would show on everything else that uses it.
        Assert.All(materials, shared => Assert.Equal(0, shared[Material.Blink]));

        built.HideNextLvEffect();
        unbuilt.HideNextLvEffect();
        Assert.Equal(materials, Views(built).Concat(Views(unbuilt)).Select(view => view.Material));
        Assert.DoesNotContain(Views(unbuilt), view => view.IsLive);
    }

    [Fact]
    public void An_item_levelled_while_in_use_goes_on_working_on_its_new_model()
    {
        using var game = TestGame.Boot(Saves.AfterTutorial);
        var bed = game.Item(ItemID.Chuang);
        // Named after the item's file with the level added, so that ChangeModel(2) takes this node
        // as the bed's model and ChangeModel(3) discards it.
        var levelTwo = bed.Node.AddChild(GameConfigManager.instance.ItemConfig[(int)bed.id].fileName + 2);
        var effects = levelTwo.AddChild("Frame").With(new Node("FX_0"), new Node("FX_1")).Children;
        bed.ChangeModel(2);
        Assert.Equal([false, false], effects.Select(effect => effect.Active));

        bed.StartUsePoint(bed.points[1].uid);
        bed.StartItemWork(bed.points[1].uid);
        // The effect with the index of the used point lights up, FX_1 for points[1], and the other
        // stays dark.
        Assert.Equal([false, true], effects.Select(effect => effect.Active));

        bed.ChangeModel(3);
        Assert.True(bed.IsWorking);
        Assert.False(levelTwo.IsAlive);
    }

    private static List<MeshView> Views(Item item) => item.Model?.AllBelow<MeshView>() ?? [];

    /// <summary>
    /// Makes one point for each owner in the order given, so a test can name the expected point by
    /// its index.
    /// </summary>
    private static Item ItemWith(params RoleID[] owners) =>
        new()
        {
            id = ItemID.DaCanTai,
            points =
            [
                .. owners.Select(owner => new Item.ItemPoint
                {
                    roleId = owner,
                    walkPoint = new("Walk"),
                    actPoint = new("Act"),
                }),
            ],
        };
}
