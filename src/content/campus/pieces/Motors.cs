namespace Tervalon.Content;

/// <summary>What parked vehicles have in common. They face +z.</summary>
public static class Motors
{
    private const float WheelRadius = 0.85f;

    extension(ModelBuilder pen)
    {
        public ModelBuilder RoadWheels(float track, float wheelbase)
        {
            foreach (var axle in pen.At(y: WheelRadius).Row(2, z: wheelbase))
                axle.BothSides(side =>
                    side.At(track / 2 - 0.2f)
                        .Wheel(WheelRadius, 0.6f, Palette.Ink)
                        .At(0.32f)
                        .Roll(-90)
                        .Disc(0.42f, Palette.Chrome, sides: 6)
                );
            return pen;
        }

        /// <summary>Two lamps and a grille, on a nose so wide.</summary>
        public ModelBuilder Headlamps(float width) =>
            pen.Panel(width * 0.35f, 0.45f, Palette.Charcoal)
                .BothSides(side =>
                    side.At(width / 2 - 0.65f).Glowing().Panel(0.7f, 0.45f, Palette.Lamplight)
                );
    }
}
