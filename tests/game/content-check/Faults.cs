namespace Tervalon.Game.Tests;

/// <summary>
/// The content check is a set of lint passes, one to a file in this folder. Each gathers all its faults as
/// lines of text and ends here, so that one run names everything there is to mend.
/// </summary>
internal static class Faults
{
    /// <summary>The descriptions of those faults that are present.</summary>
    public static IEnumerable<string> Where(params (bool IsPresent, string Description)[] faults) =>
        faults.Where(fault => fault.IsPresent).Select(fault => fault.Description);

    public static void AssertNone(IEnumerable<string> faults)
    {
        var all = faults.Distinct().ToList();
        if (all.Count > 0)
            Assert.Fail($"{all.Count} to mend:\n{string.Join('\n', all)}");
    }
}
