namespace UI.PopUp;

/// <summary>
/// One card, enlarged: either from the collection, or each result of a draw in turn as it gains its chips.
/// </summary>
public sealed class CardItemMessage : Component
{
    private const float SecondsPerChip = 0.5f;

    private List<CardItemStruct> _showCardList = [];
    private int _gotCardIndex;

    public required CardFace mCardItem { get; init; }
    public required CardPanel mMessageBg { get; init; }

    /// <summary>The hero fragments (SuiPian) that were won: an icon and a label.</summary>
    public required Widget mSuiPianicon { get; init; }

    public required Button mSkipButton { get; init; }

    private ProgressBar Slider => mCardItem.mSlider;

    public void ShowCardMessage(List<CardItemStruct> list)
    {
        OnHide();
        if (list is [{ isShowMessage: true } entry])
        {
            ShowDetail(CardStanding.Of(entry.id));
            return;
        }

        _showCardList = list;
        Next();
    }

    /// <summary>A tap anywhere: on to the next result, or away after the last.</summary>
    public void Next() => ShowCardLvUp(_gotCardIndex++);

    public void ShowCardLvUp(int listIndex)
    {
        if (listIndex >= _showCardList.Count)
        {
            Node.Get<Popup>().Hide();
            return;
        }

        var entry = _showCardList[listIndex];
        var card = CardStanding.Of(entry.id);
        Slider.Node.StopTweens();
        ShowDetail(card);
        mSkipButton.Node.Active = true;
        if (entry.isHero)
            ShowFragments(card.Quality, entry.chipAddCount);
        else
            ShowGrowth(card with { Level = card.Level - entry.lvAdd, Chips = entry.lastChipCount }, card);
    }

    /// <summary>How long the slider takes from where it is to a value, at a level that needs so many chips.</summary>
    public float GetDoSliderTime(float endValue, int chips) =>
        (endValue - Slider.Value) * SecondsPerChip * chips;

    public void OnHide()
    {
        Slider.Node.StopTweens();
        (_showCardList, _gotCardIndex) = ([], 0);
    }

    private void ShowDetail(CardStanding card)
    {
        mSkipButton.Node.Active = mSuiPianicon.Node.Active = false;
        mCardItem.Show(card);
        mMessageBg.Show(card, card.Effect);
    }

    private void ShowFragments(int quality, int count)
    {
        mSuiPianicon.Node.Active = count > 0;
        mSuiPianicon.Node.Child("Icon").Get<Image>().Load(CampaignPictures.Fragment(quality));
        mSuiPianicon.Node.Child("Text").Get<Label>().Text = $"+{count}";
    }

    /// <summary>
    /// Fills the slider once for each level gained, and then as far as the chips that are left. The card keeps
    /// showing where it stood until the slider has come to rest.
    /// </summary>
    private void ShowGrowth(CardStanding before, CardStanding after)
    {
        var rise =
            before.Level == after.Level ? $"LV.{after.Level}" : $"LV.{before.Level} - LV.{after.Level}";
        var effect = after.EffectSince(before.Level);
        Show(before);
        Grow(before.Level);

        void Show(CardStanding card)
        {
            mCardItem.Show(card);
            mMessageBg.Show(card, effect, rise);
        }

        void Grow(int level)
        {
            if (level < after.Level)
            {
                Fill(1, (after with { Level = level }).ChipsNeeded, Ease.OutQuad)
                    .Then(() =>
                    {
                        Slider.Snap(0);
                        Grow(level + 1);
                    });
                return;
            }

            var rest = (float)after.Chips / after.ChipsNeeded;
            if (rest == 0)
                Show(after);
            else
                Fill(rest, after.ChipsNeeded, Ease.Linear).Then(() => Show(after));
        }

        Tween Fill(float goal, int chips, Ease ease) =>
            Tween
                .Number(Slider.Node, Slider.Value, goal, GetDoSliderTime(goal, chips), Slider.Snap)
                .Eased(ease);
    }
}
