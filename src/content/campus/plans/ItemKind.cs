namespace Tervalon.Content;

/// <summary>
/// A kind of item: its looks, the places that it offers and its figures at level 1. Its models, its part of the
/// scene and its table rows all come from here. It stands centred on its origin, with its front to +z.
/// </summary>
public sealed record ItemKind(ItemID Id, Action<ModelBuilder, Tier> Draw)
{
    public int Levels { get; init; } = 5;

    /// <summary>The floor that it takes up, about its origin; none for what hangs on a wall or is walked on.</summary>
    public (float Width, float Depth) Size { get; init; }

    public Spot[] Spots { get; init; } = [];

    /// <summary>Its price and its share of the room's takings, against an ordinary item of the room.</summary>
    public float Worth { get; init; } = 1;

    /// <summary>How long a use takes. For an item that helps others, how much longer it makes theirs.</summary>
    public float Seconds { get; init; }

    public Gains Gains { get; init; }

    /// <summary>The items of its room whose every use gives its gains too.</summary>
    public ItemID[] Helps { get; init; } = [];

    public bool SeatsWorker { get; init; }
    public bool HidesUser { get; init; }
    public bool HidesUsersDisplay { get; init; }

    /// <summary>Its user rides on the model's <see cref="WorkingParts.FollowPoint"/>.</summary>
    public bool CarriesUser { get; init; }

    /// <summary>The kind of room that it was made for. Others may have it too.</summary>
    public RoomID Home => (RoomID)((int)Id / 100);

    private bool IsIndoors => Home < RoomID.Lu_TiNengRoom;

    /// <summary>Each kind of room ends in two colours of its own, or a finished campus would be all one.</summary>
    private Colour Finest
    {
        get
        {
            var (main, second) = Home switch
            {
                RoomID.BedRoom => (Palette.Navy.Lighter(0.12f), Palette.Orange),
                RoomID.BathhouseRoom or RoomID.ToiletRoom => (Palette.Sky, Palette.Mint),
                RoomID.BackKitchenRoom or RoomID.CanteenRoom or RoomID.ShopRoom => (
                    Palette.Red,
                    Palette.Yellow
                ),
                RoomID.ClinicRoom => (Palette.Mint, Palette.Pink),
                RoomID.YouYongGuanRoom or RoomID.DeliveryRoom => (Palette.Orange, Palette.Yellow),
                >= RoomID.Kong_KongJiangRoom or RoomID.AirForceClassRoom => (Palette.Sky, Palette.Orange),
                >= RoomID.Hai_LangMuRoom or RoomID.NavyClassRoom => (Palette.Navy, Palette.Red),
                >= RoomID.Lu_TiNengRoom => (Palette.Red, Palette.Orange),
                _ => (Palette.Wine, Palette.Forest),
            };
            return (int)Id % 100 % 2 == 1 ? main : second;
        }
    }

    public string TemplatePath(int level) => $"Items/{(int)Id}/{Id}{level}";

    public Model ModelAt(int level) =>
        Model.Still(
            $"{Id}{level}",
            pen =>
                Draw(
                    pen.In(IsIndoors ? Materials.Indoors : Materials.Outdoors),
                    new(level) { Finest = Finest }
                )
        );

    /// <summary>One of these in a room, to be bought.</summary>
    public PlacedItem At(float x, float z, float heading = Facing.South) => new(this, new(x, 0, z), heading);

    /// <summary>Several of these in a line, so far apart, of which the first few come with the room.</summary>
    public IEnumerable<PlacedItem> InRow(
        int count,
        (float X, float Z) first,
        float x = 0,
        float z = 0,
        int included = 1,
        float heading = Facing.South
    ) =>
        Enumerable
            .Range(0, count)
            .Select(i => At(first.X + i * x, first.Z + i * z, heading).Included(i < included));
}
