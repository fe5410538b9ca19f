namespace Tervalon.Content;

/// <summary>Every building of the campus. The scene, the tables and the pictures are all made from these plans.</summary>
public static class CampusPlan
{
    public static IReadOnlyList<BuildingPlan> Plans { get; } =
    [
        Office.Plan,
        RegistrationHall.Plan,
        Dormitory.Plan,
        Canteen.Plan,
        TeachingBuilding.Plan,
        Clinic.Plan,
        ParcelStation.Plan,
        CampusShop.Plan,
        Library.Plan,
        SwimmingHall.Plan,
        FitnessGround.Plan,
        FlightGround.Plan,
        ObstacleCourse.Plan,
        MovingTargetRange.Plan,
        FixedTargetRange.Plan,
        TankGround.Plan,
        CarParks.First,
        CarParks.Second,
        SwingingLogGround.Plan,
        RollingLadderGround.Plan,
        CombatGround.Plan,
        NavalGunnery.Plan,
        AirborneGround.Plan,
        GymWheelGround.Plan,
        SimulatorGround.Plan,
        FlakRange.Plan,
    ];

    /// <summary>Each building with its index among those of its kind, and its plot.</summary>
    public static IEnumerable<(BuildingPlan Plan, int Index, Area Plot)> Buildings =>
        Plans.SelectMany(plan => SitePlan.PlotsOf(plan.Id).Select((plot, index) => (plan, index, plot)));

    public static IEnumerable<RoomPlan> RoomKinds =>
        Plans.SelectMany(plan => plan.Rooms).DistinctBy(room => room.Id);

    public static IEnumerable<ItemKind> ItemKinds =>
        RoomKinds
            .SelectMany(room => room.Items, (_, item) => item.Kind)
            .DistinctBy(kind => kind.Id)
            .OrderBy(kind => kind.Id);
}
