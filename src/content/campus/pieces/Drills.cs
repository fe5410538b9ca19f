namespace Tervalon.Content;

/// <summary>How the apparatus of the training grounds moves its users, and what it sets off elsewhere.</summary>
public static class Drills
{
    /// <summary>The item table's code for a rifle in the hand.</summary>
    public const string Rifle = "DJ_15_RHAND_BQ_03";

    /// <summary>The share of a round trip that one way takes; the rest of its half goes on turning round.</summary>
    private const float OneWay = 0.46f;

    public static ParticleLook Gunsmoke { get; } =
        ItemEffects.Dust with
        {
            Count = 4,
            Duration = 0.9f,
            Stagger = 0.1f,
            Lifetime = 0.8f,
            Tints = [Palette.Concrete],
        };

    public static ParticleLook Sparks { get; } =
        ItemEffects.Splash with
        {
            Sizes = [0.35f, 0],
            Tints = [Palette.Yellow, Palette.Orange],
            Glows = true,
        };

    public static ParticleLook ShellBurst { get; } =
        ItemEffects.Flame with
        {
            Count = 10,
            Duration = 2,
            Stagger = 0.05f,
            Lifetime = 0.8f,
            Velocity = new(0, 8, 0),
            Scatter = new(6, 4, 6),
            Gravity = 12,
            Sizes = [2.6f, 0],
            Tints = [Palette.Orange, Palette.Yellow, Palette.Walnut],
        };

    extension(ModelBuilder pen)
    {
        /// <summary>Carries the user forward through these places, counted from the pen, and back again.</summary>
        public ModelBuilder Shuttles(float seconds, params Vector3[] way)
        {
            var step = OneWay / (way.Length - 1);
            Keyframe[] places =
            [
                .. way.Select((place, i) => new Keyframe(i * step, place)),
                .. way.Select((_, i) => new Keyframe(0.5f + i * step, way[^(i + 1)])),
            ];
            var (back, round) = (new Vector3(0, 180, 0), new Vector3(0, 360, 0));
            Keyframe[] turns =
            [
                new(OneWay, default),
                new(0.5f, back),
                new(0.5f + OneWay, back),
                new(1, round),
            ];
            return pen.Driven(
                    seconds,
                    new Track("", Channel.Move, places) { Ease = Ease.Linear },
                    new Track("", Channel.Turn, turns)
                )
                .FollowPoint();
        }

        /// <summary>Begins a part that makes these movements, which name no target, while the item is in use.</summary>
        public ModelBuilder Driven(float seconds, params Track[] tracks) =>
            pen.MovingPart("Driven").Works(seconds, tracks);

        /// <summary>Begins a part that turns round and round while the item is in use.</summary>
        public ModelBuilder Spinning(float seconds, float pitch = 0, float yaw = 0, float roll = 0) =>
            pen.Driven(seconds, Track.Spin("", pitch, yaw, roll));

        /// <summary>Begins a part that swings as far to either side of its rest while the item is in use.</summary>
        public ModelBuilder Swinging(float seconds, Channel channel, Vector3 reach) =>
            pen.Driven(
                seconds,
                new Track("", channel, new(0, default), new(0.2f, reach), new(0.7f, -reach), new(1, default))
            );
    }

    /// <summary>Has each gun of a room set its own target moving: the first the first, and so on.</summary>
    public static void AimAt(this Room room, ItemID guns, ItemID targets)
    {
        foreach (var (gun, target) in room.ItemsOf(guns).Zip(room.ItemsOf(targets)))
            (gun.otherObject, gun.otherObjectType) = (target.Node, Item.OtherObjectType.ShowAnimation);
    }

    public static List<Item> ItemsOf(this Room room, ItemID kind) =>
        room.items.FindAll(item => item.id == kind);
}
