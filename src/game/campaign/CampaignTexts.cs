namespace Tervalon.Game;

/// <summary>The wordings that the campaign's screens share.</summary>
public static class CampaignTexts
{
    /// <summary>The merit that the player holds.</summary>
    public static string Merit =>
        Global.serializeNumber(MathF.Round(GameDataManager.instance.GetMapData().merit));

    public static string Of(string key) => TextManager.instance.GetString(key);

    public static string Hourly(int income) => Global.StringBuilder(income, Of("text_25"));

    public static string Level(int level) => Global.StringBuilder("LV.", level);

    /// <summary>A battle figure, always with one decimal: 12.0.</summary>
    public static string Figure(float value) => FormattableString.Invariant($"{value:f1}");
}
