/*
 * Shows one Troops record and raises its level. RefreshData hands the card a record, which it
 * keeps by reference, so UpgradeClick changes the caller's own object and then has the roster
 * saved. Cost and battle figures are computed from the current level whenever they are read, which
 * makes the order of steps in an upgrade matter. Between refreshes, a change of merit updates only
 * the button.
 */
namespace UI.PopUp;

/// <summary>One troop type's card: how to unlock it, or its figures and the button that raises its level.</summary>
public sealed class TroopsItem : UIFEventAutoRelease
{
    private const string PopulationText = "text_2421";
    private const string LimitText = "text_2422";
    private const string CostText = "text_2428";

    /// <summary>
    /// Level 0 until the first RefreshData, so a merit event that comes earlier just leaves the
    /// button disabled.
    /// </summary>
    private Troops mData = new();

    public required Node mLock { get; init; }
    public required Label mLockText { get; init; }
    public required Node mUnLock { get; init; }
    public required Image mIcon { get; init; }
    public required Label mName { get; init; }

    /// <summary>The combat strength of one unit.</summary>
    public required Label mZhanli { get; init; }

    public required Label mHp { get; init; }
    public required Label mAttack { get; init; }

    /// <summary>Defence.</summary>
    public required Label mFangYu { get; init; }

    /// <summary>Dodge.</summary>
    public required Label mShanBi { get; init; }

    public required Label mPopulation { get; init; }
    public required Label mMaxPeople { get; init; }
    public required Label mDesc { get; init; }
    public required Label mUpgradeDesc { get; init; }
    public required Button mBtn { get; init; }
    public required Template mUpEffect { get; init; }

    /// <summary>Holds the button and its cost.</summary>
    public required Node mUp { get; init; }

    /// <summary>Takes its place once the level is full (man).</summary>
    public required Node mMan { get; init; }

    private static TroopsDataManager Roster => TroopsDataManager.instance;

    private TroopsConfig mTroopsConfig => GameConfigManager.instance.TroopsConfigDic[mData.id];

    private TroopsBattleData mBattleData => Roster.GetTroopsBattleData(mData.id, mData.lv);

    /// <summary>
    /// The price of leaving the current level; it changes as soon as mData.lv does.
    /// </summary>
    private int mUpgCost =>
        Config.UpgradeConsumption(mTroopsConfig.levelupBase, mTroopsConfig.levelupRatio, mData.lv);

    /// <summary>
    /// The level is tested first, so a locked or not yet filled card stops here and does not look
    /// up its table row through mUpgCost.
    /// </summary>
    private bool CanRaise =>
        mData.lv is > 0 and < Troops.MaxLevel && GameDataManager.instance.GetMapData().merit >= mUpgCost;

    /// <summary>
    /// A locked type gets only its lock text; the figures keep their old content under the hidden
    /// mUnLock node.
    /// </summary>
    public void RefreshData(Troops troops)
    {
        mData = troops;
        (mLock.Active, mUnLock.Active) = (troops.lv == 0, troops.lv > 0);
        if (troops.lv == 0)
        {
            mLockText.Say($"text_243{troops.id}");
            return;
        }

        (mMan.Active, mUp.Active) = (troops.lv >= Troops.MaxLevel, troops.lv < Troops.MaxLevel);
        // The sum is appended as digits: id 1 gives "text_2423".
        mName.Text = Global.FormatTextFromTextID($"text_242{troops.id + 2}", troops.lv);
        mDesc.Text = Roster.GetUpgTip(troops.id, troops.lv);
        mUpgradeDesc.Text = Global.FormatTextFromTextID(CostText, mUpgCost);
        ShowFigures(mBattleData);
        // The new level has a new cost, so the button is judged again even if merit has not
        // changed.
        MeritChange();
    }

    public void UpgradeClick()
    {
        // Checks again at the click, so payment does not depend on the button's state being
        // current.
        if (!CanRaise)
            return;

        // Taken before the raise, because mBattleData is computed anew on each read and would show
        // the new grade afterwards.
        var grade = mBattleData.modellevel;
        // Must come before the level rises, or the price of the following level would be charged.
        GameDataManager.instance.CostMerit(mUpgCost);
        mData.lv++;
        Roster.SaveData();
        RefreshData(mData);
        // True only when the raise crossed a grade boundary: with upgRate 20, going from 19 to 20
        // but not from 20 to 21. The false flag announces a new grade rather than an unlock.
        if (mBattleData.modellevel > grade)
            EventManager.OnShowUnLocking.BroadCastEvent(false, mData.id);
        mUpEffect.ShowEffect(mIcon);
    }

    protected override void OnCreate() => AutoRelease(EventManager.OnMeritChanged.Subscribe(MeritChange));

    private void MeritChange() => mBtn.Interactable = CanRaise;

    private void ShowFigures(TroopsBattleData figures)
    {
        mIcon.Load(CampaignPictures.Troop(figures));
        // The cast drops the fraction, so 152.9 shows as 152.
        mZhanli.Text = Global.StringBuilder((long)figures.strength);
        mHp.Text = Global.StringBuilder(figures.hp);
        mAttack.Text = CampaignTexts.Figure(figures.atk);
        mFangYu.Text = CampaignTexts.Figure(figures.def);
        mShanBi.Text = CampaignTexts.Figure(figures.dex);
        mPopulation.Text = Global.FormatTextFromTextID(PopulationText, figures.peonum);
        mMaxPeople.Text = Global.FormatTextFromTextID(LimitText, figures.battlelimit);
    }
}
