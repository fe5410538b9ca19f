using System.Globalization;

namespace Tervalon.Game;

/// <summary>The words with which screens put texts and figures into their widgets.</summary>
public static class WidgetFilling
{
    /// <summary>Shows the text of a key, in the player's language.</summary>
    public static void Say(this Label label, string key) => label.Text = TextManager.instance.GetString(key);

    /// <summary>The label at a path below a node.</summary>
    public static Label LabelAt(this Node node, string path) => node.Child(path).Get<Label>();

    /// <summary>Fills a bar to a count out of a total, and writes both on its "Text" if it has one.</summary>
    public static void Count(this ProgressBar bar, int count, int total)
    {
        bar.Value = (float)count / total;
        bar.Node.Find("Text")?.Get<Label>().Text = OutOf(count, total);
    }

    public static string OutOf(int count, int total) => Global.StringBuilder(count, "/", total);

    /// <summary>A figure to one decimal, halves to even, in its shortest form: 12 or 12.5.</summary>
    public static string OneDecimal(float value) =>
        // Adding zero turns a negative zero into a plain one.
        (Math.Round((double)value, 1) + 0).ToString(CultureInfo.InvariantCulture);
}
