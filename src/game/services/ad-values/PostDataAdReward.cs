/*
 * Builds a query from an offer's own facts and turns the reply into one number. Post has Ask read
 * each requested fact, the inherited Send posts the record, and the value goes to Config.AdReward
 * before the callback gets it.
 */
namespace Managers;

/// <summary>Asks the ad-value server what an offer is worth.</summary>
public sealed record PostDataAdReward(int loc, List<PostDataAdReward.AdPostParam> paramList) : PostDataBase
{
    /// <param name="keys">The facts to send along, as <see cref="AdRewardEnum"/> values.</param>
    public static void Post(int loc, List<int> keys, IAdReward adReward, Action<double> callback) =>
        new PostDataAdReward(loc, keys.ConvertAll(key => Ask(adReward, (AdRewardEnum)key))).Send(
            ReportPaths.AdReward,
            figures =>
            {
                // Null figures, as after a busCode other than 0, become -1, the same number that
                // Figures defaults to.
                Config.AdReward = figures?.value ?? NoValue;
                callback(Config.AdReward);
            }
        );

    /// <summary>
    /// Runs for each key before Send, so a key outside the three cases throws and nothing is
    /// posted.
    /// </summary>
    private static AdPostParam Ask(IAdReward adReward, AdRewardEnum key) =>
        new(
            key.ToString(),
            key switch
            {
                AdRewardEnum.stayAdTime => adReward.stayAdTime(),
                AdRewardEnum.diamond => adReward.diamond(),
                AdRewardEnum.money => adReward.money(),
                _ => throw new ArgumentOutOfRangeException(
                    nameof(key),
                    key,
                    "This fact cannot be asked for."
                ),
            }
        );

    /// <summary>One fact, by its name.</summary>
    public sealed record AdPostParam(string key, double value);
}
