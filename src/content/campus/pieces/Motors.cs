/*
 * Cars share one lower body, made by Coachwork, and differ in what is set on top. Coachwork draws
 * wheels, bumpers, paint and lamps, then returns a pen 2 above the ground, from which cabins,
 * seats and loads are measured. The public car methods return the caller's own pen at ground level
 * instead. BothSides mirrors what is drawn for +x, so side parts are written once.
 */
namespace Tervalon.Content;

/// <summary>Parked cars, about 4.4 by 8.4, and what they have in common. They face +z.</summary>
public static class Motors
{
    /// <summary>
    /// Serves as both the axle height and the wheel size, so the tyres touch the ground whatever
    /// the value.
    /// </summary>
    private const float WheelRadius = 0.85f;

    extension(ModelBuilder pen)
    {
        public ModelBuilder Saloon(Colour paint)
        {
            var cabin = pen.Coachwork(paint).At(z: -0.6f).Taper(3.9f, 1.4f, 5, 3.3f, 3.2f, Palette.Sky);
            cabin.At(y: 1.4f).SoftBox(3.5f, 0.25f, 3.4f, paint);
            // The pillars run from 1.95 to 1.65, half the cabin's lower and upper widths of 3.9
            // and 3.3, so they follow the slope of the glass. Change them together.
            cabin.BothSides(side => side.Rod(new(1.95f, 0, 0), new(1.65f, 1.4f, 0), 0.25f, paint));
            return pen;
        }

        public ModelBuilder PickUp(Colour paint)
        {
            var deck = pen.Coachwork(paint);
            deck.At(z: 0.8f)
                .Taper(3.9f, 1.5f, 2.8f, 3.4f, 2, Palette.Ice)
                .At(y: 1.5f)
                .Box(3.6f, 0.2f, 2.2f, Palette.Khaki);
            // The bed spans z -3.8 to -0.8 and so ends 0.2 behind the cab, whose back is at -0.6.
            deck.At(0, 0.02f, -2.3f).Plate(3.3f, 3, Palette.Charcoal).Turn(15).Crate(1.4f, Palette.Pine);
            return pen;
        }

        public ModelBuilder Roadster(Colour paint)
        {
            var deck = pen.Coachwork(paint).At(y: 0.02f);
            deck.At(z: -0.6f).Plate(3.3f, 3, Palette.Charcoal);
            deck.At(z: 1.1f).Pitch(-25).Box(3.5f, 1.1f, 0.12f, Palette.Ice);
            deck.At(0, 0.7f, -3.6f).Box(4.2f, 0.15f, 0.9f, paint.Darker());
            deck.BothSides(side =>
            {
                side.At(0.85f, 0, -1.6f).SoftBox(1.3f, 0.9f, 0.5f, Palette.Cream);
                side.At(0.35f, 0, 2.6f).Plate(0.4f, 2.6f, Palette.White);
                side.At(1.4f, 0, -3.6f).Post(0.7f, Palette.Chrome, 0.18f);
            });
            return pen;
        }

        public ModelBuilder RoadWheels(float track, float wheelbase)
        {
            // Axles stand half the wheelbase either side of the pen: 5.2 puts them at z 2.6 and
            // -2.6. A track of 4.3 centres the wheels at 1.95, and the hub disc, 0.32 further out,
            // just clears the 0.6 wide tyre.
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

        /// <summary>A car up to its windows. Gives back a pen on its top.</summary>
        private ModelBuilder Coachwork(Colour paint)
        {
            // The chrome slab is 0.15 longer than the paintwork at each end but narrower at the
            // sides, so it shows only as bumpers.
            var body = pen.RoadWheels(4.3f, 5.2f).At(y: 0.5f).Box(4, 0.35f, 8.7f, Palette.Chrome);
            body.SoftBox(4.2f, 1.5f, 8.4f, paint, bevel: 0.3f).At(0, 0.6f, 4.22f).Headlamps(4.2f);
            // Panels face +z, so the pen is turned round for the tail lamps to look backwards.
            body.At(0, 0.7f, -4.22f)
                .Turn(180)
                .BothSides(side => side.At(1.5f).Panel(0.7f, 0.35f, Palette.Wine));
            return body.At(y: 1.5f);
        }
    }
}
