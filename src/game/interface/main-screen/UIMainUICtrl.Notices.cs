/*
 * Slides notice cards in from the left, counts down on them and slides them out again.
 * OnLeftUIShow starts a countdown whose end calls OnLeftUIHide, and an earlier hide stops that
 * countdown. A notice's active flag guards both methods against repeated calls.
 */
namespace Tervalon.Game;

// The notices that slide in from the left for a while.
public sealed partial class UIMainUICtrl
{
    private const float NoticeInSeconds = 0.6f;
    private const float NoticeOutSeconds = 0.4f;

    private static readonly Vector2 NoticeAway = new(-200, 0);

    private readonly Dictionary<LeftUIName, Routine> _noticeCountdowns = [];

    /// <summary>The notices down the left side of the main screen.</summary>
    public enum LeftUIName
    {
        /// <summary>
        /// Each member's number is its index in LeftGOs, so both must keep the same order.
        /// </summary>
        GoodNews,
        BadNews,
        MoneyBuff,
        SpeedBuff,
        PropertyBuff,
        Answer,
    }

    /// <summary>The notices, by <see cref="LeftUIName"/>. The first child of each is its card, with a "TimeText".</summary>
    public required IReadOnlyList<Node> LeftGOs { get; init; }

    private static IEnumerator<Wait> CountDown(Label clock, int seconds, Action atZero)
    {
        // With 3 seconds it shows 3, 2 and 1, a second each, then clears the text and calls
        // atZero. Zero or less goes straight to the end.
        for (; seconds > 0; seconds--)
        {
            clock.Text = TimeUtil.TimeFormatToMinSeconds(seconds);
            yield return Wait.Seconds(1);
        }
        clock.Text = "";
        atZero();
    }

    private void OnLeftUIShow(LeftUIName name, int seconds)
    {
        var notice = LeftGOs[(int)name];
        // A repeated call does not lengthen the time. The notice also counts as active until its
        // slide out has finished.
        if (notice.Active)
            return;

        notice.Active = true;
        var card = notice.Children[0].Get<Widget>();
        // Placed outside first, so that the slide starts from there.
        card.Offset = NoticeAway;
        card.ShiftTo(Vector2.Zero, NoticeInSeconds);
        if (name is LeftUIName.GoodNews or LeftUIName.BadNews)
            card.Node.Get<Button>().Clicked.Replace(() => SpecialEventManager.instance.ShowSEDialog());
        else if (name is LeftUIName.Answer)
            card.Node.Get<Button>().Clicked.Replace(() => Open(UIConst.Popup_Answer));

        var clock = card.Node.Child("TimeText").Get<Label>();
        _noticeCountdowns[name] = Run(CountDown(clock, seconds, () => OnLeftUIHide(name)));
    }

    private void OnLeftUIHide(LeftUIName name)
    {
        var notice = LeftGOs[(int)name];
        if (!notice.Active)
            return;

        // After an early hide, a countdown left running would call this method again, perhaps
        // during a later showing.
        _noticeCountdowns.GetValueOrDefault(name)?.Stop();
        var card = notice.Children[0];
        // A card on its way out no longer reacts to clicks. Cards without a button are passed
        // over.
        card.Find<Button>()?.Clicked.Clear();
        // Ends a slide in that is still under way, which would pull against the slide out.
        card.StopTweens();
        card.Get<Widget>().ShiftTo(NoticeAway, NoticeOutSeconds).Then(() => notice.Active = false);
    }
}
