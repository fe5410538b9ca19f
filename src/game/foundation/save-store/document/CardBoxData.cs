namespace Brim.Data;

/// <summary>The counters of one card box.</summary>
public sealed class CardBoxData
{
    /// <summary>The videos watched towards its price.</summary>
    public int curAdCount;

    /// <summary>The seconds waited for the free box.</summary>
    public int curTimer;

    /// <summary>The boxes taken today.</summary>
    public int curTimerIndex;
}
