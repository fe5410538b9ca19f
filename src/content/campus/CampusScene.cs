/*
 * Registers the campus with the catalogue and assembles its node tree. AddTo hands over functions
 * for the scene and for each level of each item, not finished nodes. Build joins the walking
 * grids, grounds, buildings and waypoints under one node.
 */
namespace Tervalon.Content;

/// <summary>The campus: its scene, the models of its items and its pictures.</summary>
public static class CampusScene
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddScene((int)MapID.JunShi, Build);
        CampusPictures.AddTo(catalogue);
        foreach (var kind in CampusPlan.ItemKinds)
        foreach (var level in Enumerable.Range(1, kind.Levels))
            catalogue.AddTemplate(kind.TemplatePath(level), () => CampusModels.Of(kind, level).Create());
    }

    private static Node Build()
    {
        var waypoints = Waypoints.Build();
        var scene = new Node("Campus").With(
            new Node("Graphs").With(
                new NavGrid(NavGrid.MainName, WalkMaps.People),
                new NavGrid(Vehicle.InboundGrid, WalkMaps.Vehicles),
                new NavGrid(Vehicle.OutboundGrid, WalkMaps.Vehicles)
            ),
            Grounds.Build(),
            new Node(GameManager.RootName).With([
                .. CampusPlan.Buildings.Select(each =>
                    BuildingAssembly.Build(each.Plan, each.Index, each.Plot)
                ),
            ]),
            waypoints.Node
        );
        // Comes after the tree is assembled, and takes the leave point from the same waypoints
        // that were put into it.
        CampusManagers.AddTo(scene, SitePlan.InView, arrivals: waypoints.LeavePoint);
        return scene;
    }
}
