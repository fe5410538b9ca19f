/*
 * Keeps one tile per box up to date and takes payment for openings in diamonds, watched videos or
 * free turns. OnShow fills the tiles and binds their buttons; each button handler settles its cost
 * first and then calls PlayAnimation, whose relay draws the cards. Video and free-turn counts live
 * in the saved record of each box, which the handlers change before calling SaveGame.
 * Configurations are looked up by box id, but tiles by box type, so the two numbers must not be
 * swapped.
 */
namespace UI.PopUp;

/// <summary>The shop of card boxes: three for diamonds or videos, and a free one on a timer.</summary>
public sealed partial class CardBox : UIFEventAutoRelease
{
    private const string WaitKey = "text_142";

    /// <summary>Holds a <see cref="CardBoxTile"/> for each box, in the order of their types.</summary>
    public required Widget mParent { get; init; }

    public required Label mTimerText { get; init; }
    public required Label mDiamondText { get; init; }

    private static Dictionary<int, CardBoxConfig> Boxes => GameConfigManager.instance.CardBoxConfigDic;

    /// <summary>
    /// Collected on first use and kept, so the tiles must already be in place by then, in the order
    /// of box.type.
    /// </summary>
    private List<CardBoxTile> Tiles => field ??= mParent.Node.AllBelow<CardBoxTile>();

    /// <summary>
    /// The label and the price check share this rounded figure, so they agree: a balance of 99.6
    /// reads as 100 and offers a box that costs 100.
    /// </summary>
    private static int Diamonds => (int)MathF.Round(GameDataManager.instance.GetDiamond());

    public void OnShow()
    {
        var audio = AudioManager.GetInstance();
        if (audio.CurMusicName == AudioManager.MusicName.BeiZhan)
            audio.PlayNormalBackgroundMusic();

        foreach (var box in Boxes.Values)
        {
            Tiles[box.type].ShowContents(box);
            UpdateButton(box);
            UpdateAdBtn(box, Saved(box).curAdCount, Saved(box).curTimerIndex);
        }
        OnCardRedPointShow(CardSystem.FreeBoxCanGet(isInit: true));
    }

    public void Close()
    {
        EventManager.OnShowCardUI.BroadCastEvent(0, "");
        Node.Get<Popup>().Hide();
    }

    public void OnCardRedPointShow(string time) => ShowFreeBox(time);

    /// <param name="time">The countdown's text, which is empty when no free box is left today.</param>
    public void ShowFreeBox(string time)
    {
        Tiles[Boxes[CardSystem.FreeBoxId].type].ShowFree(time == CardSystem.FreeBoxReady);
        // An empty time means no turn is left, the ready mark leaves the label blank, and any
        // other text is a running countdown that gets the waiting words appended.
        mTimerText.Text = time switch
        {
            "" => TextManager.instance.GetString(CardBoxTile.NoneLeftKey),
            CardSystem.FreeBoxReady => "",
            _ => time + TextManager.instance.GetString(WaitKey),
        };
    }

    /// <summary>
    /// Handlers are replaced, not added, because OnShow and Buy both come through here repeatedly
    /// and one tap must open one box.
    /// </summary>
    public void UpdateButton(CardBoxConfig boxConfig)
    {
        RefreshDiamond();
        var tile = Tiles[boxConfig.type];
        if (boxConfig.id == CardSystem.FreeBoxId)
            tile.AdButton.Clicked.Replace(() => TakeFreeBox(boxConfig));
        else
            tile.CostButton?.Clicked.Replace(() => Buy(boxConfig));
    }

    /// <param name="curAdCount">The videos watched towards the next opening.</param>
    /// <param name="curAdGetCount">The openings by video today.</param>
    public void UpdateAdBtn(CardBoxConfig boxConfig, int curAdCount, int curAdGetCount)
    {
        // The free box's AdButton already carries TakeFreeBox from UpdateButton; going on would
        // overwrite that handler and the look set by ShowFreeBox.
        if (boxConfig.id == CardSystem.FreeBoxId)
            return;
        var tile = Tiles[boxConfig.type];
        // For these boxes time[0] is the limit on openings by video: with 3, counts 0 to 2 leave
        // the box open and 3 closes it.
        tile.ShowVideos(curAdCount, boxConfig.costAdCount, isOpen: curAdGetCount < boxConfig.time[0]);
        tile.AdButton.Clicked.Replace(() => WatchOrOpen(boxConfig));
    }

    public void RefreshDiamond()
    {
        mDiamondText.Text = $"{Diamonds}";
        RefreshAllCostButton();
    }

    public void RefreshAllCostButton()
    {
        // Every price is redone because one purchase can put the other boxes out of reach too.
        foreach (var box in Boxes.Values)
            Tiles[box.type].ShowPrice(box.costCount, Diamonds >= box.costCount);
    }

    protected override void OnCreate() =>
        AutoRelease(EventManager.OnCardRedPointShow.Subscribe(OnCardRedPointShow));

    private static CardBoxData Saved(CardBoxConfig box) =>
        GameDataManager.instance.GetData().CardBoxSaveDic[box.id];

    /// <summary>
    /// Affordability is decided in RefreshAllCostButton, which disables the button when the balance
    /// is short; UpdateButton therefore follows the payment, to redo that check on the new balance.
    /// </summary>
    private void Buy(CardBoxConfig box)
    {
        GameDataManager.instance.CostDiamond(box.costCount);
        UpdateButton(box);
        PlayAnimation(box);
    }

    /// <summary>
    /// One button serves both steps. With costAdCount 2, two taps each play a video and bring
    /// curAdCount to 2; the third spends them and opens the box.
    /// </summary>
    private void WatchOrOpen(CardBoxConfig box)
    {
        var (saved, button) = (Saved(box), Tiles[box.type].AdButton);
        // Blocks a second tap while a video runs. Success restores the button through UpdateAdBtn
        // if openings remain, and failure through the error callback.
        button.Interactable = false;
        if (saved.curAdCount < box.costAdCount)
        {
            // Relies on the AdType values from Box1 onwards following the order of box types.
            var adType = (int)AdType.Box1 + box.type;
            AdManager
                .GetInstance()
                .ShowVideo(new CardBoxMessage(adType, CountVideo, () => button.Interactable = true));
            return;
        }

        // Subtracts the cost instead of clearing the count, so a surplus carries over: 3 videos at
        // a cost of 2 leave 1.
        saved.curAdCount -= box.costAdCount;
        saved.curTimerIndex++;
        PlayAnimation(box);
        SaveAndRedraw();

        void CountVideo()
        {
            saved.curAdCount++;
            SaveAndRedraw();
        }

        void SaveAndRedraw()
        {
            GameDataManager.instance.SaveGame();
            UpdateAdBtn(box, saved.curAdCount, saved.curTimerIndex);
        }
    }

    /// <summary>
    /// Here the length of box.time is the number of free turns. With three entries, the first two
    /// takes start the timer again, while the third brings curTimerIndex to 3 and starts none.
    /// </summary>
    private void TakeFreeBox(CardBoxConfig box)
    {
        var saved = Saved(box);
        saved.curTimer = 0;
        if (++saved.curTimerIndex < box.time.Length)
            CardSystem.StartTimer();
        GameDataManager.instance.SaveGame();
        // Comes before BoxFreeTime is read, so that the tile is drawn from the state after this
        // take.
        CardSystem.SetBoxFreeTime();
        ShowFreeBox(CardSystem.BoxFreeTime);
        PlayAnimation(box);
        UserBehavior.instance.AppendGetCardBoxBehavior();
    }
}
