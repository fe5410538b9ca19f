namespace Tervalon.Content;

/// <summary>What the fighting vehicles share: guns, their recoil, and the names of their moving parts.</summary>
public static class Armament
{
    public const string Body = "Body";
    public const string Barrel = "Barrel";
    public const string Wake = "Wake";

    /// <summary>How far from its middle a vehicle can be seen.</summary>
    private const float Reach = 30;

    /// <summary>Makes the largest grades fit the ranks.</summary>
    public const float Scale = 0.85f;

    /// <summary>The kick of a gun that fires twice a second.</summary>
    public static Clip Recoil { get; } =
        Clip.Looping(
            "fire",
            0.5f,
            Kick(Barrel, Channel.Move, new(0, 0, -1.6f)),
            Kick(Body, Channel.Turn, new(-3.5f, 0, 0))
        );

    /// <summary>The models of the five grades, each drawn by <paramref name="draw"/>.</summary>
    public static IReadOnlyList<Model> Graded(string name, ClipSet clips, Action<ModelBuilder, int> draw) =>
        [
            .. Enumerable
                .Range(1, BattleUnits.Grades)
                .Select(grade =>
                    Model.Moving(
                        $"{name}_{grade}",
                        vehicle =>
                            draw(
                                vehicle.Fit(node =>
                                    node.Add(new AnimationPlayer(clips) { Reach = Reach }).Node.LocalScale =
                                        new(Scale)
                                ),
                                grade
                            )
                    )
                ),
        ];

    extension(ModelBuilder pen)
    {
        /// <summary>Barrels side by side, pointing forward from the pen.</summary>
        public ModelBuilder Guns(float length, float bore, int count = 1, Colour? tip = null)
        {
            foreach (var gun in pen.Row(count, x: bore * 2.8f).Select(gun => gun.Pitch(90)))
            {
                gun.Cone(bore, length, Palette.Iron, bore * 0.8f, sides: 6);
                gun.Cylinder(bore * 1.35f, length * 0.25f, Palette.Charcoal, sides: 6);
                gun.At(y: length * 0.88f)
                    .Cylinder(bore * 1.25f, length * 0.14f, tip ?? Palette.Charcoal, 6, Palette.Ink);
            }
            return pen;
        }

        /// <summary>The guns that recoil and flash.</summary>
        public void MainGuns(float length, float bore, int count = 1, Colour? tip = null) =>
            pen.Part(Barrel).Guns(length, bore, count, tip).At(z: length).Muzzle(0.8f + bore * 0.8f);

        /// <summary>A box of rockets with their noses showing.</summary>
        public ModelBuilder RocketPod(int columns, int rows, float length)
        {
            const float Tube = 1.5f;
            pen.Painted().Box(columns * Tube + 0.5f, rows * Tube + 0.5f, length, Sides.Dull, Sides.Bright);
            foreach (
                var nose in pen.At(0, rows * Tube / 2 + 0.25f, length / 2)
                    .Row(rows, y: Tube)
                    .SelectMany(row => row.Row(columns, x: Tube))
            )
                nose.Pitch(90).Cone(0.6f, 1.3f, Palette.Gold, sides: 5);
            return pen;
        }

        /// <summary>A white lozenge with a gold heart, lying flat.</summary>
        public void Marking(float radius) =>
            pen.At(y: 0.05f)
                .Turn(45)
                .Band(radius * 0.55f, radius, Palette.White, sides: 4)
                .Disc(radius * 0.55f, Palette.Gold, sides: 4);
    }

    private static Track Kick(string part, Channel channel, Vector3 by) =>
        new(part, channel, new(0, Vector3.Zero), new(0.1f, by), new(0.8f, Vector3.Zero));
}
