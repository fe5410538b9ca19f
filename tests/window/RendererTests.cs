/*
 * Draws small scenes in a darkroom of each test's own and judges the photos that `Shoot` returns,
 * by single pixels or by their difference from one another. Several tests bring a scene back to an
 * earlier state, or reach one view by two ways, and ask for the same picture again. What the
 * renderer keeps depends on the shots before, so the order of the shots is part of each test, even
 * where a photo is thrown away.
 */
namespace Tervalon.Window.Tests;

/// <summary>
/// What the renderer keeps from frame to frame must never show as a stale or a wrong picture.
/// </summary>
public sealed class RendererTests
{
    /// <summary>
    /// Tests sample the point (0, 10, 0) as the middle of its top face, so a change of its height
    /// of 10 must reach them too.
    /// </summary>
    private static readonly Model Block = Model.Still("Block", model => model.Box(6, 10, 6, Palette.Red));

    [Fact]
    public void A_picture_pieced_together_while_panning_matches_one_drawn_whole()
    {
        using var room = new Darkroom();
        room.Host.Root.AddChild(TrialWorld.Build(plots: 3, figures: 0));
        Vector3[] route =
        [
            new(0, 0, 0),
            new(3.3f, 0, 0),
            new(9, 0, 21.7f),
            new(-8, 0, 20),
            new(-14.1f, 0, -2),
            new(2, 0, -13),
        ];
        // Each stop has to be shot, not just aimed at, or the renderer would have nothing from the
        // stop before to piece the next picture from.
        foreach (var point in route)
        {
            room.Camera.Aim(point, zoom: 20);
            room.Shoot();
        }
        var pieced = room.Shoot();

        // The far view at zoom 90 comes between the two pictures of the last stop, so that the
        // second one cannot simply carry on from the first.
        room.Camera.Aim(default, zoom: 90);
        room.Shoot();
        room.Camera.Aim(route[^1], zoom: 20);

        Assert.InRange(pieced.DifferenceFrom(room.Shoot()), 0, 60);
    }

    [Fact]
    public void A_still_thing_comes_and_goes_with_its_shadow()
    {
        using var room = new Darkroom();
        // Both points are worked out once, which holds because the camera stays put for all three
        // photos. The second lies on the ground outside the block, whose side is only 3 from the
        // middle, where its shadow falls.
        var (top, beside) = (
            room.Camera.WorldToScreen(new(0, 10, 0)),
            room.Camera.WorldToScreen(new(4.5f, 0, 6))
        );
        var empty = room.Shoot();

        var block = room.Host.Root.AddChild(Block.Create());
        var shown = room.Shoot();
        block.Active = false;

        Assert.True(shown[top].R > shown[top].G);
        // The shadow must dim the ground without blackening it: a green of 200 on the empty ground
        // has to come out between 120 and 170.
        Assert.InRange(shown[beside].G, empty[beside].G * 0.6, empty[beside].G * 0.85);
        Assert.Equal(0, room.Shoot().DifferenceFrom(empty));
    }

    [Fact]
    public void A_wide_portrait_lends_the_screen_its_light_maps_without_leaving_it_other_shadows()
    {
        using var room = new Darkroom();
        room.Host.Root.AddChild(Block.Create());
        var before = room.Shoot();
        var tower = Model.Still("Tower", model => model.Box(2, 30, 2, Palette.Blue));
        var portrait = new DrawList();
        portrait.Add(
            Darkroom.Pen,
            new(default, new(40, 20)),
            new ModelPicture("Tower", new(1200, 600), tower.Create) { Direction = new(-1, -0.3f, 0) }
        );

        // Only the drawing matters here: it makes the renderer light the tower between two
        // pictures of the block that must be identical.
        room.Shoot(portrait);

        Assert.Equal(0, room.Shoot().DifferenceFrom(before));
    }

    [Theory]
    [InlineData(Material.DayToNight)]
    [InlineData(Material.Blink)]
    public void A_resting_camera_sees_each_change_of_a_material(string parameter)
    {
        using var room = new Darkroom();
        var material = room.Host.Root.AddChild(Block.Create()).Get<MeshView>().OwnMaterial();
        var top = room.Camera.WorldToScreen(new(0, 10, 0));

        // `ToList` takes the four photos once and in order. Without it, each later look at the
        // sequence would shoot again. The values 0, 0.5, 1 and 0 must give three colours, the last
        // the same as the first.
        var seen = new[] { 0, 0.5f, 1, 0 }
            .Select(value =>
            {
                material[parameter] = value;
                return room.Shoot()[top];
            })
            .ToList();

        Assert.Equal(3, seen.Distinct().Count());
        Assert.Equal(seen[0], seen[^1]);
    }

    [Fact]
    public void Of_two_faces_in_one_plane_the_smaller_shows_whichever_came_first()
    {
        using var room = new Darkroom();
        // The small red plate is added first, so a renderer that let the later face win would show
        // blue.
        var rugs = Model.Still(
            "Rugs",
            model => model.Plate(4, 4, Palette.Red).Turn(20).Plate(16, 16, Palette.Blue)
        );
        room.Host.Root.AddChild(rugs.Create());

        var photo = room.Shoot();

        // The farthest sample, (-1.5, 0, -0.75), is about 1.7 from the middle, and the red plate
        // reaches 2 at its nearest edge. So the whole line lies on red however the plate is
        // turned, and any patch of blue fails.
        for (var x = -1.5f; x < 1.5f; x += 0.1f)
            Assert.True(photo[room.Camera.WorldToScreen(new(x, 0, x / 2))] is { R: > 200, B: < 100 });
    }

    [Fact]
    public void A_shape_is_cut_to_its_corners_its_clip_and_its_sweep()
    {
        using var room = new Darkroom();
        var list = new DrawList();
        var pen = Darkroom.Pen with { Clip = new(new(0, 120), new(400, 300)), Sweep = 0.75f };
        list.Add(pen, new(new(100), new(300)), new Shape(Colour.White, radius: 60));

        var photo = room.Shoot(list);

        // The first two points lie inside. (150, 250) falls in the quarter that the sweep leaves
        // out, and (250, 110) is outside the clip, which starts at 120. (296, 296) is about 79
        // from the corner's centre at (240, 240), beyond the radius of 60.
        Vector2[] points = [new(250, 250), new(150, 150), new(150, 250), new(250, 110), new(296, 296)];
        Assert.Equal([true, true, false, false, false], points.Select(point => photo[point] == Colour.White));
    }

    [Fact]
    public void Pictures_stay_right_when_the_atlas_overflows_in_the_middle_of_a_frame()
    {
        using var room = new Darkroom();
        var list = new DrawList();
        // Each channel grows by its own step and stays below 256 up to the eighth colour, so no
        // carry blurs one into the next.
        var colours = Enumerable.Range(1, 8).Select(i => Colour.Rgb(i * 0x1E0A14)).ToList();
        foreach (var (index, colour) in colours.Index())
        {
            var source =
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><path d="M0 0h9v9H0z" fill="#{colour}"/></svg>""";
            // A picture 1800 wide around index * 40 + 900 has its left edge at index * 40. Each
            // one covers the one before except for a strip 40 wide, so every colour stays visible
            // and can be checked.
            list.Add(
                Darkroom.Pen,
                Rect.Around(new(index * 40 + 900, 0), new(1800)),
                new SvgPicture("Wall", source)
            );
        }
        list.Add(Darkroom.Pen, new(new(360, 0), new(400, 300)), new Shape(Colour.White));

        var photo = room.Shoot(list);

        // Samples sit in the middle of the strips: 20 to 300 for the eight colours, 340 still on
        // the last picture, and 380 on the white shape, which starts at 360 and was added last.
        Assert.Equal(
            [.. colours, colours[^1], Colour.White],
            Enumerable.Range(0, 10).Select(i => photo[new(i * 40 + 20, 150)])
        );
    }

    [Fact]
    public void Portraits_that_made_way_for_many_others_still_show_and_are_taken_again_when_needed()
    {
        using var room = new Darkroom();
        // Big enough that a dozen of them outgrow what is kept.
        var pictures = Enumerable
            .Range(0, 12)
            .Select(i =>
            {
                var slab = Model.Still(
                    $"Slab{i}",
                    model => model.Plate(8, 8, i % 2 == 0 ? Palette.Red : Palette.Blue)
                );
                return new ModelPicture($"Slab{i}", new(1000), slab.Create) { Direction = -Vector3.UnitY };
            })
            .ToList();

        // The list is completed before the second round starts, so eleven other portraits have
        // been shown by the time the first is asked for again.
        var firstSeen = pictures.Select(picture => Centre(Show(picture, side: 300))).ToList();
        var again = pictures.Select(picture => Centre(Show(picture, side: 300))).ToList();
        var smaller = Centre(Show(pictures[0], side: 100));

        Assert.All(firstSeen, (centre, i) => Assert.Equal(i % 2 == 0, centre is { R: > 150, B: < 100 }));
        Assert.Equal(firstSeen, again);
        Assert.True(smaller is { R: > 150, B: < 100 }, $"{smaller}");

        // Puts a single portrait in the frame, so that the others are not in use while it is
        // drawn.
        Photo Show(ModelPicture picture, float side)
        {
            var list = new DrawList();
            list.Add(Darkroom.Pen, Rect.Around(Darkroom.Size.Vector / 2, new(side)), picture);
            return room.Shoot(list);
        }

        static Colour Centre(Photo photo) => photo[Darkroom.Size.Vector / 2];
    }
}
