namespace UI.PopUp;

// The parts that the layout hands over. FangYu is defence, ShanBi dodge and SuiPian a fragment.
public sealed partial class HeroWnd
{
    public required Image mHeroImg { get; init; }
    public required Image mHeadBg { get; init; }
    public required Image mHeadImg { get; init; }
    public required Image mSkillBg { get; init; }
    public required Image mSkillImg { get; init; }
    public required Label mName { get; init; }
    public required Label mLevel { get; init; }
    public required Label mSkillDesc { get; init; }
    public required Label mDesc { get; init; }
    public required Label mOwnText { get; init; }
    public required Label mMerit { get; init; }
    public required Node mLock { get; init; }
    public required Node mTip { get; init; }

    /// <summary>The combat strength, in a panel of its own.</summary>
    public required Label mZhanli { get; init; }

    /// <summary>A mark for each quality.</summary>
    public required IReadOnlyList<Node> mPinzhi { get; init; }

    public required IReadOnlyList<Node> mStar { get; init; }
    public required Label mHp { get; init; }
    public required Label mAttack { get; init; }
    public required Label mFangYu { get; init; }
    public required Label mShanBi { get; init; }

    /// <summary>This and the next three show the gain of one more level, each in a panel of its own.</summary>
    public required Label mNextHp { get; init; }

    public required Label mNextAttack { get; init; }
    public required Label mNextFangYu { get; init; }
    public required Label mNextShanBi { get; init; }

    /// <summary>Holds the level button and its cost.</summary>
    public required Node mLevelShow { get; init; }

    /// <summary>Takes its place at the highest level.</summary>
    public required Node mLevelHide { get; init; }

    /// <summary>The merit (jungong) held, out of the level's cost.</summary>
    public required Label mJunGongValue { get; init; }

    public required Button mLvBtn { get; init; }
    public required Template mUpgrade { get; init; }

    /// <summary>Holds the way to the star window and the star's cost.</summary>
    public required Node mStarShow { get; init; }

    /// <summary>Takes its place at five stars.</summary>
    public required Node mStarHide { get; init; }

    public required Image mSuiPian { get; init; }
    public required Label mSuiPianValue { get; init; }

    public required Node mStarWnd { get; init; }
    public required IReadOnlyList<Node> mCurStar { get; init; }
    public required IReadOnlyList<Node> mNextStar { get; init; }
    public required Label mCurStarHp { get; init; }
    public required Label mCurStarAttack { get; init; }
    public required Label mCurStarFangYu { get; init; }
    public required Label mCurStarShanBi { get; init; }
    public required Label mNextStarHp { get; init; }
    public required Label mNextStarAttack { get; init; }
    public required Label mNextStarFangYu { get; init; }
    public required Label mNextStarShanBi { get; init; }
    public required Image mStarSuiPian { get; init; }
    public required Label mCurSuiPianValue { get; init; }
    public required Button mUpBtn { get; init; }
    public required Template mUpStar { get; init; }
}
