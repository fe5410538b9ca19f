/*
 * Builds the popup of the level map and joins it to its LevelDesign component. The deployment is
 * built first, then the detail that leads to it, then the pages, because each stop keeps
 * references to both. Once the pages are in the popup, the stops are gathered from its tree, and
 * the four dialogs are laid over the map. Level numbers follow from the order of Regions.All and
 * of the stops in a region, so reordering either gives the levels other places.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The level map: an illustrated page with five stops, arrows to the other pages, and its four dialogs.</summary>
public static class LevelMapLayout
{
    /// <summary>The id of a level's name is this plus the level's.</summary>
    private const int LevelNames = 16600;

    /// <summary>How far a stop's name may reach past the stop on either side.</summary>
    private const float NameOverhang = 70;

    public static Popup Build()
    {
        var popup = Framed(Text().As(out var title), FramedPopup.FullWidth, FramedPopup.FullHeight);
        // In the queue, where the tutorial sees it and waits: a guide that began while a battle was being planned
        // would point at what the campaign covers and hold up every tap meanwhile.
        popup.IsQueued = true;
        var deployment = DeploymentLayout.Build(popup);
        var detail = LevelDetailLayout.Build(deployment);
        // The position of a region is its page number, counted from 0 here and from 1 in the
        // node's name. The income labels below run in step with the pages, one for each.
        Widget[] pages = [.. Regions.All.Select((region, page) => Page(region, page, detail, deployment))];
        Label[] incomes = [.. pages.Select((_, page) => Text().Heading().Named($"Income_{page + 1}"))];

        // Later children lie above earlier ones: the mount must follow the pages to cover their
        // corners, and the cool-down must follow the mount. Clipping cuts off what reaches beyond
        // the group, such as the outer part of the mount.
        popup
            .Content.Padded(12)
            .InColumn(10)
            .With(
                Group([
                        .. pages,
                        Mount(),
                        CoolDown(out var bar, out var time, out var skip).As(out var coolDown),
                    ])
                    .Named("Pages")
                    .Growing()
                    .Clipping(),
                Row(
                    IconButton(Symbol.Left).Named("LeftButton").As(out var left),
                    Well([
                            Icon(CampaignSymbol.Fort, 46),
                            Text(16501).Bold().Soft(),
                            Icon(Symbol.Merit, 40),
                            .. incomes,
                        ])
                        .Padded(10, 0)
                        .InRow(8)
                        .Growing(),
                    IconButton(Symbol.Right).Named("RightButton").As(out var right)
                )
            );
        // AllBelow searches the popup's tree, so this has to come after the pages were added to
        // the content; before that it would find no stops.
        var map = new LevelDesign
        {
            _mapName = title,
            allMapList = [.. pages.Select(page => page.Node)],
            textObjList = incomes,
            allLevelList = popup.Node.AllBelow<MapItemLevel>(),
            OverDialog = detail.Node,
            KeepDialog = detail.KeepObj.Node,
            GoWarDialog = deployment.Node,
            EmbattleDialog = deployment.EmbattleDialog.Node,
            Blue = coolDown.Node,
            _Blue = bar.Bar,
            _CD = time,
        };
        // The order decides what covers what: the garrison opens over the detail, and the hero
        // picker over the deployment, so each has to come after the dialog beneath it.
        popup.Container.Node.With(map.OverDialog, map.KeepDialog, map.GoWarDialog, map.EmbattleDialog);
        left.OnClick(map.OnArrowLeft);
        right.OnClick(map.OnArrowRight);
        skip.OnClick(map.OnShowAdvert);
        popup.ShowStarted.Bind(map.OnShow);
        return popup.ClosedBy(map.OnClosePanel).Carrying(map);
    }

    /// <summary>
    /// All pages fill the same area and start inactive, so that they do not show on top of one
    /// another; LevelDesign has them in allMapList to turn on the one it wants.
    /// </summary>
    private static Widget Page(Region region, int page, OverDialog detail, GoWar deployment)
    {
        // Levels are numbered through all pages from 1. With five levels to a page, the third stop
        // of the second page is 1 * 5 + 2 + 1 = 8. A region with more stops than LevelsPerPage
        // would repeat numbers of the next page.
        var stops = region.Stops.Select(
            (place, index) =>
                Stop(page * LevelDesign.LevelsPerPage + index + 1, detail, deployment)
                    .Pinned(Align.Centre, place.X, place.Y)
        );
        return Icon(region.PicturePath, 0)
            .Set(static picture => picture.Covers = true)
            .Named($"Page_{page + 1}")
            .Filling()
            .Inactive()
            .With([.. stops]);
    }

    /// <summary>Rounds off the corners of the pages, and gives them an edge.</summary>
    private static Image Mount() =>
        new Image
        {
            Skin =
            [
                new(Theme.Paper.WithOpacity(0), 32)
                {
                    // The band reaches 12 units beyond the page and one unit into it, so no gap
                    // shows at the edge. Its radius of 32 is the inner line's 20 plus those 12,
                    // which keeps the two curves parallel. The fill is fully transparent and lets
                    // the page through.
                    Inset = -12,
                    Border = 13,
                    BorderColour = Theme.Paper,
                },
                new(Theme.Paper.WithOpacity(0), 20) { Border = 4, BorderColour = Theme.SoftInk },
            ],
        }
            .Named("Mount")
            .Filling();

    /// <summary>
    /// Builds the button for a level and the MapItemLevel that it carries. The plate is given out
    /// while the button is built, so the component, which needs it, is made afterwards and the
    /// click is attached last. It gets three picture paths for the plate: closed, open and won.
    /// </summary>
    private static Button Stop(int level, OverDialog detail, GoWar deployment)
    {
        var isBoss = LevelDesign.IsBoss(level);
        var size = isBoss ? 132 : 96;
        // The halo comes first and so lies behind the plate; at 2.2 times the size it is 211 units
        // wide for a common stop of 96. The name of level 7 is text 16607. With the overhang of 70
        // on both sides, a name over a common stop may be 96 + 140 = 236 units wide.
        var button = PlainButton(
                Group(Halo(size * 2.2f), Icon(CampaignSymbol.Strength, 58).At(Align.Top, y: 50))
                    .Named("waring")
                    .Filling(),
                Icon(CampaignSymbol.Flag, 70).Named("hongqi").Pinned(Align.TopRight, -14, 6),
                Icon(size).Named("Plate").As(out var plate),
                isBoss
                    ? Icon(88).Named("boss").Pinned(Align.Centre, y: 8)
                    : Text($"{level}").Title().Light().Named("Number").Pinned(Align.Centre, y: 4),
                Icon(Symbol.Lock, 42).Named("lock").Pinned(Align.TopRight, -10, -14),
                Glass(Text(LevelNames + level).Small().Light())
                    .Padded(14, 5)
                    .Named("name")
                    .Pinned(Align.Bottom, y: -16)
                    // The plate keeps to its name, which may be wider than the stop above it.
                    .Set(static name => name.Margin = new Edges(-NameOverhang, 0))
            )
            .Named($"Level_{level}")
            .Sized(size);
        var stop = new MapItemLevel
        {
            m_LevelID = level,
            lvType = isBoss ? MapItemLevel.LevelType.boss : MapItemLevel.LevelType.common,
            Plate = plate,
            Weijiesuo = CampaignSymbol.ClosedStop,
            zhandou = CampaignSymbol.OpenStop,
            competed = CampaignSymbol.WonStop,
            OvDig = detail,
            GoDlog = deployment,
        };
        return button.OnClick(stop.OnMySelfClick).Carrying(stop);
    }

    /// <summary>
    /// Gives out the parts that Build wires up, and starts inactive, so nothing shows until the
    /// component's Blue node is turned on.
    /// </summary>
    private static Image CoolDown(out ProgressBar bar, out Label time, out Button skip) =>
        Glass(
                Text(16502).Small().Light(),
                Bar(Theme.Blue, height: 36)
                    .Growing()
                    .With(Text().Small().Light().Named("CD").As(out time))
                    .As(out bar),
                IconButton(Symbol.Video, Theme.Orange, 60).Wide(84).Named("AdButton").As(out skip)
            )
            .Padded(new Edges(20, 6, 8, 6))
            .Named("Blue")
            .Wide(600)
            .At(Align.Bottom, y: 10)
            .Inactive();
}
