namespace Constant;

/// <summary>What a student's speech bubble is about.</summary>
public enum DialogBubbleType
{
    None,
    CleanBad,
    SatietyBad,
    MoodBad,
    HealthBad,
    CleanWorse,
    SatietyWorse,
    MoodWorse,
    HealthWorse,
    MoodWorst,
    HealthWorst,
    QueueTooLong,
    SomethingTodo,
    LeaveSchool,
    FinishSchool,
}
