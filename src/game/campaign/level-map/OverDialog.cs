/*
 * Redraws itself from the campaign's record when it is activated, so LevelID and topName must be
 * set before the panel opens, as the map's stop does. A level not yet won offers battle and a won
 * one offers a sweep; while the map's cool-down runs, both bring up the video offer instead.
 * Battle and garrison pass the level on to their own panels, while a sweep hides the map and asks
 * for the result popup directly.
 */
namespace UI.PopUp;

/// <summary>A level's detail: what its next win pays, and the ways to fight, sweep or garrison it.</summary>
public sealed class OverDialog : Component
{
    private const float CloseSeconds = 0.05f;
    private const string FirstWinHeading = "text_160018";
    private const string SweepHeading = "text_160020";

    public int LevelID { get; set; }
    public string topName { get; set; } = "";

    public required GoWar GoWarObj { get; init; }
    public required KeepDialog KeepObj { get; init; }
    public required Label HeadName { get; init; }
    public required Label RewardName { get; init; }

    /// <summary>One reward, with an "img" and a "Text".</summary>
    public required Template itemModel { get; init; }

    public required Node Content { get; init; }

    /// <summary>The conquest income of a boss level, in its "Money/Text".</summary>
    public required Node page_1 { get; init; }

    /// <summary>The stamp on the rewards of a level that is won.</summary>
    public required Node WonSeal { get; init; }

    public required Node NotWonSeal { get; init; }

    private static LeveDesignManager Campaign => LeveDesignManager.instance;

    private static LevelDesign levelDesign => LevelDesign.instance;

    private Level curState => Campaign.GetLevelState(LevelID);

    public void OnGoWarClick()
    {
        if (OffersVideoInstead())
            return;

        (Campaign.CurisLevelAgain, GoWarObj.LvID) = (false, LevelID);
        PanelSlideTools.inst.OpenPanel(GoWarObj.Node, PanelSlideTools.OpenSeconds);
    }

    /// <summary>Sweeps the level, which goes straight to the result.</summary>
    public void OnAgainWarClick()
    {
        if (OffersVideoInstead())
            return;

        // Counted after the cool-down check, so a refused click adds nothing to the task.
        TaskManager.instance.UpdateNormalTask(TaskType.RaidsCount, 1);
        (Campaign.CurisLevelAgain, Campaign.CurLevelId) = (true, LevelID);
        levelDesign.mUIpop.Hide();
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_BattleSettleDialog);
    }

    public void OnKeepClick()
    {
        // Set before the panel opens, because the garrison dialog reads its level's record as it
        // activates.
        KeepObj.LvID = LevelID;
        PanelSlideTools.inst.OpenPanel(KeepObj.Node, PanelSlideTools.OpenSeconds);
    }

    public void CloseMyPanel() => PanelSlideTools.inst.HidePanel(Node, CloseSeconds);

    protected override void OnActivate()
    {
        TypeIconView();
        BossLevel();
        ShowChoices();
    }

    /// <summary>
    /// Returns true while the cool-down runs, having raised the offer, and the caller must then
    /// stop.
    /// </summary>
    private static bool OffersVideoInstead()
    {
        if (levelDesign.isCding)
            levelDesign.OnShowAdvert();
        return levelDesign.isCding;
    }

    private void TypeIconView()
    {
        HeadName.Text = topName;
        if (curState.isFinished)
            ShowRewards(SweepHeading, Campaign.AgainPassRewards(LevelID));
        else
            ShowRewards(FirstWinHeading, Campaign.FirstPassRewards(LevelID));
    }

    private void ShowRewards(string rewardName, Dictionary<RewardType, int> rewards)
    {
        RewardName.Say(rewardName);
        // The list is rebuilt at each activation, so the old rewards go first or they would pile
        // up.
        Content.DestroyChildren();
        foreach (var (type, value) in rewards)
        {
            var item = itemModel.Spawn(Content);
            item.Child("img").Get<Image>().Load(CampaignPictures.Reward(type, value));
            // A hero's value helps to pick its picture but is not an amount, so the count reads 1;
            // another reward of 500 reads 500.
            item.LabelAt("Text").Text = Global.StringBuilder(type == RewardType.hero ? 1 : value);
        }
    }

    private void BossLevel()
    {
        page_1.Active = LevelDesign.IsBoss(LevelID);
        // Written for every level, though the node shows for boss levels alone: 5 and 10, but not
        // 7.
        page_1.LabelAt("Money/Text").Text = Global.StringBuilder(curState.ZhengfuMoney);
    }

    private void ShowChoices()
    {
        var (buttons, isWon) = (Node.Child("Bg/BtnGroup"), curState.isFinished);
        buttons.Child("BtnGoWar").Active = NotWonSeal.Active = !isWon;
        buttons.Child("BtnWar").Active = WonSeal.Active = isWon;
        // Needs the record's isGarrison flag as well as a win, so a won level can still lack this
        // button.
        buttons.Child("BtnKeep").Active = isWon && curState.isGarrison;
    }
}
