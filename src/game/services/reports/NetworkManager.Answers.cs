namespace Managers;

// What the report server answers. A member without a default value must be there.
public sealed partial class NetworkManager
{
    /// <summary>A popup that is told what its offer is worth.</summary>
    public interface IDataListener
    {
        void getData(float value);

        void failure(float value);
    }

    /// <summary>The answer that tells the time.</summary>
    internal sealed record TimeAnswer(ServerClock data);

    /// <summary>The time in Unix milliseconds.</summary>
    internal sealed record ServerClock(long time);

    /// <summary>The answer that holds the online parameters.</summary>
    internal sealed record OnlineAnswer(OnlineParameters keyValue);

    /// <summary>The one online parameter that the game reads; 1 is on.</summary>
    internal sealed record OnlineParameters(int userBehaviorSwitch);

    /// <summary>The answer that holds the ad parameters.</summary>
    internal sealed record AdConfig(int busCode = 0, string? busMsg = null, Param? param = null);

    /// <summary>The ad parameters.</summary>
    internal sealed record Param(
        string? banner = null,
        int check = 0,
        string? nativeAds = null,
        int time1 = 0,
        int time2 = 0,
        string? video = null,
        string? scene = null
    );
}
