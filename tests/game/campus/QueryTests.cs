/*
 * Checks the questions that GameManager answers about places and people: finding things by uid,
 * choosing a room, offering free points, pairing the two sides of a counter and adding up cleaning
 * time. Each test gets its own finished campus at noon with four saved students. Tests write
 * counts, targets and levels straight into live objects and then ask. No test runs a frame after
 * booting, so nobody walks off or changes those values in between.
 */
namespace Tervalon.Game.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot(Saves.Finished + Saves.AtHour(12) + Saves.Students(4));

    private GameManager Campus => _game.Campus;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Any_uid_inside_a_room_leads_to_its_item_room_and_building()
    {
        var bed = _game.Item(BuildingID.Dormitory, room: 3, item: 0, building: 2);
        var point = bed.points[1];

        // Pins the encoding of building 2, room 3, item 0 and point 1. Saves keep such uids for
        // registered beds, so another encoding would no longer match them.
        Assert.Equal(0x03304012u, point.uid);
        Assert.Equal((point, bed), (Campus.GetPoint(point.uid), Campus.GetItem(point.uid)));
        Assert.Equal(
            (bed.Parent, bed.Parent.Parent),
            (Campus.GetRoom(point.uid), Campus.GetBuilding(point.uid))
        );
        // Indices that fit no room give null rather than an exception.
        Assert.Null(Campus.GetRoom(BuildingID.Dormitory, 3, 0));
    }

    /// <summary>
    /// People inside count first: 2 beats 3 even with 9 more on their way. At 3 against 3 the room
    /// expecting fewer wins, and a full tie goes to the first room.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3, 0, 1)]
    [InlineData(2, 9, 3, 0, 0)]
    [InlineData(3, 1, 3, 1, 0)]
    public void The_emptier_room_wins_and_then_the_one_with_fewer_on_their_way(
        int inFirst,
        int toFirst,
        int inSecond,
        int toSecond,
        int winner
    )
    {
        var halls = Campus.GetRoomsByRoomId(RoomID.CanteenRoom);
        (halls[0].RoleNum, halls[0].WillEnterRoleNum) = (inFirst, toFirst);
        (halls[1].RoleNum, halls[1].WillEnterRoleNum) = (inSecond, toSecond);

        Assert.Same(halls[winner], Campus.GetMinRoleRoom(RoomID.CanteenRoom));
    }

    [Fact]
    public void Rooms_sort_by_places_for_each_expected_visitor()
    {
        var rooms = Campus.GetRoomsByRoomId(RoomID.BedRoom)[..3];
        (rooms[0].WillEnterRoleNum, rooms[1].WillEnterRoleNum, rooms[2].WillEnterRoleNum) = (-1, 3, 0);

        // The most places per expected visitor comes first. Nobody expected puts a room in front,
        // 3 expected puts it behind that, and -1 makes the ratio negative and so the lowest.
        Assert.Equal([rooms[2], rooms[1], rooms[0]], rooms.Order());
    }

    [Fact]
    public void A_point_that_somebody_is_heading_for_is_not_offered_again()
    {
        var room = _game.Room(BuildingID.Dormitory, room: 0, building: 2);
        var offered = new HashSet<uint>();

        foreach (var student in _game.People<Student>(RoleID.XueSheng))
            offered.Add(
                student.WishTargetUid = Campus.GetNoStudentTargetItemPointInRoom(room.Uid, ItemID.Chuang)
            );

        Assert.Equal(
            room.items.Where(item => item.id == ItemID.Chuang).Select(bed => bed.points[0].uid),
            offered.Order()
        );
        // With a student heading for each bed there is nothing left to offer, and 0 stands for no
        // point.
        Assert.Equal(0u, Campus.GetNoStudentTargetItemPointInRoom(room.Uid, ItemID.Chuang));
        // Heading for a bed is enough to count as using it.
        Assert.True(Campus.isHaveStudentUsing(room.Uid, ItemID.Chuang));
    }

    [Fact]
    public void Beds_are_given_out_in_order_and_stay_free_until_taken()
    {
        // Two students share a bed, so the four saved ones fill the first two beds and the fifth
        // place is the first point of the third.
        var fifth = _game
            .Room(BuildingID.Dormitory, room: 0)
            .items.Where(item => item.id == ItemID.Chuang)
            .ElementAt(2)
            .points[0]
            .uid;

        // Asking reserves nothing: the same point comes back until somebody really registers
        // there.
        Assert.Equal([fifth, fifth], [NextBed(), NextBed()]);
        Assert.Equal(144, Campus.GetItemPointAmount(ItemID.Chuang, RoleID.XueSheng));
        // The 144 places less the four taken by the saved students.
        Assert.Equal(140, Campus.GetIdleItemPointAmount(ItemID.Chuang, RoleID.XueSheng));

        uint NextBed() => Campus.RoleRegisterPoint(ItemID.Chuang, RoleID.XueSheng);
    }

    [Fact]
    public void The_two_sides_of_a_counter_find_each_other_once_both_are_in_position()
    {
        var counter = _game.Item(ItemID.DaCanTai);
        var (student, server) = (_game.People<Role>(RoleID.XueSheng)[0], _game.People<Role>(RoleID.DaFan)[0]);
        student.TargetUid = counter.points.First(point => point.roleId == RoleID.XueSheng).uid;
        server.TargetUid = counter.points.First(point => point.roleId == RoleID.DaFan).uid;
        (student.IsInPosition, server.IsInPosition) = (false, true);

        // The first argument is the kind of the one who asks, and a Soldier may ask from the
        // student's side. Only the person being looked for must be in position, so the server is
        // found while the student is still on the way.
        Assert.Same(server, Campus.GetOtherRole(RoleID.Soldier, student.TargetUid));
        Assert.Null(Campus.GetOtherRole(RoleID.DaFan, server.TargetUid));
        student.IsInPosition = true;
        Assert.Same(student, Campus.GetOtherRole(RoleID.DaFan, server.TargetUid));
    }

    [Fact]
    public void A_fitting_that_is_missing_or_unbuilt_adds_nothing_to_the_cleaning_time()
    {
        var tables = GameConfigManager.instance;
        // Only wardrobe and fridge may count towards the time. The total of 7 below then comes
        // from the wardrobe alone, as a fridge the room lacks adds nothing.
        foreach (var (id, row) in tables.ItemConfig)
            row.interactID = (ItemID)id is ItemID.YiGui or ItemID.BingXiang ? [-1] : [];
        var wardrobe = _game.Store.GetItemData(_game.Item(ItemID.YiGui).Uid);
        tables.GetItemLevel(wardrobe.id, wardrobe.Lv).time = 7;

        Assert.Equal(7, Campus.GetSuSheItemCdAdd(BuildingID.Dormitory, 0, 0));
        // Set on the stored item data, not on the item in the scene, so the query has to read the
        // level from the store.
        wardrobe.Lv = 0;
        Assert.Equal(0, Campus.GetSuSheItemCdAdd(BuildingID.Dormitory, 0, 0));
    }
}
