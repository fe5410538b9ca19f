namespace Brim.Manager;

// Night falls from 18:00 to 20:00 and lifts from 4:00 to 6:00.
public sealed partial class EffectManager
{
    private const float HalfHardShare = 0.2f;
    private const float SmallestShadeChange = 0.01f;

    private float _writtenNight = -1;

    /// <summary>
    /// From 0 by day to 1 by night. It follows the clock, so it stays right when the hour jumps.
    /// </summary>
    public static float NightAt(int hour, int minute)
    {
        var time = hour + minute / 60f;
        return Faded(Config.LIGHT_HOUR) is var dawn and < 1 ? 1 - dawn : Faded(Config.DARK_HOUR);

        float Faded(int from) => Math.Clamp((time - from) / Config.SKY_TRANSITION_DURATION, 0, 1);
    }

    private void Shade()
    {
        var clock = TimeManager.GetInstance();
        var isBattle = GameManager.HasInstance() && GameManager.Instance.IsBattle;
        var night = isBattle ? 0 : NightAt(clock.GetCurrentHour(), clock.GetCurrentMinute());
        if (
            MathF.Abs(night - _writtenNight) > SmallestShadeChange
            || (night is 0 or 1 && night != _writtenNight)
        )
            setDayToNight(night);
    }

    private void setDayToNight(float night)
    {
        _writtenNight = night;
        foreach (var material in MaterialsOf(MaterialType.Hard))
            material[Material.DayToNight] = night;
        foreach (var material in MaterialsOf(MaterialType.HalfHard))
            material[Material.DayToNight] = night * HalfHardShare;
    }
}
