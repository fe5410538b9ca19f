namespace Brim.Manager;

public sealed partial class TimeManager
{
    /// <summary>The activities of the daily timetable.</summary>
    public enum ScheduleType
    {
        Default,
        XiShu, // washing
        BaoDao, // registration
        ShuiJiao, // sleep
        ChiFan, // meals
        ShangKe, // classes
        GouWu, // shopping
        KuaiDi, // parcels
        YiSheng, // the doctor
        ZiYouHuoDong, // free time
        TiYuHuoDong, // training
        TuShuGuan, // the library
        Swim,
    }
}
