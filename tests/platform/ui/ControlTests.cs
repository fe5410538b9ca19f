/*
 * Drives buttons, toggles, sliders, progress bars and lists with simulated taps, drags and wheel
 * turns, on the canvas set up by InterfaceTest. Listeners write to _heard, so a test compares both
 * which controls reacted and in what order. One canvas unit is one pixel, which lets drag
 * distances and offsets be compared directly. ScreenAudit reports the faults a player would
 * notice, such as a control that cannot be reached.
 */
namespace Tervalon.Platform.Tests;

public sealed class ControlTests : InterfaceTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_button_is_clicked_only_when_released_over_it_while_interactable()
    {
        var button = Put(Listening("button").Sized(100));

        Tap(button);
        // Released 300 pixels away on both axes, well outside the 100-pixel button, so this is no
        // click.
        Drag(button.ScreenCentre, button.ScreenCentre + new Vector2(300));
        button.Interactable = false;
        Tap(button);

        Assert.Equal(["button"], _heard);
    }

    [Fact]
    public void A_covered_button_cannot_be_tapped()
    {
        var button = Put(Listening("button").Sized(100));
        // Added after the button, so it lies in front and catches the pointer.
        Put(new Widget().Catching());

        Assert.Throws<InvalidOperationException>(() => Tap("button"));
        Assert.Contains("cannot be reached", Assert.Single(ScreenAudit.Faults(button)));
    }

    [Theory]
    [InlineData(false, true, "shows neither a picture nor a word")]
    [InlineData(true, false, "does not answer the pointer")]
    [InlineData(true, true, null)]
    public void A_key_shows_what_it_does_and_answers_the_pointer(bool hasWord, bool swells, string? fault)
    {
        var key = Put(
            Listening("key").Sized(100).Set(key => (key.Skin, key.Swells) = ([new(Colour.White)], swells))
        );
        if (hasWord)
            key.With(new Label { Text = "Go" }.Filling());

        Assert.Equal(fault is null ? [] : [$"{key.Node} {fault}"], ScreenAudit.Faults(key));
    }

    [Fact]
    public void Replacing_listeners_spares_the_bound_ones_and_counts_from_the_next_click()
    {
        var button = Put(Listening("bound").Sized(100));
        // The bound listener swaps the others during the click, but that click still runs the old
        // ones: "broken" throws and is logged, then "old" is heard. The second click finds "new"
        // in their place.
        button.Clicked.Bind(() => button.Clicked.Replace(() => _heard.Add("new")));
        button.Clicked.Add(() => throw new InvalidOperationException("broken"));
        button.Clicked.Add(() => _heard.Add("old"));
        Log.ExpectError("broken");

        Tap(button);
        Tap(button);

        Assert.Equal(["bound", "old", "bound", "new"], _heard);
    }

    [Fact]
    public void In_a_group_the_toggle_going_off_reports_first_and_one_always_stays_on()
    {
        var group = new ToggleGroup();
        // Moved to the left so that it does not lie under the second toggle in the centre.
        var first = Put(
            new Toggle { Group = group, IsOn = true }
                .Sized(100)
                .At(Align.Left)
        );
        var second = Put(new Toggle { Group = group }.Sized(100));
        first.Changed += isOn => _heard.Add($"first {isOn}");
        second.Changed += isOn => _heard.Add($"second {isOn}");

        Tap(second);
        // Tapping the toggle that is already on changes nothing and reports nothing.
        Tap(second);

        Assert.Equal(["first False", "second True"], _heard);
    }

    [Fact]
    public void A_slider_follows_the_finger_and_stops_at_its_ends()
    {
        var slider = Put(
            new Slider
            {
                Bar = new(),
                Maximum = 100,
                WholeNumbers = true,
            }.Sized(400, 40)
        );

        // The bar runs from -200 to 200, so -99 is 101 of 400, or 25.25. Whole numbers make that
        // 25, and the fill follows the rounded value.
        TapAt(slider.ToScreen(new(-99, 0)));
        Assert.Equal((25, 0.25f), (slider.Value, slider.Bar.Fill));

        // Ends 100 units past the right end and off the bar vertically; the value stops at the
        // maximum.
        Drag(slider.ScreenCentre, slider.ToScreen(new(300, 200)));
        Assert.Equal(100, slider.Value);
    }

    [Fact]
    public void A_progress_bar_glides_for_its_duration()
    {
        var bar = Put(new ProgressBar { Bar = new(), Duration = 1 });
        bar.Snap(0);

        bar.Value = 0.8f;

        Run(0.5f);
        // Half of the duration covers half of the way to 0.8.
        Assert.Equal(0.4f, bar.Bar.Fill, 0.02f);
        Run(0.6f);
        Assert.Equal(0.8f, bar.Bar.Fill);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_a_flick_glides_on()
    {
        var list = PutList();
        var (from, to) = (list.ScreenCentre, list.ScreenCentre + new Vector2(0, 100));

        Drag(from, to);
        Run(1);
        // Without a flick the content stays at the 100 pixels it was dragged, even a second later.
        Assert.Equal(100, list.Content.Offset.Y, 0.5f);

        Drag(from, to, flick: true);
        Run(1);
        // The second drag alone would bring it to 200; anything from 250 up is the glide.
        Assert.InRange(list.Content.Offset.Y, 250, 400);
        Assert.Empty(_heard);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_to_its_end_and_a_shortened_list_comes_back()
    {
        var list = PutList();

        TurnWheel(list.ScreenCentre, -50);
        Assert.Equal(Gesture.None, TouchInput.Current.Gesture);
        Run(1);
        Assert.Equal(0, list.Position);

        // Copied to a list first, because destroying rows changes the children being walked.
        foreach (var row in list.Content.Node.Children.Skip(2).ToList())
            row.Destroy();
        // Two rows are 200 tall in a window of 300, so the content returns to the top edge.
        Assert.Equal(list.ScreenRect.Max.Y, list.Content.ScreenRect.Max.Y);
    }

    [Fact]
    public void A_row_beyond_the_mask_is_reached_only_by_scrolling()
    {
        PutList();

        // Rows 0 to 2 fill the window, so row 3 lies just below the mask and a tap at its centre
        // misses it. Tapping "9" by name scrolls it into view first.
        TapAt(Shown<Button>("3").ScreenCentre);
        Tap("9");

        Assert.Equal(["9"], _heard);
    }

    private Button Listening(string name) => new Button().Named(name).OnClick(() => _heard.Add(name));

    private ScrollList PutList()
    {
        // No gap between rows of 100, so ten of them make 1000 units of content in a 300-unit
        // window.
        var rows = new Widget().At(Align.Top).Across().InColumn(0);
        rows.With([.. Enumerable.Range(0, 10).Select(i => Listening($"{i}").Tall(100))]);
        return Put(
            new ScrollList { Content = rows }
                .Sized(300)
                .With(rows)
        );
    }
}
