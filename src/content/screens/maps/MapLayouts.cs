/*
 * Draws the campus from above for two maps, the small one on a button and the large one in a
 * popup. AddTo registers one picture of the grounds and one for each building plan, and Chart lays
 * these out in campus units, a marker to each building. Minimap and LargeMap then scale the same
 * chart by their own factor and give its marker node to the object that runs the map. Positions
 * are measured from the centre of Charted, in the markers as well as in the mOffsetPos of both
 * maps.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The minimap and the large map: the campus's own models seen from above, a picture to each building.</summary>
public static class MapLayouts
{
    private const string GroundsPicture = "Image/Plan/Grounds";
    private const float MinimapSize = 170;
    private const float MinimapScale = 0.9f;
    /// <summary>
    /// Also sets how finely the pictures are rendered, so the large map shows them at their full
    /// size and the minimap at a third of it (0.9 / 2.7).
    /// </summary>
    private const float LargeScale = 2.7f;

    /// <summary>The walls stand just outside a plot.</summary>
    private const float PlotMargin = 2;

    private const float NarrowestCaption = 40;
    private const float CaptionOutline = 0.2f;

    /// <summary>
    /// The campus and a margin round it. The grounds picture, the chart's size and the map centre
    /// all come from this one area, so they stay in step when it changes.
    /// </summary>
    private static readonly Area Charted = SitePlan.Campus.Grown(14);

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddPopup(UIConst.Popup_MapPanel, LargeMap);
        catalogue.Add(GroundsPicture, () => FromAbove("Grounds", Charted, Grounds.Build));
        foreach (var plan in CampusPlan.Plans)
        {
            // Plans that stand on several plots share one picture, framed by the first plot's
            // size, so a plan needs at least one plot or the index throws. The plot is moved to
            // the origin because the showpiece is built there and not at its place on the campus.
            var plot = SitePlan.PlotsOf(plan.Id)[0] with { X = 0, Z = 0 };
            catalogue.Add(
                PictureOf(plan),
                () => FromAbove($"{plan.Id}", plot.Grown(PlotMargin), () => CampusPictures.Showpiece(plan))
            );
        }
    }

    public static Button Minimap()
    {
        var chart = Chart(hasCaptions: false, out var markers);
        // The offset is the point that Marker takes as zero, so positions less this offset fall in
        // the same frame as the markers.
        var minimap = new MinimapCtrl { mOffsetPos = Charted.Centre.Ground, mBuildRoot = markers };
        // The pin lies beside the scaled group and not inside it, so it keeps its size of 34.
        return KeyButton(Theme.Paper)
            .Named("Minimap")
            .Sized(MinimapSize, MinimapSize + Skins.Lip)
            .With(
                Patch(Palette.Grass, 0)
                    .Filling(new Edges(12, 12, 12, 12 + Skins.Lip))
                    .Clipping()
                    .With(Scaled(Group(chart), MinimapScale).Carrying(minimap), Pin(34))
            )
            .OnClick(minimap.OnMapClick);
    }

    private static Popup LargeMap()
    {
        var chart = Scaled(Chart(hasCaptions: true, out var markers), LargeScale).Catching();
        // This pin becomes a child of the scaled chart, so it is shrunk first: 56 / 2.7 is about
        // 21 units, which the chart brings back to 56.
        var panel = new MapPanel
        {
            mOffsetPos = Charted.Centre.Ground,
            mBuildRoot = markers,
            mCurLocation = Scaled(Pin(56), 1 / LargeScale).As(out var pin),
        };
        // These measures are in the chart's units and grow with it: the border of 1.5 comes out at
        // about 4.
        chart.Skin =
        [
            new(Theme.Paper, 7)
            {
                Inset = -5,
                Border = 1.5f,
                BorderColour = Theme.Night,
            },
        ];

        var popup = new Popup { Body = chart };
        popup.ShowStarted.Bind(panel.OnShow);
        // The bar's centre lies 36 below the chart's lower edge, which is half the scaled depth
        // from the middle: a depth of 200 would give -270 - 36 = -306.
        return popup.With(
            Dimmer().OnClick(() => popup.Hide()),
            // In a narrow window the chart is wider than the screen and is dragged sideways under it.
            Group(chart.With(pin).Carrying(panel)).Named("Sheet").Filling().Clipping(),
            Glass(Icon(MenuSymbol.Map), Text(12024).Light(), CloseButton().OnClick(() => popup.Hide()))
                .Padded(new Edges(20, 6, 8, 6))
                .Pinned(Align.Centre, y: -Charted.Depth * LargeScale / 2 - 36)
        );
    }

    private static Image Chart(bool hasCaptions, out Node markers)
    {
        var buildings = Group([
            .. CampusPlan.Buildings.Select(each => Marker(each.Plan, each.Index, each.Plot, hasCaptions)),
        ]);
        markers = buildings.Named("Buildings").Node;
        return Icon(GroundsPicture).Named("Image").Sized(Charted.Width, Charted.Depth).With(buildings);
    }

    /// <summary>
    /// The name joins the plan's number and the building's index, which keeps apart buildings that
    /// share a plan.
    /// </summary>
    private static Widget Marker(BuildingPlan plan, int index, Area plot, bool hasCaption)
    {
        var (place, outline) = ((plot.Centre - Charted.Centre).Ground, plot.Grown(PlotMargin));
        var marker = Icon(PictureOf(plan))
            .Named($"{(int)plan.Id}_{index}")
            .Sized(outline.Width, outline.Depth)
            .Pinned(Align.Centre, place.X, place.Y);
        // A heavy outline keeps the name of a plot not yet built readable through its marker's fading.
        var caption = Text()
            .Small()
            .Light()
            .Set(static text => text.Outline = CaptionOutline)
            .Wrapped()
            .Sized(MathF.Max(outline.Width, NarrowestCaption) * LargeScale, 84);
        // The caption is laid out at the large map's scale and shrunk back to fit the chart. An
        // outline 30 wide is raised to 40, giving a label 108 wide that covers 40 units of the
        // chart.
        return hasCaption ? marker.With(Scaled(caption, 1 / LargeScale)) : marker;
    }

    /// <summary>
    /// The pivot is at the bottom so that the pin's tip, not its middle, marks the spot.
    /// </summary>
    private static Image Pin(float size) =>
        Icon(MenuSymbol.Pin, size).Named("Pin").Set(static pin => pin.Pivot = Align.Bottom);

    private static T Scaled<T>(T widget, float scale)
        where T : Widget => widget.Set(scaled => scaled.Node.LocalScale = new(scale));

    private static string PictureOf(BuildingPlan plan) => $"Image/Plan/{(int)plan.Id}";

    /// <summary>
    /// Looks straight down, with the window's corners taken from the area, so picture and area have
    /// the same proportions.
    /// </summary>
    private static Picture FromAbove(string name, Area area, Func<Node> build) =>
        new ModelPicture(name, new Vector2(area.Width, area.Depth) * LargeScale, build)
        {
            Direction = -Vector3.UnitY,
            Window = new(new(area.X, area.Z), new(area.East, area.North)),
        };
}
