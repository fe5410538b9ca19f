namespace Tervalon.Game;

/// <summary>
/// The tips shown while the player waits for a scene: one for each property that the students are low on, in
/// turn, or a general one when they lack nothing.
/// </summary>
public static class LoadingTips
{
    private const float TipSeconds = 4;

    /// <summary>The tips row that serves when the students lack nothing.</summary>
    private const int GeneralTips = 4;

    /// <summary>Shows the tips on a label; the owner's routines turn them.</summary>
    public static void LoadTips(Component owner, Label tipText)
    {
        var rows = GameDataManager.instance.GetMinProperty().DefaultIfEmpty(GeneralTips);
        var tips = rows.Select(row => Dice.Pick(GameConfigManager.instance.TipsConfig[row].tips)).ToList();
        if (tips is [var tip])
            SetTip(tipText, tip);
        else
            owner.Run(SetTips(tipText, tips));
    }

    public static void SetTip(Label tipText, string tip) => tipText.Say(tip);

    public static IEnumerator<Wait> SetTips(Label tipText, List<string> tips)
    {
        for (var index = 0; ; index = (index + 1) % tips.Count)
        {
            SetTip(tipText, tips[index]);
            yield return Wait.Seconds(TipSeconds);
        }
    }
}
