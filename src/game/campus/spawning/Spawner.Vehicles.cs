namespace Brim.Manager;

// The buses and the garage tank.
public sealed partial class Spawner
{
    /// <summary>The first of today's registration windows that has not had its bus.</summary>
    private int _nextBusWindow;

    public enum BusType
    {
        StudentBus,
        SoldierBus,
    }

    /// <summary>One template for each <see cref="BusType"/>, in its order.</summary>
    public required IReadOnlyList<Template> BusTemplates { get; init; }

    public required Template TankTemplate { get; init; }

    public Car CreateBus(BusType busType, int roleNum)
    {
        var passengers = busType switch
        {
            BusType.StudentBus => RoleID.XueSheng,
            BusType.SoldierBus => RoleID.Soldier,
            _ => throw new ArgumentOutOfRangeException(nameof(busType)),
        };
        var paths = PathManager.Instance;
        var bus = BusTemplates[(int)busType].Spawn(Node).Get<Car>();
        bus.Init(
            passengers,
            roleNum,
            paths.BusSpawnerPoint,
            [
                new(paths.BusGetOffPoint, Car.EventType.PassengerGetOff),
                new(paths.BusEndPoint, Car.EventType.DoNothing),
            ]
        );
        return bus;
    }

    /// <summary>Takes a finished bus off the road. Buses come too seldom to be worth keeping.</summary>
    public void PoolCar(Car car)
    {
        car.Release();
        car.Node.Destroy();
    }

    public Tank GetTank() => TankTemplate.Spawn(Node).Get<Tank>();

    /// <summary>A new day: every registration window may send its bus again.</summary>
    public void ResetAfterDayIdx() => _nextBusWindow = 0;

    private void SendStudentBusWhenDue()
    {
        if (GuideManager.IsAtFirstStep)
            return;
        if (!TimeManager.GetInstance().IsBusiness(RoomType.BaoDao, out var window) || window < _nextBusWindow)
            return;

        var campus = GameManager.Instance;
        var freeBeds =
            campus.GetItemPointAmount(ItemID.Chuang, RoleID.XueSheng) - campus.GetRoleAmount(RoleID.XueSheng);
        if (freeBeds <= 0)
            return;
        CreateBus(BusType.StudentBus, Math.Min(Config.BUS_MAX_NUM, freeBeds));
        _nextBusWindow = window + 1;
    }
}
