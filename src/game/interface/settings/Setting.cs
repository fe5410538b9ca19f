namespace UI.PopUp;

/// <summary>
/// The settings popup. It is made while the campus loads, which is when the stored choices take effect.
/// </summary>
public sealed class Setting : Component
{
    private const string MusicSetting = "isMusicOn";

    private bool _isStart;

    /// <summary>The text keys of the title ("settings") and of the captions "music" and "sound".</summary>
    public required string sheZhiStr { get; init; }
    public required string yinYueStr { get; init; }
    public required string yinXiaoStr { get; init; }

    public required Label sheZhiText { get; init; }
    public required Label yinYueText { get; init; }
    public required Label yinXiaoText { get; init; }

    public required Toggle MusicToggle { get; init; }
    public required Toggle SoundToggle { get; init; }

    public void OnMusicToggle(bool isOn)
    {
        AudioManager.GetInstance().SetMusicSetting(isOn);
        Store(MusicSetting, isOn);
    }

    public void OnSoundToggle(bool isOn)
    {
        AudioManager.GetInstance().SetSoundSetting(isOn);
        Store(AudioManager.SoundSetting, isOn);
    }

    protected override void OnCreate()
    {
        var texts = TextManager.instance;
        sheZhiText.Text = texts.GetString(sheZhiStr);
        yinYueText.Text = texts.GetString(yinYueStr);
        yinXiaoText.Text = texts.GetString(yinXiaoStr);
        OnMusicToggle(MusicToggle.IsOn = IsOn(MusicSetting));
        OnSoundToggle(SoundToggle.IsOn = IsOn(AudioManager.SoundSetting));
        _isStart = true;
    }

    private static bool IsOn(string setting) => Settings.GetInt(setting, 1) == 1;

    private void Store(string setting, bool isOn)
    {
        if (_isStart)
            Settings.SetInt(setting, isOn ? 1 : 0);
    }
}
