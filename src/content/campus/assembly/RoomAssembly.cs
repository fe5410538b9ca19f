/*
 * Builds the node tree of a room and fills in the components that refer to it. Build makes the
 * points first, then the items, then the model, the tap area and the rubbish spots. Items and
 * their spots are made by AddItem and AddSpot while the Room component is being initialised, so
 * the component is complete when it joins the node. InteractiveArea and AddStaffTip work from a
 * bare area, so they serve plots as well as rooms.
 */
namespace Tervalon.Content;

/// <summary>Turns a <see cref="RoomPlan"/> into the nodes and components that the game expects of a room.</summary>
public static class RoomAssembly
{
    private const float TipHeight = 9;

    public static Room Build(RoomPlan plan, int index)
    {
        var node = new Node($"{plan.Id}_{index}") { LocalPosition = plan.Origin };
        // This must come before the items, because AddItem looks the child up by the name
        // "Points".
        var points = node.AddChild("Points");
        var room = node.Add(
            new Room
            {
                id = plan.Id,
                index = index,
                IsBuiltAtStart = index == 0 || plan.IsIncluded,
                items = [.. plan.Items.Select(item => AddItem(node, item))],
                inPoints = points.AddEntries(plan),
                outPoints = points.AddExits(plan),
                queuePoints = points.AddPoints("Queue", plan.Lane),
                FocusTransform = points.AddPoint("Focus", new(plan.Focus.X, 0, plan.Focus.Z)),
            }
        );

        // The tap area needs room.OnTap, so it is added only once the component exists.
        node.With(
            CampusModels.Of(plan).Create(),
            InteractiveArea(plan.Floor, CampusModels.SiteOf(plan), labelHeight: 2, room.OnTap)
        );
        if (plan.HasStaffTip)
            AddStaffTip(node, plan.Floor);
        foreach (var spot in node.AddChild("Rubbish").AddPoints("Spot", plan.RubbishSpots))
            spot.Add(new RubbishPoint { id = plan.Id, roomIndex = index });
        return room;
    }

    /// <summary>What takes the taps on a room or a plot, and shows it as for sale until it is bought.</summary>
    public static Node InteractiveArea(Area area, Model site, float labelHeight, Action onTap)
    {
        var ground = site.Create();
        ground
            .AddChild("Label", new Vector3(1, 0.5f, -1) * labelHeight * 1.5f)
            .Add(new WorldLabel { Height = labelHeight });
        // The extra 1 in width and depth lets taps land up to 0.5 outside each edge.
        return new Node("InteractiveArea")
        {
            Tag = CampusNodes.InteractiveAreaTag,
            LocalPosition = area.Centre,
        }
            .With(new TapArea(area.Width + 1, 1.5f, area.Depth + 1, onTap))
            .With(ground);
    }

    public static void AddStaffTip(Node owner, Area over) =>
        owner.AddChild(Markers.StaffTip.Create()).LocalPosition = over.Centre + Vector3.UnitY * TipHeight;

    private static Item AddItem(Node room, PlacedItem placed)
    {
        var kind = placed.Kind;
        // Item names are numbered by the children already there. Only "Points" precedes the first
        // item, so it gets 0; another child added before the items would shift all the numbers.
        var node = room.AddPoint($"{kind.Id}_{room.Children.Count - 1}", placed.Position, placed.Heading);

        // The first model is the preview of an item still to be bought.
        node.AddChild(CampusModels.Of(kind, level: 1).Create());
        // A kind with no size gets no obstacle and does not block the way.
        if (kind.Size != default)
            node.Add(new NavObstacle(kind.Size.Width, kind.Size.Depth));

        // The queue hangs under the room's points, so its places are in room coordinates, while
        // the spots below are children of the item and turn with it.
        var lane = room.Child("Points").AddPoints($"{node.Name}_Queue", placed.Lane);
        return node.Add(
            new Item
            {
                id = kind.Id,
                StartLv = placed.IsIncluded ? 1 : 0,
                points = [.. kind.Spots.Select((spot, i) => AddSpot(node, spot, i))],
                queuePoints = lane,
                isWorkerSit = kind.SeatsWorker,
                isStudentHide = kind.HidesUser,
                isStudentUIHide = kind.HidesUsersDisplay,
                isStudentFollow = kind.CarriesUser,
            }
        );
    }

    private static Item.ItemPoint AddSpot(Node item, Spot spot, int index) =>
        new()
        {
            roleId = spot.Role,
            walkPoint = item.AddPoint($"walk{index}", spot.Approach),
            actPoint = item.AddPoint($"act{index}", new(spot.X, spot.Y, spot.Z), spot.Heading),
        };
}
