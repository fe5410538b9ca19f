namespace Brim.Manager;

/// <summary>Every text that the player reads, by its key, in the player's language.</summary>
public sealed class TextManager : SingletonBase<TextManager>
{
    public const string Chinese = "cn";
    public const string English = "en";
    public const string KeyPrefix = "text_";

    private readonly Dictionary<string, string> _textDic = [];

    public string language { get; private set; } = English;

    /// <summary>The text of the key, or the key itself when the table has none.</summary>
    public string GetString(string key) => _textDic.GetValueOrDefault(key, key);

    protected override void Init()
    {
        Log.Info($"当前系统语言为:{Device.Language.ToLowerInvariant()}");
        if (!Global.IsDebug && Device.SpeaksChinese)
            language = Chinese;
        foreach (var row in GameConfigManager.instance.TextConfigs)
            _textDic.Add(KeyPrefix + row.id, language == Chinese ? row.cn : row.en);
        Log.Info("语言读取完毕");
    }
}
