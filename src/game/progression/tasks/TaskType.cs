namespace Constant;

/// <summary>What a task counts.</summary>
public enum TaskType
{
    Default = 0,
    BuildBuilding = 1,
    BuildRoom = 2,
    LvUpItem = 3,
    HireWorker = 4,
    CompleteEvent = 5, // uses of an item
    Graduation = 6,
    UnLockMap = 7,
    TrainedSoldier = 11,
    MissionComplete = 12, // a campaign level won
    RaidsCount = 13, // a sweep of a level already won
}
