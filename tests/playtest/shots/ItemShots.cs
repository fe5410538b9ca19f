/*
 * Lays out contact sheets of the campus items, two for each plan that has any, followed by two
 * sheets of flat pictures. Levels and InUse turn an item kind into exhibits, and both go through
 * FacingSouth so that items stand the same way in every cell. Building is deferred to the sheet
 * through each exhibit's function, and InUse adds its people afterwards in Prepare.
 */
namespace Tervalon.Playtest;

/// <summary>For each kind of building, its items level by level, and its plan with somebody at every spot.</summary>
public sealed class ItemShots() : ShotSet("items")
{
    public override void Take(Studio studio)
    {
        foreach (var plan in CampusPlan.Plans)
        {
            var kinds = CampusPlan
                .ItemKinds.Where(kind => plan.Rooms.Any(room => room.Id == kind.Home))
                .ToList();
            // A plan whose rooms are home to no item kind gets no sheets.
            if (kinds is [])
                continue;
            studio.Sheet($"{plan.Id}-levels", kinds.SelectMany(Levels), columns: 10);
            studio.Sheet($"{plan.Id}-used", kinds.Select(kind => InUse(kind, studio)), columns: 5);
        }
        studio.Sheet("icons", Pictures("Image/ItemIcon/"), columns: 14);
        studio.Sheet("portraits", Pictures("Image/BuildingBigIcon/"), columns: 6);
    }

    /// <summary>
    /// Paths for which no picture is found come back null and are dropped by OfType.
    /// </summary>
    private static IEnumerable<Picture> Pictures(string folder) =>
        GameContent
            .Catalogue.Paths<Picture>(folder)
            .Select(GameContent.Catalogue.Find<Picture>)
            .OfType<Picture>();

    /// <summary>
    /// Levels count from 1, so a kind with three levels gives three cells, each captioned with id,
    /// level and triangle count.
    /// </summary>
    private static IEnumerable<Exhibit> Levels(ItemKind kind) =>
        from level in Enumerable.Range(1, kind.Levels)
        let model = CampusModels.Of(kind, level)
        select new Exhibit($"{kind.Id}{level} ({model.TriangleCount})", () => FacingSouth(model));

    private static Node FacingSouth(Model model) =>
        new Node("Item") { LocalRotation = Space.Yaw(Facing.South) }.With(model.Create());

    private static Exhibit InUse(ItemKind kind, Studio studio) =>
        new($"{kind.Id}", () => FacingSouth(CampusModels.Of(kind, Tier.Best.Level)))
        {
            Prepare = item =>
            {
                foreach (
                    var part in item.Descendants()
                        .Where(part => part.Name.StartsWith("FX", StringComparison.Ordinal))
                )
                    part.Active = true;
                // This flag puts the item's own animation into its working state, alongside the
                // effect parts switched on above.
                item.AllBelow<AnimationPlayer>().ForEach(player => player.Set("isWorking", true));
                foreach (var spot in kind.Spots)
                {
                    // Each person hangs below a point inside the item, so position and heading
                    // turn with it.
                    var person = item.AddPoint("Spot", new(spot.X, spot.Y, spot.Z), spot.Heading)
                        .AddChild(Cast.Students[0][0].Create());
                    person
                        .FindBelow<AnimationPlayer>()
                        ?.Play(GameConfigManager.instance.ActionConfig[(int)spot.Act].aniName);
                }
                // Half a second passes so that the clips and effects are under way when the
                // picture is taken.
                studio.Host.Run(0.5f);
            },
        };
}
