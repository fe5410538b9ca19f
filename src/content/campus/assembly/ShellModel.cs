/*
 * Turns a shell into one still model, drawn in the coordinates of the shell. Of lays the floor,
 * encloses each run of the sides, then adds windows, doors and the shell's own decoration. The
 * style's enclosure decides between walls, a fence and a bare kerb, and HeightOf decides how tall
 * a wall is. Along places the pens for walls and doors alike, so both stand on the same line, and
 * the door leaves are moving parts played by DoorClips.
 */
namespace Tervalon.Content;

/// <summary>Draws a <see cref="Shell"/>: its floor, walls or fence, windows, doors and decoration.</summary>
public static class ShellModel
{
    private const float PartitionHeight = 3;
    /// <summary>
    /// Wall also takes this height as the mark of a front wall, so partitions and full walls must
    /// stay taller than it.
    /// </summary>
    private const float FrontHeight = 1.3f;
    private const float DadoHeight = 2.2f;
    private const float TileSize = 3;
    private const float PlankWidth = 1.5f;
    private const float StripeWidth = 4;

    private static readonly ClipSet DoorClips = ClipSet.Switched(
        CampusNodes.Opening,
        Clip.Once("close", 0.6f, Leaves(from: 90, to: 0)),
        Clip.Once("open", 0.6f, Leaves(from: 0, to: 90))
    );

    public static Model Of(Shell shell) =>
        Model.Still(
            CampusNodes.Decoration,
            model =>
            {
                var pen = model.In(shell.Style.Material);
                LayFloor(pen, shell.Floor, shell.Style);
                // Enclose draws around the middle of its pen: a run from 0 to 26 becomes a pen at
                // 13 and a length of 26.
                foreach (var (side, from, to) in shell.Runs)
                    Enclose(
                        Along(pen, shell, side, (from + to) / 2),
                        to - from,
                        HeightOf(shell, side),
                        shell.Style
                    );
                foreach (var x in shell.NorthWindows)
                    Window(pen.OnNorthWall(x, 3, shell.Depth), shell.Style);
                foreach (var z in shell.WestWindows)
                    Window(pen.OnWestWall(z, 3), shell.Style);

                var doors = pen.Part("door");
                foreach (var door in shell.Doors)
                    Door(Along(doors, shell, door.Side, door.At), door.Width, shell.Style);
                shell.Decor?.Invoke(pen);
            }
        );

    /// <summary>A pen in the thickness of a wall, facing into the room.</summary>
    private static ModelBuilder Along(ModelBuilder pen, Shell shell, Side side, float at) =>
        pen.At(shell.PointOn(side, at, -Shell.WallThickness / 2)).Turn(Shell.Inward(side));

    /// <summary>
    /// The partition flag is tested first, so it overrides the side: a flagged south wall is 3
    /// high, not 1.3, and so is finished as an inner wall.
    /// </summary>
    private static float HeightOf(Shell shell, Side side) =>
        shell.Partitions.HasFlag(side) ? PartitionHeight
        : side is Side.North or Side.West ? Shell.WallHeight
        : FrontHeight;

    private static void LayFloor(ModelBuilder pen, Area floor, RoomStyle style)
    {
        // The base colour reaches under the walls, so no gap shows at their foot; the pattern
        // stays within the floor itself.
        pen.Cover(floor.Grown(Shell.WallThickness), style.Floor);
        if (style.Flooring == Flooring.Patches)
        {
            foreach (var place in floor.Grown(-3).Grid(7))
                pen.At(place.Jittered(2))
                    .Turn(place.Luck() * 90)
                    .Disc(1 + place.Luck(1) * 2, style.Pattern, 7);
            return;
        }

        // The casts round down to whole cells, and the next line stretches those to fill the
        // floor. Tiles on 56 by 40 give 18 columns and 13 rows of about 3.11 by 3.08. A floor
        // smaller than one cell gives a count of zero, and the loops then draw no pattern.
        var (columns, rows) = style.Flooring switch
        {
            Flooring.Tiles => ((int)(floor.Width / TileSize), (int)(floor.Depth / TileSize)),
            Flooring.Planks => (1, (int)(floor.Depth / PlankWidth)),
            _ => ((int)(floor.Width / StripeWidth), 1),
        };
        var (width, depth) = (floor.Width / columns, floor.Depth / rows);
        // Starting at column % 2 makes a chequerboard of tiles. With one column it colours every
        // second plank, and with one row every second stripe, as odd columns start past the end.
        for (var column = 0; column < columns; column++)
        for (var row = column % 2; row < rows; row += 2)
            pen.Cover(new(column * width, row * depth, width, depth), style.Pattern);
    }

    private static void Enclose(ModelBuilder pen, float length, float height, RoomStyle style)
    {
        if (style.Enclosure == Enclosure.Walls)
        {
            Wall(pen, length, height, style);
            return;
        }
        pen.At(y: -0.1f).Box(length, 0.35f, 0.7f, Palette.Cream);
        if (style.Enclosure == Enclosure.Fence)
            pen.RailFence(length - Shell.WallThickness, style.Trim, Palette.White);
    }

    private static void Wall(ModelBuilder pen, float length, float height, RoomStyle style)
    {
        const float thickness = Shell.WallThickness;
        var isFront = height <= FrontHeight;
        // The wall starts 0.1 below the floor and is 0.1 taller to match, so its top is still at
        // the given height, where the coping sits.
        pen.At(y: -0.1f).Box(length, height + 0.1f, thickness, isFront ? style.Trim : style.Wall);
        pen.At(y: height)
            .Box(length, 0.25f, thickness + 0.25f, isFront ? Palette.White : style.Trim.Darker(0.25f));
        if (isFront)
            return;

        // The pen faces into the room, so this is just in front of the inner surface, where the
        // panels do not flicker against the wall.
        var face = pen.At(z: thickness / 2 + 0.02f);
        face.Panel(length, DadoHeight, style.Trim.Lighter(0.15f));
        face.At(y: DadoHeight).Panel(length, 0.2f, Palette.White);
    }

    private static void Window(ModelBuilder pen, RoomStyle style)
    {
        var glass = pen.Box(3.6f, 2.7f, 0.16f, Palette.White).At(0, 0.2f, 0.1f);
        foreach (var pane in glass.Glowing(0.8f).Row(2, x: 1.7f))
            pane.Panel(1.5f, 2.3f, Palette.Sky.Lighter(0.25f));
        glass.At(0, 1.9f, 0.04f).Panel(3.8f, 0.75f, style.Trim);
    }

    private static void Door(ModelBuilder pen, float width, RoomStyle style)
    {
        pen.At(0, 0.02f, -0.5f).Plate(width, 2, Palette.Concrete);
        // A kerbed room has only the doorstep: no lanterns and no leaves.
        if (style.Enclosure == Enclosure.Kerb)
            return;

        pen.BothSides(side =>
            side.At(width / 2 + 0.3f).Box(0.9f, 2.5f, 0.9f, Palette.White).At(y: 2.5f).Scaled(0.7f).Lantern()
        );
        pen.At(z: -2).Lights(8);

        // A room that keeps no hours is never told to open.
        var leaves = pen.MovingPart("Leaves")
            .Plays(DoorClips)
            .Fit(node => node.Get<AnimationPlayer>().Set(CampusNodes.Opening, true));
        // The names must match the tracks in Leaves. Each part starts at the door's edge and its
        // panel is drawn inward from there, so it turns on a hinge. For a door 4 wide the hinge is
        // at 2 and the panel, 1.85 wide, is centred 1 inward.
        foreach (var (name, side) in new[] { ("Right", leaves), ("Left", leaves.Mirrored()) })
            Leaf(side.At(width / 2).Part(name).At(-width / 4, 0.25f), width / 2 - 0.15f, style);
    }

    /// <summary>Half of a double door: a low panel in the room's trim under a white rail, like the front wall.</summary>
    private static void Leaf(ModelBuilder pen, float width, RoomStyle style)
    {
        pen.Box(width, 1.05f, 0.18f, style.Trim).At(y: 1.05f).Box(width + 0.1f, 0.2f, 0.3f, Palette.White);
        // The handle sits near the free edge, away from the hinge.
        pen.At(-width / 2 + 0.35f, 0.55f).Box(0.14f, 0.35f, 0.34f, Palette.Brass);
    }

    /// <summary>
    /// The two leaves turn by opposite angles, so that both swing to the same side of the doorway.
    /// </summary>
    private static Track[] Leaves(float from, float to) =>
        [
            Track.Through("Right", Channel.Turn, new(0, -from, 0), new(0, -to, 0)),
            Track.Through("Left", Channel.Turn, new(0, from, 0), new(0, to, 0)),
        ];
}
