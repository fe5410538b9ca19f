/*
 * Registers the pictures of the campus in the catalogue under names made from ids. AddTo walks the
 * campus plan and gives the local Add a size and a lambda that builds the node; Add wraps both in
 * a factory for a ModelPicture, so AddTo itself builds no model. The Showpiece methods and
 * Furnishing make the nodes, going from building to shell to item.
 */
namespace Tervalon.Content;

/// <summary>The portraits of buildings, rooms and items that the screens show, taken from their models.</summary>
public static class CampusPictures
{
    private static readonly Vector2 Big = new(480, 320);
    private static readonly Vector2 Small = new(160, 130);
    private static readonly Vector2 Icon = new(96, 96);

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var plan in CampusPlan.Plans)
        {
            Add($"BuildingBigIcon/{(int)plan.Id}", Big, () => Showpiece(plan));
            Add($"BuildingIcon/{(int)plan.Id}", Small, () => Showpiece(plan));
            // The name holds only the building and room ids, so rooms that share an id would
            // collide; the first of them is the one portrayed.
            foreach (var room in plan.Rooms.DistinctBy(room => room.Id))
                Add($"BuildingBigIcon/{(int)plan.Id}_{(int)room.Id}", Big, () => Showpiece(room));
        }
        foreach (var kind in CampusPlan.ItemKinds)
            Add($"ItemIcon/{kind.Id}", Icon, () => Furnishing(kind.At(0, 0), Tier.Decent), isClay: true);

        void Add(string name, Vector2 size, Func<Node> build, bool isClay = false) =>
            catalogue.Add<Picture>(
                $"Image/{name}",
                () => new ModelPicture(Path.GetFileName(name), size, build) { IsClay = isClay }
            );
    }

    /// <summary>The building with everything bought.</summary>
    public static Node Showpiece(BuildingPlan plan) =>
        CampusModels.Of(plan).Create().With([.. plan.Shells.Select(Showpiece)]);

    /// <summary>
    /// A shell that is not a RoomPlan has no items, and the empty list stands in.
    /// </summary>
    private static Node Showpiece(Shell shell) =>
        new Node("Room") { LocalPosition = shell.Origin }
            .With(CampusModels.Of(shell).Create())
            .With([.. (shell as RoomPlan)?.Items.Select(item => Furnishing(item, Tier.Best)) ?? []]);

    private static Node Furnishing(PlacedItem item, Tier tier) =>
        new Node("Item") { LocalPosition = item.Position, LocalRotation = Space.Yaw(item.Heading) }.With(
            CampusModels.Of(item.Kind, tier.Level).Create()
        );
}
