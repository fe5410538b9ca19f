namespace Tervalon.Content;

/// <summary>While its node is shown, the vehicle that it hangs under is charred, still and keeled over.</summary>
/// <param name="sinking">How far the vehicle goes down.</param>
/// <param name="list">How far it leans, in degrees.</param>
public sealed class Wreck(float sinking, float list, float seconds) : Component
{
    private static readonly Colour Soot = Colour.Rgb(0x78706A);

    /// <summary>Gives a vehicle its sparks when hit, and its explosion and fire when destroyed.</summary>
    public static void Fit(ModelBuilder vehicle, float height, float size, Func<Wreck> wreck)
    {
        vehicle.At(y: height).HitSparks(1.2f);
        vehicle.At(y: height).Explosion(CombatUnit.DeathEffect, size).With(wreck).Burning(1.1f / size);
    }

    protected override void OnActivate()
    {
        if (Node.Parent is not { } vehicle)
            return;

        Dress(vehicle, Soot, isWorking: false);
        vehicle.MoveLocallyTo(new(0, -sinking, 0), seconds);
        vehicle.TurnTo(vehicle.Rotation * Space.Euler(-list / 2, 0, list), seconds);
    }

    protected override void OnDeactivate()
    {
        if (Node.Parent is not { } vehicle)
            return;

        Dress(vehicle, Colour.White, isWorking: true);
        vehicle.StopTweens();
        (vehicle.LocalPosition, vehicle.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    private static void Dress(Node vehicle, Colour tint, bool isWorking)
    {
        vehicle.Get<AnimationPlayer>().Enabled = isWorking;
        vehicle.Find(Armament.Wake)?.Active = isWorking;
        foreach (var view in vehicle.AllBelow<MeshView>())
            view.Tint = tint;
    }
}
