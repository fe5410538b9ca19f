/*
 * Checks where widgets end up, by comparing screen rectangles with figures worked out by hand.
 * Areas are given as left, bottom, width and height, with y growing upwards. Several tests change
 * something after the first layout, such as the screen size, a text or a child, and then read the
 * rectangles again to see that the layout has followed.
 */
namespace Tervalon.Platform.Tests;

public sealed class LayoutTests : InterfaceTest
{
    [Theory]
    [InlineData(540, 1140)]
    [InlineData(1280, 800)]
    [InlineData(2520, 1080)]
    public void Anchored_widgets_follow_a_resize_and_the_least_room_always_fits(int width, int height)
    {
        var corner = Put(new Widget().Sized(100).At(Align.TopRight));
        var least = Put(new Widget { Size = Canvas.Least });
        Step();

        Host.ScreenSize = new(width, height);

        Assert.InRange(Vector2.Distance(corner.ScreenRect.Max, Screen.Size), 0, 0.01f);
        var spare = Screen.Size - least.ScreenRect.Size;
        // The least area touches the screen's edges in one direction and has room left, or none,
        // in the other.
        Assert.Equal(0, MathF.Min(spare.X, spare.Y), 0.01f);
    }

    [Fact]
    public void A_row_shares_its_spare_width_and_closes_up_when_a_child_goes()
    {
        Put(new Widget().Sized(500, 100).At(Align.BottomLeft).Padded(10).InRow(20))
            .With(new Widget().Sized(60, 40).As(out var first), new Widget().Growing().As(out var rest));
        // Padding leaves 480 by 80. The first child is centred in height at 10 + (80 - 40) / 2 =
        // 30; the second starts at 10 + 60 + 20 = 90 and takes the remaining 400.
        Assert.Equal((Area(10, 30, 60, 40), Area(90, 10, 400, 80)), (first.ScreenRect, rest.ScreenRect));

        first.Node.Active = false;

        // With the first child hidden its gap goes too, so the other gets the full 480.
        Assert.Equal(Area(10, 10, 480, 80), rest.ScreenRect);
    }

    [Fact]
    public void A_column_grows_with_the_text_that_wraps_inside_its_row()
    {
        var label = new Label { Text = "one", Wraps = true };
        var column = Put(new Widget().Wide(200).InColumn().With(new Widget().InRow().With(label.Growing())));
        var line = column.Rect.Height;

        label.Text = "one two three four five six seven";

        // The new height has to pass from the wrapped label through the row to the column.
        Assert.True(column.Rect.Height >= 3 * line - 0.01f);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_grid_fills_line_by_line_and_takes_in_a_widget_from_elsewhere()
    {
        var stray = Put(new Widget().Sized(5));
        // Room for exactly two columns: 100 + 10 + 100.
        var grid = Put(new Widget().Wide(210).At(Align.BottomLeft).InGrid(100, 50, gap: 10));
        grid.With(new Widget(), new Widget().As(out var second));
        Step();

        grid.With(stray);

        // The stray is the third cell and opens a second line, which pushes the first up to 50 +
        // 10 = 60. The cell size replaces its own size of 5.
        Assert.Equal((Area(110, 60, 100, 50), Area(0, 0, 100, 50)), (second.ScreenRect, stray.ScreenRect));
    }

    [Fact]
    public void A_fitted_grid_centres_a_few_large_cells_and_shrinks_many_until_they_fit()
    {
        var grid = Put(new Widget().Sized(500, 200).At(Align.BottomLeft).InFittedGrid(150, 150, gap: 10));
        Widget[] cells = [.. Enumerable.Range(0, 5).Select(_ => new Widget())];
        grid.With(cells);
        Step();

        // Three columns and two lines give cells of (200 - 10) / 2 = 95. The upper line is 305
        // wide and starts at 97.5; the lower one, with two cells, is 200 wide and starts at 150.
        Assert.Equal(
            (Area(97.5f, 105, 95, 95), Area(150, 0, 95, 95), Area(255, 0, 95, 95)),
            (cells[0].ScreenRect, cells[3].ScreenRect, cells[4].ScreenRect)
        );

        foreach (var cell in cells[2..])
            cell.Node.Active = false;

        // Two cells fit at the full 150: 310 wide leaves 95 at the left, and 50 spare in height
        // leaves 25 below.
        Assert.Equal(
            (Area(95, 25, 150, 150), Area(255, 25, 150, 150)),
            (cells[0].ScreenRect, cells[1].ScreenRect)
        );
    }

    [Fact]
    public void A_widget_keeps_the_offset_that_moving_its_node_gave_it()
    {
        var widget = Put(new Widget().Sized(10).At(Align.Top));
        Step();

        widget.Node.LocalPosition -= new Vector3(0, 90, 0);
        Host.ScreenSize = new(750, 2000);

        // The 90 units count from the top edge, so they survive the change of height.
        Assert.Equal(2000 - 90, widget.ScreenRect.Max.Y);
    }

    [Fact]
    public void Drawing_hands_down_opacity_and_masks_and_allocates_nothing()
    {
        var swatch = new Image { Skin = [new(Colour.White)] };
        Put(
                new Widget { Opacity = 0.5f }
                    .Sized(100)
                    .At(Align.BottomLeft)
                    .Clipping()
            )
            .With(swatch.Sized(300), new Label { Text = "beyond the mask" }.Pinned(Align.Centre, y: 400));
        Put(new Button().Sized(200).With(new Label { Text = "好 <color=#FF0000>go</color>" }));
        // Copied before drawing again; this first drawing also keeps one-off allocations out of
        // the measurement.
        var items = Interface.Current.Draw().Items.ToArray();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Interface.Current.Draw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The label beyond the mask is left out, and the two-coloured text is a single item.
        Assert.Equal([DrawKind.Shape, DrawKind.Text], items.Select(item => item.Kind));
        // The image is 300 wide but clipped to its parent's 100, and half opacity gives an alpha
        // of 128.
        Assert.Equal((Area(0, 0, 100, 100), 128), (items[0].Pen.Clip, (int)items[0].Pen.Tint.A));
    }
}
