/*
 * Tests what screens, drawers, click relays and sliding panels have in common, on small views
 * placed under Master instead of a whole campus. Two bare controllers stand in for real screens:
 * Listener counts the events it hears, and Sliding adds nothing to the drawer base. Time passes
 * only through Step and Run, so the tests decide how far apart two inputs fall.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Game.Tests;

public sealed class ScreenBaseTests : ScreenTest
{
    [Fact]
    public void A_destroyed_screen_hears_no_more_events()
    {
        var screen = new Listener();
        Master.With(new View().Carrying(screen));

        EventManager.OnHideBagUI.BroadCastEvent();
        screen.Node.Destroy();
        EventManager.OnHideBagUI.BroadCastEvent();

        Assert.Equal(1, screen.Heard);
    }

    [Fact]
    public void A_view_names_the_views_inside_it_after_itself()
    {
        var main = new View().Named("Outer").With(new View().With(new View())).Carrying(new Listener());
        Master.With(main);

        Step();

        // Numbers run on through all depths: the innermost view is Outer_2, not Outer_1_1.
        Assert.Equal(["Outer", "Outer_1", "Outer_2"], main.Node.AllBelow<View>().Select(view => view.Name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_touch_beside_a_drawer_closes_it_only_if_asked(bool isOverlayClose)
    {
        var drawer = new Drawer { Overlay = Group().Catching().As(out var overlay) }
            .With(overlay, Frame().Sized(300).As(out var panel))
            .Carrying(new Sliding { IsOverlayClose = isOverlayClose });
        Master.With(drawer);
        drawer.Show();

        // A tap on the panel itself must leave the drawer open in both cases, before the overlay
        // is tried.
        Tap(panel);
        Assert.True(Drawer.AnyOpen);
        Tap(overlay);

        Assert.Equal(!isOverlayClose, drawer.IsOpen);
    }

    /// <summary>
    /// The two taps count as one at 0.05 seconds apart and as two at 0.12, so the limit lies
    /// between.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.12f, 2)]
    public void A_relay_drops_a_click_that_bounces(float secondsApart, int clicks)
    {
        var (relay, heard) = (Relay(), 0);
        relay.onClick = _ => heard++;

        TapAt(Screen.Size / 2);
        Run(secondsApart);
        TapAt(Screen.Size / 2);

        Assert.Equal(clicks, heard);
    }

    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(2.2f, 3)]
    public void A_long_press_repeats_until_the_pointer_leaves(float seconds, int repetitions)
    {
        var (relay, heard) = (Relay(), 0);
        (relay.OpenLongPress, relay.onPress) = (true, (_, _) => heard++);

        TouchInput.Current.Press(Screen.Size / 2);
        Run(seconds);
        // Moves to the corner, off the target of size 100 in the middle. The two seconds that
        // follow must add no repetition.
        TouchInput.Current.Move(Vector2.One);
        Run(2);

        Assert.Equal(repetitions, heard);
    }

    [Fact]
    public void A_panel_ends_in_its_place_however_quickly_it_is_hidden_and_opened()
    {
        Master.With(Group().Sized(100).At(Align.Top, y: -40).Inactive().As(out var panel));

        PanelSlideTools.inst.OpenPanel(panel.Node, 0.2f);
        Assert.Equal(-40 - 89.87f, panel.Offset.Y, 0.01f);
        // Each slide is interrupted after three steps. A tool that took the panel's current offset
        // for its resting place would let it end away from -40.
        Step(3);
        PanelSlideTools.inst.HidePanel(panel.Node, 0.2f);
        Step(3);
        PanelSlideTools.inst.OpenPanel(panel.Node, 0.2f);
        Run(1);

        Assert.True(panel.Node.Active);
        Assert.Equal(-40, panel.Offset.Y, 0.01f);
    }

    private PointerEventRelay Relay()
    {
        Master.With(Group().Sized(100).As(out var target));
        Run(1);
        return PointerEventRelay.Get(target.Node);
    }

    private sealed class Listener : UIViewCtrlBase
    {
        public int Heard { get; private set; }

        /// <summary>
        /// AutoRelease ties the subscription to the life of the screen, which the test of the
        /// destroyed screen depends on.
        /// </summary>
        protected override void OnCreate() => AutoRelease(EventManager.OnHideBagUI.Subscribe(() => Heard++));
    }

    private sealed class Sliding : UIDrawerCtrlBase;
}
