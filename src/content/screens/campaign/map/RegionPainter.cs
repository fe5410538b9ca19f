/*
 * Turns a Region into a picture by building a flat landscape in 3D and viewing it at a slant. Draw
 * lays ground, trail and river as thin sheets at rising heights, then adds the bridge, the sights
 * and the plants. Places are given in the page's canvas units throughout, and OnGround converts
 * them at the last moment, undoing the foreshortening of the view. That is what makes a painted
 * spot and the button of a stop coincide, so Scale, Steepness, the camera and OnGround have to
 * change together.
 */
namespace Tervalon.Content;

/// <summary>Builds a region as a diorama, and pictures it so that its stops fall where the page puts them.</summary>
public static class RegionPainter
{
    /// <summary>Canvas units to a unit of the diorama.</summary>
    private const float Scale = 6;

    /// <summary>The sine of the angle at which the page looks down.</summary>
    private const float Steepness = 0.72f;

    /// <summary>
    /// The gap between sheets that lie on one another. Two at the same height would flicker or hide
    /// each other at random.
    /// </summary>
    private const float Layer = 0.05f;
    private const float TrailWidth = 26;
    private const float PlantSpacing = 33;
    /// <summary>
    /// Distance measures to the points of a line and not to the stretches between them, so the
    /// steps have to stay small against the clearances in Overgrow and Draw.
    /// </summary>
    private const int StepsPerBend = 24;

    private static readonly Vector2 PageSize = new(650, 800);

    /// <summary>
    /// The landscape is built inside a function handed to the picture, not here.
    /// </summary>
    public static ModelPicture Paint(Region region) =>
        new(region.PicturePath, PageSize, () => Model.Still(region.Name, pen => Draw(pen, region)).Create())
        {
            // A unit vector that looks down and towards positive z: 0.72 squared is 0.5184, and
            // the root of the rest is about 0.694. So larger z lies further up the page. The
            // window is 650 / 6 by 800 / 6 units, about 108 by 133.
            Direction = new(0, -Steepness, MathF.Sqrt(1 - Steepness * Steepness)),
            Window = Rect.Around(Vector2.Zero, PageSize / Scale),
        };

    private static void Draw(ModelBuilder pen, Region region)
    {
        // The region must have at least one stop, or this fails.
        var (first, last) = (region.Stops[0], region.Stops[^1]);
        // The trail enters from y = -480, below the page's edge at -400, so its start is out of
        // sight. It runs on 70 units past the last stop.
        var trail = Curve([
            new(first.X + 90, -PageSize.Y * 0.6f),
            .. region.Stops,
            last + new Vector2(0, 70),
        ]);
        var river = Curve(region.River);

        // The depth is divided by Steepness because the slant shortens it, and 1.3 leaves a
        // margin, so that no edge of the ground comes into view.
        pen.Plate(PageSize.X / Scale * 1.3f, PageSize.Y / Scale / Steepness * 1.3f, region.Ground);
        Dapple(pen.At(y: Layer), region.Ground);
        // Heights 1 and 2 belong to the dapples. The river lies above the trail and cuts it, which
        // is why a bridge is needed; the sights stand on height 9, above all the sheets.
        Band(pen.At(y: 3 * Layer), trail, TrailWidth + 8, region.Trail.Darker(0.12f));
        Band(pen.At(y: 4 * Layer), trail, TrailWidth, region.Trail);
        Band(pen.At(y: 5 * Layer), river, region.RiverWidth + 26, region.Bank);
        Band(pen.At(y: 6 * Layer), river, region.RiverWidth + 6, region.Water.Lighter(0.6f));
        Band(pen.At(y: 7 * Layer), river, region.RiverWidth, region.Water);
        Band(pen.At(y: 8 * Layer), river, region.RiverWidth * 0.6f, region.Water.Mixed(Palette.Blue, 0.25f));
        // Picks the trail's steps near the river, within 20 + 16 = 36 units of its middle at the
        // usual width of 40. Without a river the distance is float.MaxValue, and no step is
        // picked.
        Bridge(pen, [.. trail.Where(step => Distance(step, river) < region.RiverWidth / 2 + 16)]);
        foreach (var sight in region.Sights)
            sight.Draw(pen.At(OnGround(new(sight.X, sight.Y))).At(y: 9 * Layer));
        Overgrow(pen, region, trail, river);
    }

    /// <summary>
    /// The view shortens depth by Steepness, so depth is stretched by the same factor first. A
    /// place at y = 100 goes to z = 100 / 6 / 0.72, about 23.1, and appears at 23.1 * 0.72 * 6 =
    /// 100 again.
    /// </summary>
    private static Vector3 OnGround(Vector2 place) => new(place.X / Scale, 0, place.Y / Scale / Steepness);

    /// <summary>
    /// Measures along the ground and not on the page, so a step up the page counts for more: 36
    /// units upwards are a distance of 50. An empty list gives float.MaxValue, which passes any
    /// test for clearance.
    /// </summary>
    private static float Distance(Vector2 place, Vector2[] points) =>
        points
            .Select(point => (OnGround(point) - OnGround(place)).Length() * Scale)
            .DefaultIfEmpty(float.MaxValue)
            .Min();

    /// <summary>A smooth line through some points.</summary>
    private static Vector2[] Curve(Vector2[] points)
    {
        // Five stops with the two added ends make 6 bends and 144 steps. The last point itself is
        // not reached, as t ends at 23/24. With no points or one the result is empty, and Point,
        // whose clamp would fail on an empty array, is never called.
        return [.. Enumerable.Range(0, Math.Max(0, points.Length - 1) * StepsPerBend).Select(At)];

        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];

        Vector2 At(int step)
        {
            var (bend, t) = (step / StepsPerBend, (float)(step % StepsPerBend) / StepsPerBend);
            var (from, to) = (Point(bend), Point(bend + 1));
            // Control points of a cubic Bézier curve. Two bends that meet at a point take their
            // direction there from the same two neighbours, so the line has no kink. At the ends
            // the clamp in Point repeats the outermost point as its own neighbour.
            var (leaving, arriving) = (from + (to - Point(bend - 1)) / 4, to - (Point(bend + 2) - from) / 4);
            var middle = Vector2.Lerp(leaving, arriving, t);
            return Vector2.Lerp(
                Vector2.Lerp(Vector2.Lerp(from, leaving, t), middle, t),
                Vector2.Lerp(middle, Vector2.Lerp(arriving, to, t), t),
                t
            );
        }
    }

    private static void Band(ModelBuilder pen, Vector2[] line, float width, Colour colour)
    {
        // The plate covers the stretch between two points, and the disc at its start fills the
        // wedge that opens between two plates on the outside of a bend. Fewer than two points draw
        // nothing.
        foreach (var (from, to) in line.Zip(line.Skip(1), (one, next) => (OnGround(one), OnGround(next))))
            pen.At(from)
                .Disc(width / Scale / 2, colour, sides: 14)
                .At((to - from) / 2)
                .Turn(Space.HeadingOf(to - from))
                .Plate(width / Scale, (to - from).Length(), colour);
    }

    private static void Bridge(ModelBuilder pen, Vector2[] crossing)
    {
        // A crossing needs three steps at least; with fewer there is no clear direction, and no
        // bridge. The deck runs straight from the first step to the last, whatever the trail does
        // between them.
        if (crossing is not [var start, _, .., var end])
            return;

        var span = OnGround(end) - OnGround(start);
        var deck = pen.At(OnGround(start) + span / 2).Turn(Space.HeadingOf(span));
        // The extra plank closes the far end: a span of 15 gets 10 + 1 planks, whose centres cover
        // 14 units and whose width brings that to 15.2.
        foreach (var plank in deck.Row((int)(span.Length() / 1.4f) + 1, z: 1.4f))
            plank.Box(6.4f, 1, 1.2f, Palette.Pine);
        foreach (var rail in deck.Row(2, x: 6.4f))
        {
            rail.At(y: 2.2f).Box(0.5f, 0.5f, span.Length(), Palette.Oak);
            foreach (var post in rail.Row(3, z: span.Length() / 2))
                post.Box(0.8f, 3.2f, 0.8f, Palette.Walnut);
        }
    }

    private static void Dapple(ModelBuilder pen, Colour ground)
    {
        // A spacing of 105 gives 9 columns. As that is odd, even and odd indices alternate like a
        // chessboard, so light and dark patches mix. The dark ones lie one layer higher, still
        // below the trail.
        foreach (var (index, place) in Scatter(spacing: 105).Index())
        {
            var (patch, luck) = (OnGround(place), OnGround(place).Luck());
            var colour = index % 2 == 0 ? ground.Lighter(0.13f) : ground.Darker(0.045f);
            pen.At(patch)
                .At(y: index % 2 * Layer)
                .Turn(luck * 360)
                .Scaled(1, 1, 0.7f)
                .Disc(6 + luck * 7, colour, sides: 7);
        }
    }

    private static void Overgrow(ModelBuilder pen, Region region, Vector2[] trail, Vector2[] river)
    {
        foreach (var (index, place) in Scatter(PlantSpacing).Index())
        {
            // Plants stand tall on the page, so they keep further off what lies behind them.
            var crown = place + new Vector2(0, 14);
            var isClear =
                Distance(crown, trail) > TrailWidth + 20
                && Distance(crown, region.Stops) > 85
                && Distance(place, river) > region.RiverWidth / 2 + 18
                && region.Sights.All(sight => Distance(crown, [new(sight.X, sight.Y)]) > sight.Radius);
            // Shifts the chance of a plant: waves of up to 0.28 make groves and glades, and the
            // other terms add from -0.25 in the middle to 0.25 at the sides. With a wildness of
            // 0.5, the chance is thus around 0.25 in the middle and 0.75 at the left and right
            // edges.
            var thicket =
                0.28f * MathF.Sin(place.X / 70 + 1) * MathF.Sin(place.Y / 60)
                + MathF.Abs(place.X) / PageSize.X
                - 0.25f;
            // The second argument of Chance differs at each use, here and in Scatter, so that
            // place, presence, size and kind of a plant do not go together.
            if (isClear && BattleTerrain.Chance(index, 3) < region.Wildness + thicket)
                region.Plant(
                    pen.At(OnGround(place))
                        .Turn(index * 47)
                        .Scaled(0.7f + BattleTerrain.Chance(index, 4) * 0.4f),
                    BattleTerrain.Chance(index, 5)
                );
        }
    }

    /// <summary>Places all over the page and a little beyond, loosely on a grid.</summary>
    private static IEnumerable<Vector2> Scatter(float spacing)
    {
        // The extra columns and rows carry the grid past the edges. At a spacing of 33 there are
        // 22 columns, from -363 to 363 with the shift of up to one cell, while the page ends at
        // 325.
        var (columns, rows) = ((int)(PageSize.X / spacing) + 3, (int)(PageSize.Y / spacing) + 4);
        return Enumerable
            .Range(0, columns * rows)
            .Select(i =>
                new Vector2(
                    i % columns - columns / 2f + BattleTerrain.Chance(i, 1),
                    i / columns - rows / 2f + BattleTerrain.Chance(i, 2)
                ) * spacing
            );
    }
}
