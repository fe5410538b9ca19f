namespace Tervalon.Content;

/// <summary>Turns a <see cref="BuildingPlan"/> into the nodes and components that the game expects of a building.</summary>
public static class BuildingAssembly
{
    /// <summary>Those who need no hiring, and so are never missed.</summary>
    private static readonly RoleID[] NotHired =
    [
        RoleID.EveryOne,
        RoleID.XueSheng,
        RoleID.DaFan,
        RoleID.DengJiYuan,
    ];

    public static Node Build(BuildingPlan plan, int index, Area plot)
    {
        // The game reads the index from after the first underscore.
        var node = new Node($"{plan.Id.ToString().Replace("_", "")}_{index}") { LocalPosition = plot.Corner };
        var building = node.Add(
            new Building
            {
                id = plan.Id,
                IsBuiltAtStart = plan.StandsAtStart && index == 0,
                rooms = [.. plan.Rooms.Select(RoomAssembly.Build)],
            }
        );
        var ground = plot.Moved(-plot.Corner);
        node.With(
                RoomAssembly.InteractiveArea(
                    ground,
                    CampusModels.SiteOf(plot),
                    labelHeight: 2.8f,
                    building.OnTap
                )
            )
            .With([.. building.rooms.Select(room => room.Node)])
            .With(
                Markers.Buff("FXBUFF1", plot, Palette.Gold),
                Markers.Buff("FXBUFF2", plot, Palette.Sky),
                Markers.Buff("FXBUFF3", plot, Palette.Pink),
                EventPoints(plot.Width)
            );
        AddSharedParts(building, plan);
        if (HiresStaff(plan))
            RoomAssembly.AddStaffTip(node, plan.Rooms[0].Floor.Moved(plan.Rooms[0].Origin));
        plan.Finish?.Invoke(building);
        return node;
    }

    /// <summary>
    /// The node, in the plot's space, for whatever appears with the building. It lies in the first room, since only
    /// rooms are hidden while a building is for sale.
    /// </summary>
    public static Node SharedPartsOf(Building building) => building.rooms[0].Node.Child("Surroundings");

    private static void AddSharedParts(Building building, BuildingPlan plan)
    {
        var shared = building.rooms[0].Node.AddChild(CampusModels.Of(plan).Create());
        shared.LocalPosition = -plan.Rooms[0].Origin;
        if (plan.Lobby is not { } lobby)
            return;

        var hall = shared.AddChild("Lobby", lobby.Origin).With(CampusModels.Of(lobby).Create());
        building.InPoints.AddRange(hall.AddEntries(lobby));
        building.OutPoints.AddRange(hall.AddExits(lobby));
    }

    private static bool HiresStaff(BuildingPlan plan) =>
        plan
            .Rooms.SelectMany(room => room.Items)
            .SelectMany(item => item.Kind.Spots)
            .Any(spot => !NotHired.Contains(spot.Role));

    /// <summary>Special events happen in the street before the building, where everybody can see and reach them.</summary>
    private static Node EventPoints(float width)
    {
        var events = new Node("SEPoints");
        var (good, bad) = (events.AddChild("Good"), events.AddChild("Bad"));
        const float kerb = -BuildingPlan.Verge - 1;
        foreach (var (i, share) in new[] { 0.2f, 0.8f }.Index())
        {
            good.AddPoint($"Point{i}", new(width * share, 0, kerb), Facing.Viewer);
            bad.AddPoint($"Point{i}", new(width * share, 0, kerb - 2), Facing.Viewer);
        }
        good.AddPoint("Show", new(width * 0.35f, 0, kerb), Facing.Viewer);
        return events;
    }
}
