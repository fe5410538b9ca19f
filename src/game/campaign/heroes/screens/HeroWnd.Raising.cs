/*
 * Derives prices and permissions from the shown hero on each read, so nothing has to be kept in
 * step when the hero or the holdings change. Both purchases run alike: check that the raise is
 * allowed, pay, raise the hero, then let Celebrate save, redraw and play the effect. The buttons
 * are drawn from the same conditions that the purchases check again when clicked.
 */
namespace UI.PopUp;

// The next level and the next star: what they add, what they cost, and buying them.
public sealed partial class HeroWnd
{
    private int LevelCost =>
        Config.UpgradeConsumption(mCurCfg.levelupBase, mCurCfg.levelupRatio, mCurHero.level);

    /// <summary>
    /// The price grows with the star held: a base of 10 costs 10 at one star and 40 at four.
    /// </summary>
    private int StarCost => mCurCfg.upgBase * mCurHero.star;

    private int Fragments => Roster.GetSuiPianByQuality(mCurCfg.type);

    private bool HasNextLevel => mCurHero is { isunlock: true, level: < HeroData.MaxLevel };

    private bool HasNextStar => mCurHero is { isunlock: true, star: < HeroData.MaxStar };

    private bool CanRaiseLevel => HasNextLevel && GameDataManager.instance.GetMapData().merit >= LevelCost;

    private bool CanRaiseStar => HasNextStar && Fragments >= StarCost;

    public void ShowStarWnd(bool bShow) => mStarWnd.Active = bShow;

    public void OnUpgrade()
    {
        if (!CanRaiseLevel)
            return;

        // Payment comes before the increment, because LevelCost is worked out from the current
        // level and would otherwise charge for the level after.
        GameDataManager.instance.CostMerit(LevelCost);
        mCurHero.level++;
        Celebrate(mUpgrade);
    }

    /// <summary>The breakthrough (tupo) to the next star.</summary>
    public void OnTuPo()
    {
        if (!CanRaiseStar)
            return;

        Roster.AddSuiPianByQuality(mCurCfg.type, -StarCost);
        mCurHero.star++;
        Celebrate(mUpStar);
    }

    private static string HeldOfCost(object held, int cost, bool isEnough) =>
        Global.StringBuilder(isEnough ? "<color=#00ff00>" : "<color=#ff0000>", held, "</color>/", cost);

    private void Celebrate(Template effect)
    {
        Roster.SaveData();
        UpdateData(mCurIndex);
        // UpdateData has closed the star window by now if the highest star was reached, so the
        // effect then plays on the hero's picture and not on a hidden one.
        effect.ShowEffect(mStarWnd.Active ? mStarSuiPian : mHeroImg);
    }

    private void ShowNextLevel()
    {
        mLevelShow.Active = HasNextLevel;
        // A hero that is not owned gets neither node; an owned one gets exactly one of the two.
        mLevelHide.Active = mCurHero.isunlock && !HasNextLevel;
        Label[] gains = [mNextHp, mNextAttack, mNextFangYu, mNextShanBi];
        foreach (var gain in gains)
            gain.Node.Parent?.Active = mCurHero.level < HeroData.MaxLevel;
        ShowGains(gains, mCurHero.star);
        ShowLevelCost();
    }

    private void ShowLevelCost()
    {
        mLvBtn.Interactable = CanRaiseLevel;
        // The colour follows CanRaiseLevel, so a locked hero or one at the highest level shows red
        // however much merit is held.
        mJunGongValue.Text = HeldOfCost(CampaignTexts.Merit, LevelCost, CanRaiseLevel);
    }

    private void ShowNextStar()
    {
        var star = mCurHero.star;
        mStarShow.Active = HasNextStar;
        mStarHide.Active = mCurHero.isunlock && !HasNextStar;
        mStarWnd.Active &= HasNextStar;
        SetStar(mCurStar, star);
        SetStar(mNextStar, star + 1);
        ShowGains([mCurStarHp, mCurStarAttack, mCurStarFangYu, mCurStarShanBi], star);
        ShowGains([mNextStarHp, mNextStarAttack, mNextStarFangYu, mNextStarShanBi], star + 1);
        mSuiPian.Load(CampaignPictures.Fragment(mCurCfg.type));
        mStarSuiPian.Load(CampaignPictures.Fragment(mCurCfg.type));
        mUpBtn.Interactable = CanRaiseStar;
        mSuiPianValue.Text = mCurSuiPianValue.Text = HeldOfCost(Fragments, StarCost, CanRaiseStar);
    }

    /// <summary>Writes what one level adds, at a star, to the hit points, attack, defence and dodge.</summary>
    private void ShowGains(ReadOnlySpan<Label> labels, int star)
    {
        labels[0].Text = Global.StringBuilder((int)Gain(mCurCfg.hpAdd));
        labels[1].Text = Cut(Gain(mCurCfg.atkAdd));
        labels[2].Text = Cut(Gain(mCurCfg.defAdd));
        labels[3].Text = Cut(Gain(mCurCfg.dexAdd));

        float Gain(float add) => Config.AddAttributeCalculation(add, mCurCfg.upgRatio, star);
    }
}
