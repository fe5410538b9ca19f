namespace UI.PopUp;

/// <summary>The reward for coming back on a new day: once for a click, or twice for a video.</summary>
public sealed class SevenDayLogin() : VideoOffer(AdType.SevenLogin)
{
    private const float LingerSeconds = 2;

    private bool _isTaken;

    /// <summary>The values of <see cref="SevenLoginConfig.rewardType"/>.</summary>
    public enum Reward
    {
        Money,
        Diamonds,
        HeroCard,
    }

    public required Button mGetButton { get; init; }

    /// <summary>Holds a <see cref="LoginDay"/> for each day, in order.</summary>
    public required Widget mParent { get; init; }

    protected override bool IsOnOffer => !_isTaken;

    private static List<SevenLoginConfig> Days => GameConfigManager.instance.SevenDayLoginConfigs;

    /// <summary>After the last day, its reward comes again and again.</summary>
    private static int Today => Math.Min(Store.GetData().loginDays, Days.Count - 1);

    /// <summary>Grants cards of a hero. The first unlocks it, and the others become fragments.</summary>
    public static void RewardCard(int id, int count) => HeroDataManager.instance.AddHeroCards(id, count);

    public void Show()
    {
        _isTaken = false;
        mGetButton.Interactable = adBtn.Interactable = true;
        var slots = mParent.Node.AllBelow<LoginDay>();
        foreach (var (day, slot) in slots.Index())
            slot.Show(Days[day], day - Today, isLast: day == slots.Count - 1);
    }

    public void Take(int times)
    {
        if (_isTaken)
            return;
        _isTaken = true;
        mGetButton.Interactable = adBtn.Interactable = false;
        Run(GetReward(times));
    }

    public IEnumerator<Wait> GetReward(int times)
    {
        Grant(Days[Today], times);
        Store.GetData().loginDays++;
        Store.SaveGame();
        yield return Wait.Seconds(LingerSeconds);
        Popup.Hide();
    }

    protected override void OnWatched(int plf, string codeId)
    {
        Take(times: 2);
        VideoReport.Watched(Location, plf, codeId);
    }

    private static void Grant(SevenLoginConfig row, int times)
    {
        var count = row.count * times;
        switch ((Reward)row.rewardType)
        {
            case Reward.Money:
                FlyMoney(count);
                break;
            case Reward.Diamonds:
                Fly(EffectManager.ParticleName.UIDiamond, () => Store.AddDiamond(count));
                break;
            case Reward.HeroCard:
                Fly(EffectManager.ParticleName.UICard, () => RewardCard(row.rewardId[0], count));
                break;
        }
    }
}
