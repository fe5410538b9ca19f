/*
 * Sends the request, then keeps the returned time in Config.AdCD before calling back.
 */
namespace Managers;

/// <summary>Asks the ad-value server for an offer's cool-down.</summary>
public sealed record PostDataAdCD(int loc, int type, int stayTime) : PostDataBase
{
    public static void Post(int loc, int type, Action<float> callback) =>
        new PostDataAdCD(loc, type, Config.StayAdTime).Send(
            ReportPaths.AdCoolDown,
            figures =>
            {
                // Without figures this becomes NoValue, and the callback receives that too.
                Config.AdCD = figures?.time ?? NoValue;
                callback(Config.AdCD);
            }
        );
}
