/*
 * Looks for faults in the game's texts with one query per rule, each of which turns a fault into a
 * readable line for Faults.AssertNone.
 */
using System.Text.RegularExpressions;

namespace Tervalon.Game.Tests;

/// <summary>Every text that is asked for exists, and says the same kind of thing in both languages.</summary>
public sealed class TextCheck : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// GetString is taken to hand back the key itself when it finds no text, so an equal result
    /// counts as missing. The lookahead skips the start of an interpolated key such as text_12{n},
    /// and the \b before it stops that from matching as text_1.
    /// </summary>
    [Fact]
    public void Every_key_named_in_code_or_tables_has_a_text() =>
        Faults.AssertNone(
            from key in ProjectFiles.Sources.Concat(ProjectFiles.Tables).Search(@"\b(text_\d+)\b(?!\{)")
            where TextManager.instance.GetString(key.Value) == key.Value
            select $"{key.Place}: there is no {key.Value}"
        );

    [Fact]
    public void Every_text_is_written_in_both_languages() =>
        Faults.AssertNone(
            from text in GameConfigManager.instance.TextConfigs
            where text.en == "" || text.cn == "" || Regex.IsMatch(text.en, @"\p{IsCJKUnifiedIdeographs}")
            select $"text_{text.id}: \"{text.en}\" / \"{text.cn}\""
        );

    [Fact]
    public void Both_languages_have_the_same_placeholders() =>
        Faults.AssertNone(
            from text in GameConfigManager.instance.TextConfigs
            where !Placeholders(text.en).SetEquals(Placeholders(text.cn))
            select $"text_{text.id}: \"{text.en}\" / \"{text.cn}\""
        );

    /// <summary>
    /// Takes only the brace and the name, so {0} and {0:N0} both give "{0". Being a set, it ignores
    /// order and repeats.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. Regex.Matches(text, @"\{\w+").Select(match => match.Value)];
}
