/*
 * Bakes two maps of the campus once, in static initialisers: a map for people from pavements,
 * paths, decks and shells, and a coarser one for vehicles from the road and the buildings' tracks.
 * Plans are written in plot coordinates, so each area is moved by its plot's corner before it is
 * paved. Walls and fences are then blocked as thin strips.
 */
namespace Tervalon.Content;

/// <summary>Where people can walk and vehicles can drive. Items and scenery cut themselves out while they stand.</summary>
public static class WalkMaps
{
    private const float VehicleCell = 2;

    public static WalkMap People { get; } = BakePeople();

    public static WalkMap Vehicles { get; } = BakeVehicles();

    private static WalkMap BakePeople()
    {
        var map = new WalkMapBuilder().Floor(SitePlan.Campus.Footprint);
        foreach (var area in SitePlan.Paved.Append(SitePlan.Pavement).Append(SitePlan.Podium))
            map.Pave(area);
        foreach (var (from, to) in SitePlan.FrontFence)
            map.Block(Footprint.Strip(from, to, 1));

        foreach (var (plan, _, plot) in CampusPlan.Buildings)
        {
            foreach (var floor in plan.AllPaths.Concat(plan.Decks))
                map.Pave(floor.Moved(plot.Corner));
            foreach (var shell in plan.Shells)
                map.Add(shell, plot.Corner + shell.Origin);
        }
        return map.Bake();
    }

    private static WalkMap BakeVehicles()
    {
        var map = new WalkMapBuilder(VehicleCell, VehicleCell / 2).Pave(SitePlan.Road);
        foreach (var (plan, _, plot) in CampusPlan.Buildings)
        foreach (var track in plan.Tracks)
            map.Pave(track.Moved(plot.Corner));
        return map.Bake();
    }

    private static WalkMapBuilder Pave(this WalkMapBuilder map, Area area) =>
        map.Floor(area.Footprint, area.Height, paved: true);

    private static void Add(this WalkMapBuilder map, Shell shell, Vector3 corner)
    {
        map.Pave(shell.Floor.Grown(Shell.WallThickness).Moved(corner));
        // A kerb blocks nothing, so people can cross it anywhere and not just at the doors.
        if (shell.Style.Enclosure == Enclosure.Kerb)
            return;

        // These are the runs that ShellModel encloses, on the same middle line, so what blocks
        // people matches what they see.
        foreach (var (side, from, to) in shell.Runs)
            map.Block(Footprint.Strip(Middle(side, from), Middle(side, to), Shell.WallThickness));

        Vector3 Middle(Side side, float along) =>
            corner + shell.PointOn(side, along, -Shell.WallThickness / 2);
    }
}
