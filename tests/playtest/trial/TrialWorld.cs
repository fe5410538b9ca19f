/*
 * Lays out a square of plots, with a garden in the middle and rooms on the others, and fills them
 * with walking figures. AddRoom and AddGarden each do two things at once: they put models into the
 * world and block the matching footprints in a shared WalkMapBuilder. Build bakes that map once
 * all plots are done, and then adds the figures, which find their way on the resulting NavGrid.
 */
namespace Tervalon.Playtest;

/// <summary>
/// Rooms round a fountain, with figures that stroll among them: a little of all that the platform draws.
/// </summary>
public static class TrialWorld
{
    private const float Plot = 34;
    private const float HalfRoom = TrialModels.RoomSide / 2;

    private static readonly ParticleLook Spray = new()
    {
        Count = 50,
        Stagger = 1,
        Loops = true,
        Lifetime = 1.2f,
        Velocity = new(0, 9, 0),
        Scatter = new(2.6f, 1, 2.6f),
        Gravity = 17,
        Sizes = [0.35f, 0.6f, 0.3f],
        Colours = [Colour.White, Palette.Ice, Palette.Ice.WithOpacity(0.3f)],
    };

    /// <param name="plots">How many plots lie along each side. The middle one holds the fountain.</param>
    public static Node Build(int plots, int figures)
    {
        var world = new Node("World");
        // Three plots of 34 make a square 102 wide, from -51 to 51.
        var half = plots * Plot / 2;
        var walks = new WalkMapBuilder().Floor(Footprint.Between(-half, -half, half, half));
        world.AddChild(Model.Still("Ground", model => Ground(model, plots)).Create());

        for (var i = 0; i < plots * plots; i++)
        {
            // Whole-number division gives column and row, counted from the middle. With three
            // plots, 0 becomes (-1, -1) and lands at (-34, -34), and 4 becomes (0, 0), the garden.
            // The count must be odd for the plots to lie evenly about the origin.
            var at = new Vector3(i % plots - plots / 2, 0, i / plots - plots / 2) * Plot;
            // Stands 1.5 outside the room's corner, on both axes.
            Put(world, TrialModels.Lantern, at + new Vector3(HalfRoom + 1.5f, 0, -HalfRoom - 1.5f));
            if (at == Vector3.Zero)
                AddGarden(world, walks);
            else
                AddRoom(world, walks, at);
        }

        // Baking comes after the last Block, since the grid is made from what the builder holds by
        // then. The figures ask for the grid on their first frame.
        world.Add(new NavGrid(NavGrid.MainName, walks.Bake()));
        for (var i = 0; i < figures; i++)
            world.AddChild(Stroller.Create(half));
        return world;
    }

    private static void Ground(ModelBuilder model, int plots)
    {
        model.Plate(2000, 2000, Palette.Grass);
        // The lanes run along the plots' borders, one more than there are plots: for three, at
        // -51, -17, 17 and 51. The extra 6 in length fills the outer corners. Ground and lanes lie
        // at heights of 0, 0.02 and 0.04, so that they do not flicker where they cross.
        foreach (var lane in model.At(y: 0.02f).Row(plots + 1, x: Plot))
            lane.Plate(6, plots * Plot + 6, Palette.Cream);
        foreach (var lane in model.At(y: 0.04f).Row(plots + 1, z: Plot))
            lane.Plate(plots * Plot + 6, 6, Palette.Cream);
    }

    private static void AddGarden(Node world, WalkMapBuilder walks)
    {
        var fountain = Put(world, TrialModels.Fountain, Vector3.Zero);
        fountain.AddChild("Spray", new(0, 2.5f, 0)).Add(new ParticleEmitter(Spray));
        fountain
            .AddChild("Name", new(0, 10, 0))
            .Add(new WorldLabel { Text = "Fountain 喷泉", Height = 1.6f });
        // Half a unit wider than the basin's radius of 4.5. The garden's places need no offset, as
        // its plot is at the origin.
        walks.Block(Footprint.Disc(0, 0, 5));
        foreach (var (x, z) in new[] { (-10, -10), (-10, 10), (10, 10), (-11, 1) })
        {
            Put(world, TrialModels.Tree, new(x, 0, z));
            walks.Block(Footprint.Disc(x, z, 1));
        }
    }

    private static void AddRoom(Node world, WalkMapBuilder walks, Vector3 at)
    {
        Put(world, TrialModels.Room, at);
        // Corners in halves of the room's side, going round from one edge of the doorway to the
        // other. The gap from -0.25 to 0.25 is 6 units wide, like the one in the model.
        Vector3[] wall =
        [
            new(-0.25f, 0, -1),
            new(-1, 0, -1),
            new(-1, 0, 1),
            new(1, 0, 1),
            new(1, 0, -1),
            new(0.25f, 0, -1),
        ];
        // Pairs each corner with the next, so six points give five strips, and none across the
        // doorway.
        foreach (var (from, to) in wall.Zip(wall.Skip(1)))
            walks.Block(Footprint.Strip(at + from * HalfRoom, at + to * HalfRoom, 0.7f));
        // The obstacle's Y is a depth and goes to Z. Rooms are never turned, so adding the room's
        // position is enough.
        foreach (var (place, size) in TrialModels.Obstacles)
            walks.Block(Footprint.Box(at.X + place.X, at.Z + place.Y, size.X, size.Y, 0));
    }

    private static Node Put(Node world, Model model, Vector3 at)
    {
        var node = model.Create();
        node.LocalPosition = at;
        return world.AddChild(node);
    }
}
