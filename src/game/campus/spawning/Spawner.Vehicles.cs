namespace Brim.Manager;

// The buses and the garage tank.
public sealed partial class Spawner
{
    public required Template TankTemplate { get; init; }

    public Tank GetTank() => TankTemplate.Spawn(Node).Get<Tank>();
}
