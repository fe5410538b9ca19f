/*
 * Keeps one drawn model for each distinct key, so that equal requests share it. Each method builds
 * a key from what may change the drawing and passes it, with a drawing function, to Once.
 */
using System.Collections.Concurrent;

namespace Tervalon.Content;

/// <summary>The models that the plans describe, each drawn once for the process.</summary>
public static class CampusModels
{
    private static readonly ConcurrentDictionary<object, Model> Drawn = [];

    public static Model Of(ItemKind kind, int level) => Once((kind.Id, level), () => kind.ModelAt(level));

    /// <summary>
    /// Clearing the origin lets shells that differ in position alone share a model.
    /// </summary>
    public static Model Of(Shell shell) => Once(shell with { Origin = default }, () => ShellModel.Of(shell));

    /// <summary>What belongs to the whole building: its footpaths and its decoration.</summary>
    public static Model Of(BuildingPlan plan) =>
        Once(
            plan,
            () =>
                Model.Still(
                    "Surroundings",
                    pen =>
                    {
                        foreach (var path in plan.AllPaths)
                            pen.Pave(path);
                        plan.Decor?.Invoke(pen);
                    }
                )
        );

    public static Model SiteOf(Area plot) => Once(plot, () => Markers.BuildingSite(plot));

    /// <summary>
    /// Rooms of equal width and depth share the first one's model, so RoomSite must depend on
    /// nothing else.
    /// </summary>
    public static Model SiteOf(Shell room) => Once((room.Width, room.Depth), () => Markers.RoomSite(room));

    private static Model Once(object key, Func<Model> draw) => Drawn.GetOrAdd(key, _ => draw());
}
