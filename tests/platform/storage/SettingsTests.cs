/*
 * Checks that settings survive a host that ends without quitting, and that unreadable values or
 * files give the caller's fallback.
 */
namespace Tervalon.Platform.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Settings_outlive_a_crash_once_their_frame_has_ended()
    {
        // German writes 0.1 with a comma, so a number formatted by the current culture would not
        // read back.
        using var culture = new CultureScope("de-DE");
        using var host = new TestHost();
        Settings.SetInt("count", -3);
        Settings.SetFloat("zoom", 0.1f);
        Settings.SetFloat("whole", 145);
        Settings.SetString("name", "军校 \"A\"");
        host.Step();
        // Set after the last step and followed by no Quit, so it is lost and -3 remains.
        Settings.SetInt("count", 9);

        host.Host.Dispose();
        // The same options lead the new host to the same data folder.
        using var next = new Host(host.Host.Options);

        Assert.Equal(
            (-3, 0.1f, 145f, "军校 \"A\""),
            (
                Settings.GetInt("count"),
                Settings.GetFloat("zoom"),
                Settings.GetFloat("whole"),
                Settings.GetString("name")
            )
        );
    }

    [Theory]
    [InlineData("""{"a": "text"}""", false)]
    [InlineData("""{"a": null}""", false)]
    [InlineData("""{"a": [1]}""", false)]
    [InlineData("""{"a": 1e999}""", false)]
    [InlineData("""{"a": "\ud800"}""", true)]
    [InlineData("""{"a": 1""", true)]
    [InlineData("[1]", true)]
    [InlineData("", true)]
    public void A_number_that_cannot_be_read_gives_the_fallback(string file, bool isSetAside)
    {
        using var host = new TestHost();
        host.Plant("settings", file);

        Assert.Equal((7, 7f), (Settings.GetInt("a", 7), Settings.GetFloat("a", 7)));
        // A well-formed file with an unusable value stays where it is; one that is malformed,
        // empty or not an object is set aside.
        Assert.Equal(isSetAside, host.SetAside().Contains(file));
    }
}
