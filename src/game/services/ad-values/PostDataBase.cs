namespace Managers;

/// <summary>What the queries to the ad-value server have in common. Nothing in play sends them.</summary>
public abstract record PostDataBase
{
    /// <summary>The value given when the server could not be reached or would not say.</summary>
    public const int NoValue = -1;

    public string pkg { get; } = Config.Pkg;
    public string? chn { get; } = NativeBridgeManager.getChannel();
    public string ver { get; } = Device.AppVersion;
    public string dev { get; } = Device.Model;
    public string os { get; } = Device.OperatingSystem;
    public string uid { get; } = Device.Id;
    public int sceneId { get; } = (int)Global.curMapID;

    /// <summary>Sends this record, and hands on the figures of the answer, or null for a failure.</summary>
    private protected void Send(string path, Action<Figures?> then) =>
        ReportServers.Current.AdValues.PostJson(
            path,
            ReportJson.Write(this),
            answer =>
            {
                if (answer.Error is { } error)
                {
                    Log.Error($"{path} failed: {error}");
                    then(null);
                }
                else if (
                    answer is { IsOk: true, Text: not "" }
                    && ReportJson.Read(answer.Text, ReportJson.Default.Answer) is { } result
                )
                    then(result.busCode == 0 ? result.data : null);
            }
        );

    /// <summary>The server's answer; a business code of 0 is success.</summary>
    internal sealed record Answer(int busCode, string? busMsg = null, Figures? data = null);

    /// <summary>A cool-down or a reward, whichever was asked for.</summary>
    internal sealed record Figures(float time = NoValue, double value = NoValue);
}
