/*
 * Keeps an index into the roster and looks up the hero and its config afresh on each read.
 * UpdateData is where the index changes: it sets it first, because the drawing steps after it read
 * the hero through it. OnShow starts at the first hero and the arrows step round the roster. A
 * merit change arrives by event and refreshes just the merit figures, while a purchase redraws
 * everything through UpdateData.
 */
namespace UI.PopUp;

/// <summary>Shows the heroes one at a time, and raises their levels for merit and their stars for fragments.</summary>
public sealed partial class HeroWnd : UIFEventAutoRelease
{
    private const string OwnedText = "text_2460";

    private int mCurIndex;

    private static HeroDataManager Roster => HeroDataManager.instance;

    /// <summary>
    /// An index without a hero throws here, so the drawing code needs no null checks.
    /// </summary>
    private HeroData mCurHero =>
        Roster.GetHeroDataByIndex(mCurIndex) ?? throw new InvalidOperationException("There are no heroes.");

    private HeroConfig mCurCfg => Roster.GetHeroConfig(mCurHero.id);

    private Popup Popup => Node.Get<Popup>();

    public void OnShow()
    {
        mStarWnd.Active = mTip.Active = false;
        UpdateData(0);
        // UpdateData leaves the merit label alone, so it is filled here.
        MeritChange();
    }

    /// <summary>
    /// Adding the count before taking one away keeps the remainder from going negative: with 8
    /// heroes, index 0 gives 7 % 8 = 7.
    /// </summary>
    public void OnBtnLeft() => UpdateData((mCurIndex + Roster.GetHeroCount() - 1) % Roster.GetHeroCount());

    public void OnBtnRight() => UpdateData((mCurIndex + 1) % Roster.GetHeroCount());

    /// <summary>To the card boxes, where heroes and fragments are obtained (huoqu).</summary>
    public void OnHuoQu()
    {
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_CardBox);
        OnClose();
        ShowStarWnd(false);
    }

    public void ShowTip() => mTip.Active = !mTip.Active;

    public void OnClose() => Popup.Hide();

    protected override void OnCreate()
    {
        // A click on the open tip closes it, since ShowTip toggles.
        PointerEventRelay.Get(mTip).onClick = _ => ShowTip();
        AutoRelease(EventManager.OnMeritChanged.Subscribe(MeritChange));
    }

    /// <summary>
    /// Lights the first lv marks: 3 lights indexes 0 to 2, and a number above the count of marks
    /// lights them all.
    /// </summary>
    private static void SetStar(IReadOnlyList<Node> marks, int lv)
    {
        foreach (var (index, mark) in marks.Index())
            mark.Active = index < lv;
    }

    /// <summary>Cuts a figure to one decimal.</summary>
    private static string Cut(float value) => Global.StringBuilder(MathF.Floor(value * 10) / 10);

    private void MeritChange()
    {
        // Merit can change while the window is shut; OnShow catches up at the next opening.
        if (!Popup.IsOpen)
            return;
        mMerit.Text = CampaignTexts.Merit;
        ShowLevelCost();
    }

    private void UpdateData(int index)
    {
        mCurIndex = index;
        ShowIdentity(mCurHero.id, mCurCfg.type);
        ShowFigures(Roster.GetHeroBattleData(mCurHero.id, mCurHero.level, mCurHero.star));
        ShowOwnership(mCurHero.isunlock);
        ShowNextLevel();
        ShowNextStar();
    }

    private void ShowIdentity(int id, int quality)
    {
        mHeroImg.Load(CampaignPictures.Hero(id));
        mHeadImg.Load(CampaignPictures.HeroHead(id));
        mSkillImg.Load(CampaignPictures.Skill(id));
        mHeadBg.Load(CampaignPictures.HeadBackground(quality));
        mSkillBg.Load(CampaignPictures.HeadBackground(quality));
        mName.Say(mCurCfg.name);
        mSkillDesc.Say(mCurCfg.skillDes);
        mDesc.Say(mCurCfg.des);
        // The quality serves as a zero-based index into the marks, so at most one lights.
        foreach (var (index, mark) in mPinzhi.Index())
            mark.Active = index == quality;
    }

    private void ShowFigures(HeroBattleData figures)
    {
        mLevel.Text = CampaignTexts.Level(figures.level);
        mZhanli.Text = Global.StringBuilder(figures.strength());
        mHp.Text = Global.StringBuilder(figures.hp);
        (mAttack.Text, mFangYu.Text, mShanBi.Text) = (Cut(figures.atk), Cut(figures.def), Cut(figures.dex));
        SetStar(mStar, figures.star);
    }

    private void ShowOwnership(bool isOwned)
    {
        mOwnText.Text = Global.FormatTextFromTextID(OwnedText, Roster.GetOwnHero(), Roster.GetHeroCount());
        mLock.Active = mHeroImg.IsGrey = !isOwned;
        mLevel.Node.Active = isOwned;
        mZhanli.Node.Parent?.Active = isOwned;
    }
}
