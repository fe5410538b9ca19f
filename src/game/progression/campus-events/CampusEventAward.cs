namespace Constant;

/// <summary>What a special event awards: a sum, students or a buff on a building.</summary>
public enum SpecialAwardType
{
    Default = 0,
    Money = 1,
    Student = 2,
    Diamond = 3,
    MoneyBuff = 4,
    TimeBuff = 5,
    CleanBuff = 6,
    SatietyBuff = 7,
    MoodBuff = 8,
    HealthBuff = 9,
    StudyBuff = 10,
}
