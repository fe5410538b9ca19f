namespace RE;

/// <summary>A teacher's tank drill: a class that is reached by way of the garage and given from the tank.</summary>
public sealed class RE_GoToDrive(Teacher teacher)
    : RE_GoToShangKe(teacher, new EnterGarage(teacher), new DriveTank(teacher), new OutGarage(teacher));
