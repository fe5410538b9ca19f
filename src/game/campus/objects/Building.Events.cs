/*
 * Picks places about a building for good and bad events, and runs the timed buff that follows a
 * good one. FindEventNodes collects the places from the node tree, and until it has run both sets
 * are empty. StartGoodSE puts the figure at a random good place; StartGoodSEBuff moves that same
 * figure to the show place, sets the buff and starts a countdown, which clears the buff and hides
 * the figure at zero.
 */
namespace Objects;

// The building's part in the campus's special events: where they happen, the dancing figure, and the buff it
// leaves.
public sealed partial class Building
{
    private const string FigureTemplate = "SERole/DanceFish";
    private const string ExclamationMark = "Gantanhao";

    private SEPoint _goodSEPoint = SEPoint.Under(null);
    private SEPoint _badSEPoint = SEPoint.Under(null);
    private Node? _SERole;
    private int _buffTime;

    public bool IsBuffed { get; private set; }
    public SpecialAwardType BuffType { get; private set; }
    public float BuffValue { get; private set; }

    public Node? GetBadSEPoint() => _badSEPoint.eventPoints is [] ? null : Dice.Pick(_badSEPoint.eventPoints);

    public List<Node> GetBadSEPoints() => _badSEPoint.eventPoints;

    /// <summary>The figure turns up somewhere about the building and waits to be noticed.</summary>
    public void StartGoodSE()
    {
        if (_goodSEPoint.eventPoints is not [])
            PlaceFigure(Dice.Pick(_goodSEPoint.eventPoints)).Find(ExclamationMark)?.Active = true;
    }

    /// <summary>The figure dances for as long as the buff lasts. A running buff is never shortened.</summary>
    public void StartGoodSEBuff(bool isDouble, SpecialAwardType type, float buffValue)
    {
        // Without a show place the figure dances at FocusTransform.
        var figure = PlaceFigure(_goodSEPoint.showPoint ?? FocusTransform);
        figure.Child("npc_yu").Get<AnimationPlayer>().Play(Dice.Pick(ActionName.Yu_TiaoWu));
        figure.Find(ExclamationMark)?.Active = false;

        var (wasBuffed, seconds) = (IsBuffed, Config.SPECIAL_GOOD_BUFF_TIME * (isDouble ? 2 : 1));
        // Must come before BuffType changes, because ShowBuffEffect looks the effect up by the
        // current type; otherwise the old type's effect would stay on.
        ShowBuffEffect(false);
        (IsBuffed, BuffType, BuffValue) = (true, type, buffValue);
        // The longer time wins and the two are not added: with 50 seconds left, a new 30 keeps 50
        // and a new 60 gives 60.
        _buffTime = Math.Max(_buffTime, seconds);
        ShowBuffEffect(true);
        if (SignsOf(type) is { } signs)
            EventManager.OnLeftUIShow.BroadCastEvent(signs.Notice, seconds);
        // A countdown already running reads _buffTime on each pass, so it picks up the new time; a
        // second one would take off two each second.
        if (!wasBuffed)
            Run(CountBuffDown());
    }

    /// <summary>
    /// Only hides things: IsBuffed and the countdown carry on.
    /// </summary>
    public void EndGoodSE()
    {
        _SERole?.Active = false;
        ShowBuffEffect(false);
    }

    /// <summary>
    /// The range pattern depends on the numeric order of SpecialAwardType. Null means a type with
    /// neither effect nor notice.
    /// </summary>
    private static (string Effect, UIMainUICtrl.LeftUIName Notice)? SignsOf(SpecialAwardType type) =>
        type switch
        {
            SpecialAwardType.MoneyBuff => ("FXBUFF1", UIMainUICtrl.LeftUIName.MoneyBuff),
            SpecialAwardType.TimeBuff => ("FXBUFF2", UIMainUICtrl.LeftUIName.SpeedBuff),
            >= SpecialAwardType.CleanBuff and <= SpecialAwardType.StudyBuff => (
                "FXBUFF3",
                UIMainUICtrl.LeftUIName.PropertyBuff
            ),
            _ => null,
        };

    private void FindEventNodes()
    {
        _goodSEPoint = SEPoint.Under(Node.Find("SEPoints/Good"));
        _badSEPoint = SEPoint.Under(Node.Find("SEPoints/Bad"));
    }

    private Node PlaceFigure(Node point)
    {
        // Spawned once and then moved between places, hence the position reset after each change
        // of parent.
        var figure = _SERole ??= Resources.Require<Template>(FigureTemplate).Spawn(point);
        point.AddChild(figure);
        (figure.LocalPosition, figure.Forward, figure.Active) = (Vector3.Zero, point.Forward, true);
        return figure;
    }

    private void ShowBuffEffect(bool isShown)
    {
        if (SignsOf(BuffType) is { } signs)
            Node.Find(signs.Effect)?.Active = isShown;
    }

    private IEnumerator<Wait> CountBuffDown()
    {
        while (_buffTime > 0)
        {
            yield return Wait.RealSeconds(1);
            _buffTime--;
        }
        IsBuffed = false;
        SpecialEventManager.instance.RemoveBuffType(BuffType);
        EndGoodSE();
    }

    /// <summary>
    /// The places where one kind of event happens, and where the figure dances after a good one.
    /// </summary>
    private sealed record SEPoint(Node? showPoint, List<Node> eventPoints)
    {
        /// <summary>
        /// A null group gives no show place and an empty list, which callers check before picking.
        /// </summary>
        public static SEPoint Under(Node? group) =>
            new(Named(group, "Show").LastOrDefault(), [.. Named(group, "Point")]);

        private static IEnumerable<Node> Named(Node? group, string prefix) =>
            group?.Children.Where(child => child.Name.StartsWith(prefix, StringComparison.Ordinal)) ?? [];
    }
}
