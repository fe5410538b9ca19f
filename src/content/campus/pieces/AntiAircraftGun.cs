namespace Tervalon.Content;

/// <summary>The gun that both the navy and the air force train on. It sweeps the sky with its gunner aboard.</summary>
public static class AntiAircraftGun
{
    private const float MountHeight = 1;
    private const float SeatHeight = 1.3f;
    private const float SeatZ = 1.7f;
    private const float ShotSeconds = 0.45f;

    /// <summary>The gunner sits at the front and fires away from it.</summary>
    public static Spot Gunner { get; } =
        new Spot(Act.SitFire, 0, MountHeight + SeatHeight, SeatZ).From(0, 4.6f);

    /// <summary>Draws one, two or four barrels. Gives back a pen on the turning platform, facing the way they fire.</summary>
    public static ModelBuilder Draw(ModelBuilder pen, Tier tier, Colour paint, float elevation)
    {
        pen.Cone(1.7f, MountHeight, tier.Metal, topRadius: 1.2f);
        var platform = pen.At(y: MountHeight).Turn(Facing.Back).Swinging(6, Channel.Turn, new(0, 28, 0));
        platform.Cylinder(2.5f, 0.3f, paint, top: tier.Metal);
        platform.At(0, 0.3f, -SeatZ).Chair(tier.Accent, tier.Metal).At(y: Furniture.SeatHeight).FollowPoint();

        var cradle = platform
            .At(z: 0.7f)
            .Taper(1.8f, 2.4f, 1.8f, 1.2f, 1, paint)
            .At(y: 2.6f)
            .Pitch(-elevation);
        cradle.At(y: -0.6f).Box(1.9f, 1.2f, 2, tier.Accent);
        var length = tier.Pick(3.8f, 4.6f, 5.4f);
        var recoil = new Track(
            "",
            Channel.Scale,
            new(0, Vector3.One),
            new(0.15f, new(1, 1, 0.85f)),
            new(1, Vector3.One)
        );
        var guns = cradle.Driven(ShotSeconds, recoil);
        foreach (
            var barrel in guns.Row(tier.IsBest ? 2 : 1, y: 0.65f)
                .SelectMany(bank => bank.Row(tier.IsWorn ? 1 : 2, x: 1))
        )
            barrel
                .Rod(default, new(0, 0, length), 0.3f, Palette.Charcoal)
                .At(z: length)
                .Pitch(90)
                .Cone(0.2f, 0.7f, tier.Trim, 0.36f, 4);
        cradle
            .At(z: length + 0.7f)
            .WhileUsed()
            .Emits(ItemEffects.MuzzleFlash with { Duration = ShotSeconds });
        return platform;
    }
}
