/*
 * Builds the settings popup from two rows of the same form and links it to a Setting. The title
 * and captions start empty and are handed over together with their text keys, while the smaller
 * line in each row has its text from the start. Flipping a switch calls the matching method on the
 * Setting.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The settings popup: a switch for the music and one for the sound.</summary>
public static class SettingsLayout
{
    public static void AddTo(Catalogue catalogue) => catalogue.AddPopup(UIConst.Popup_Setting, Build);

    private static Popup Build()
    {
        var popup = Framed(
            Text().As(out var title),
            SwitchRow(
                Symbol.Music,
                Text().As(out var musicCaption),
                10103,
                Switch().Named("Music").As(out var music)
            ),
            SwitchRow(
                Symbol.Sound,
                Text().As(out var soundCaption),
                10104,
                Switch().Named("Sound").As(out var sound)
            )
        );
        var setting = new Setting
        {
            sheZhiStr = TextKey(10100),
            yinYueStr = TextKey(10101),
            yinXiaoStr = TextKey(10102),
            sheZhiText = title,
            yinYueText = musicCaption,
            yinXiaoText = soundCaption,
            MusicToggle = music,
            SoundToggle = sound,
        };
        // Subscribed after the initialiser, so the Setting already holds both toggles and all its
        // labels when a change reaches it.
        music.Changed += setting.OnMusicToggle;
        sound.Changed += setting.OnSoundToggle;
        return popup.Carrying(setting);
    }

    /// <summary>
    /// The caption comes from the caller because the Setting needs a reference to it. The detail is
    /// made here from its id, as nothing refers to it later.
    /// </summary>
    private static Widget SwitchRow(string symbol, Label caption, int detailId, Toggle toggle) =>
        ListRow(Icon(symbol, 72), caption, Text(detailId).Small().Soft().Left().Wrapped(), toggle);
}
