/*
 * Checks the campus plans as data, on a test host over the game's content catalogue and without
 * booting a game. Most tests are queries that pair up plots, rooms or items and turn each breach
 * into a line for Faults.AssertNone. FloorOf gives the ground an item covers, LookOf reduces a
 * model to a number that can be compared, and Missing finds enum members that no plan uses. The
 * first test ties the plans to the stored tables by producing these again.
 */
using Tervalon.Editor;

namespace Tervalon.Game.Tests;

/// <summary>The plans of the campus are whole and sound, and the tables made from them are up to date.</summary>
public sealed class CampusPlanCheck : IDisposable
{
    private readonly TestHost _host = new(GameContent.Catalogue);

    private static GameConfigManager Tables => GameConfigManager.instance;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The texts are compared exactly, so a change to a plan fails here until the tables are
    /// produced again, even if only the layout of the text differs.
    /// </summary>
    [Fact]
    public void The_tables_and_the_initial_save_are_those_that_the_plans_give() =>
        Faults.AssertNone(
            from table in CampusTables.Produce(GameContent.Catalogue.BuildScene((int)MapID.JunShi))
            where Resources.Text(table.Path) != table.Text
            select $"{table.Path} is out of date: run the editor's \"campus\" command"
        );

    [Fact]
    public void Every_kind_of_building_room_and_item_stands_somewhere() =>
        Faults.AssertNone([
            .. Missing(CampusPlan.Plans.Select(plan => plan.Id)),
            .. Missing(CampusPlan.RoomKinds.Select(room => room.Id)),
            .. Missing(CampusPlan.ItemKinds.Select(kind => kind.Id)),
        ]);

    /// <summary>
    /// Streets and gardens appear only as the other side of a pair, so they are not compared among
    /// themselves. Two plots that overlap give two lines, one from each side.
    /// </summary>
    [Fact]
    public void Plots_keep_clear_of_the_streets_and_of_each_other()
    {
        var plots = CampusPlan.Buildings.Select(each => each.Plot).Concat(SitePlan.Barracks).ToList();
        Faults.AssertNone(
            from plot in plots
            from other in plots.Concat(SitePlan.Paved).Concat(Gardens.Areas)
            where plot != other && plot.Overlaps(other)
            select $"{plot.Corner} overlaps {other.Corner}"
        );
    }

    /// <summary>
    /// A room's floor is shifted by the plot's corner plus the room's origin: corner 100 and origin
    /// 5 put a floor that starts at 0 at 105. Two opposite corners inside the plot prove that the
    /// whole rectangle is. An item counts as usable only if it is included and its kind has spots.
    /// </summary>
    [Fact]
    public void Rooms_lie_on_their_plots_and_come_with_something_to_use() =>
        Faults.AssertNone(
            from building in CampusPlan.Buildings
            from room in building.Plan.Rooms
            let floor = room.Floor.Moved(building.Plot.Corner + room.Origin)
            from fault in Faults.Where(
                (
                    !building.Plot.Contains(floor.Corner)
                        || !building.Plot.Contains(new(floor.East, 0, floor.North)),
                    "leaves its plot"
                ),
                (room.Doors is [], "has no door"),
                (
                    !room.Items.Any(item => item.IsIncluded && item.Kind.Spots is not []),
                    "comes with nothing to use"
                )
            )
            select $"{room.Id} {fault}"
        );

    /// <summary>
    /// Skipping past the first item's index takes each pair once: items 0, 1 and 2 give 0-1, 0-2
    /// and 1-2. Kinds without a size take no part. One floor is shrunk by 0.1 so that items
    /// standing edge to edge pass.
    /// </summary>
    [Fact]
    public void No_item_stands_in_another() =>
        Faults.AssertNone(
            from room in CampusPlan.RoomKinds
            from one in room.Items.Index()
            from other in room.Items.Skip(one.Index + 1)
            where
                one.Item.Kind.Size != default
                && other.Kind.Size != default
                && FloorOf(one.Item).Grown(-0.1f).Overlaps(FloorOf(other))
            select $"{room.Id}: {one.Item.Kind.Id} at {one.Item.Position} overlaps {other.Kind.Id}"
        );

    /// <summary>
    /// The zero put in front makes the first price count as a step: 100, 200 gives the pairs (0,
    /// 100) and (100, 200). A first price of 0 or two equal prices therefore fail.
    /// </summary>
    [Fact]
    public void Every_item_has_three_looks_and_a_rising_price() =>
        Faults.AssertNone(
            from kind in CampusPlan.ItemKinds
            let costs = Tables.ItemDataConfigDic[kind.Id].Select(level => level.cost).ToList()
            let looks = new[] { Tier.Worn, Tier.Decent, Tier.Best }.Select(tier => LookOf(kind, tier))
            from fault in Faults.Where(
                (looks.Distinct().Count() < 3, "has fewer than three looks"),
                (
                    costs.Prepend(0).Zip(costs).Any(step => step.Second <= step.First),
                    "has a price that does not rise"
                )
            )
            select $"{kind.Id} {fault}"
        );

    /// <summary>
    /// Counts the spots of the beds and not the beds, so a change to the bed's kind moves the total
    /// as much as a change to the rooms.
    /// </summary>
    [Fact]
    public void The_dormitories_sleep_144() =>
        Assert.Equal(
            144,
            CampusPlan
                .Buildings.SelectMany(building => building.Plan.Rooms)
                .SelectMany(room => room.Items)
                .Where(item => item.Kind.Id == ItemID.Chuang)
                .Sum(bed => bed.Kind.Spots.Length)
        );

    /// <summary>
    /// Takes the planned ids away from the enum's members, so a newly added member fails until some
    /// plan uses it.
    /// </summary>
    private static IEnumerable<string> Missing<T>(IEnumerable<T> planned)
        where T : struct, Enum => Enum.GetValues<T>().Except(planned).Select(id => $"{id} stands nowhere");

    /// <summary>
    /// The item's box is turned to its heading and its height dropped. A quarter turn swaps width
    /// and depth, while a slanted item gets the larger upright rectangle around it.
    /// </summary>
    private static Area FloorOf(PlacedItem item)
    {
        var (width, depth) = item.Kind.Size;
        var floor = Bounds
            .Around(default, new(width, 0, depth))
            .Transformed(Space.Compose(item.Position, Space.Yaw(item.Heading), Vector3.One));
        return Area.Between(floor.Min.X, floor.Min.Z, floor.Max.X, floor.Max.Z);
    }

    /// <summary>
    /// Hashes the vertices of the meshes in order, so two tiers differ only through what their
    /// vertices hold. HashCode is seeded anew in each process, so the number may be compared within
    /// a run but never stored.
    /// </summary>
    private static int LookOf(ItemKind kind, Tier tier) =>
        CampusModels
            .Of(kind, tier.Level)
            .Create()
            .AllBelow<MeshView>()
            .SelectMany(view => view.Mesh.Vertices.ToArray())
            .Aggregate(0, HashCode.Combine);
}
