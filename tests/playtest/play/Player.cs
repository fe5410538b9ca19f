namespace Tervalon.Playtest;

/// <summary>
/// A sensible player who watches no video. It follows the tutorial while one runs; otherwise each turn it puts away what popped up, collects the coins, claims a
/// finished task, hires where positions are open, saves up for what the task asks for and otherwise buys the cheapest thing on offer that it can afford, opens the
/// card boxes that it can, spends its merit on the army and goes to war when its line-up is a match for the next
/// level's, sweeping a won one when the task asks. It acts only through taps on the campus and its screens.
/// </summary>
public sealed partial class Player(TestGame game)
{
    /// <summary>How long something that could not be bought is left alone.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private const int MostBuysATurn = 4;

    /// <summary>A wait at least this long is written down with what ended it.</summary>
    private static readonly TimeSpan NotedWait = TimeSpan.FromSeconds(60);

    private readonly Dictionary<string, DateTimeOffset> _refused = [];
    private readonly DateTimeOffset _firstTurn = game.Calendar.Now;
    private DateTimeOffset _lastPurchase = game.Calendar.Now;
    private float _moneyAfterPurchase;
    private TimeSpan _longestWait;

    /// <summary>What the player meant to do and could not, each with its reason.</summary>
    public List<string> Slips { get; } = [];

    /// <summary>Each long wait between purchases: when it ended, how long it was and what the player was saving for.</summary>
    public List<string> LongWaits { get; } = [];

    public int Purchases { get; private set; }

    public int Hires { get; private set; }

    private float Money => game.Money;

    private DateTimeOffset Now => game.Calendar.Now;

    /// <summary>
    /// The longest time between two purchases, counting the time since the last one while something is still to
    /// be bought.
    /// </summary>
    public TimeSpan LongestWait(DateTimeOffset now) =>
        Offers().Any() && now - _lastPurchase > _longestWait ? now - _lastPurchase : _longestWait;

    public void TakeTurn()
    {
        if (GuideManager.IsRunning)
        {
            Try("following the tutorial", () => game.FollowGuides());
            return;
        }
        Try("putting away a popup", PutAwayPopups);
        Try("collecting the coins", CollectCoins);
        Try("claiming the task", ClaimTask);
        Try("hiring", Hire);
        Try("buying", Buy);
        Try("opening a box", OpenBoxes);
        Try("raising the army", Raise);
        Try("going to war", GoToWar);
        Try("sweeping a level", Sweep);
    }

    private void Try(string what, Action act)
    {
        try
        {
            act();
        }
        catch (Exception slip) when (slip is InvalidOperationException or TimeoutException)
        {
            Slips.Add($"{what}: {slip.Message}");
            PutAwayPopups();
        }
    }

    private void CollectCoins()
    {
        if (Scenes.Find<TapMoney>() is { } heap && heap.Node.AllBelow<TapArea>().Exists(area => area.IsLive))
            game.Tap(heap);
    }

    private void ClaimTask()
    {
        if (CurrentTask.Find() is not { IsClaimable: true })
            return;
        game.Tap("Btn_Task");
        game.Tap("ToDoButton");
        // The award is paid when the flying coins set off.
        game.Run(seconds: 2);
        PutAwayPopups();
    }

    private void Hire()
    {
        // Staff are hired from what is left over once the task's purchase is paid for.
        var spare = Money - (Goal(OpenOffers())?.Price ?? 0);
        var wanted = GameConfigManager
            .instance.RoleConfig.Values.Where(role => role.isNeedZhaoMu && HasOpenPosition(role))
            .Where(role => spare >= 2 * role.guYongCost)
            .ToList();
        if (wanted.Count == 0)
            return;

        game.Tap("Btn_Staff");
        game.AwaitPanes();
        var rows = game.Shown<Popup>(UIConst.Popup_ZhaoMu).Node.AllBelow<ZhaoMuItem>();
        foreach (var role in wanted)
        {
            var name = TextManager.instance.GetString(role.name);
            if (rows.Find(row => row.Name.Text == name) is not { GuYongBtn.Interactable: true } row)
                continue;
            game.Tap(row.GuYongBtn);
            Hires++;
        }
        PutAwayPopups();
    }

    private static bool HasOpenPosition(RoleConfig role)
    {
        GameDataManager.instance.GetBuildingAboutWorkers(role, out _, out var workers, out var places, out _);
        return workers < places;
    }

    /// <summary>Buys what it can, a few things at a look.</summary>
    private void Buy()
    {
        for (var buys = 0; buys < MostBuysATurn && BuyOne(); buys++) { }
    }

    /// <summary>Tries to buy one thing, and says whether there was anything to try.</summary>
    private bool BuyOne()
    {
        // What the task asks for is saved up for: nothing else is bought that would leave too little for it.
        var open = OpenOffers();
        var goal = Goal(open);
        var offer =
            goal is not null && goal.Price <= Money
                ? goal
                : open.Where(each => each.Price <= Money - (goal?.Price ?? 0)).MinBy(each => each.Price);
        if (offer is null)
            return false;

        var before = Money;
        offer.Buy(game);
        PutAwayPopups();
        if (Money < before)
        {
            NoteWait(offer, goal, before);
            Purchases++;
            // Counted here, not through LongestWait, which passes over the wait for the very last thing on offer.
            _longestWait = Now - _lastPurchase > _longestWait ? Now - _lastPurchase : _longestWait;
            _lastPurchase = Now;
            _moneyAfterPurchase = Money;
            return true;
        }
        // Such as an item whose last level is still being fitted: another is tried in its place.
        Slips.Add($"buying {offer.Name} for {offer.Price}: nothing was spent");
        _refused[offer.Name] = Now + Patience;
        return true;
    }

    /// <summary>What is on offer, less what was lately tried and refused.</summary>
    private List<Offer> OpenOffers() =>
        [.. Offers().Where(each => _refused.GetValueOrDefault(each.Name) <= Now)];

    /// <summary>The cheapest of these offers that the task asks for.</summary>
    private static Offer? Goal(IEnumerable<Offer> offers) =>
        offers.Where(IsAskedFor).MinBy(each => each.Price);

    private void NoteWait(Offer bought, Offer? goal, float money)
    {
        var wait = Now - _lastPurchase;
        if (wait < NotedWait)
            return;
        var saving = goal is null ? "" : $", saving for {goal.Name} at {goal.Price}";
        LongWaits.Add(
            $"{wait.TotalSeconds:0} s to {(Now - _firstTurn).TotalMinutes:0.0} min: {bought.Name} for {bought.Price} with {money:0}, from {_moneyAfterPurchase:0}{saving}; {TaskNow}"
        );
    }

    /// <summary>Writes down the wait that is still going on at the end, with the cheapest thing that it is for.</summary>
    public void NoteWaitAtTheEnd()
    {
        var wait = Now - _lastPurchase;
        if (wait < NotedWait || Offers().MinBy(each => each.Price) is not { } cheapest)
            return;
        LongWaits.Add(
            $"{wait.TotalSeconds:0} s still at {(Now - _firstTurn).TotalMinutes:0.0} min: {cheapest.Name} at {cheapest.Price} with {Money:0}; {TaskNow}"
        );
    }

    private static string TaskNow =>
        CurrentTask.Find() is { Row: var row }
            ? $"task {row.id} ({(TaskType)row.taskType} {row.targetData})"
            : "no task";

    /// <summary>Taps whatever closes or accepts the popups in the way, declining every video.</summary>
    private void PutAwayPopups()
    {
        string[] ways = ["Take", "OkButton", "Decline", "CloseButton"];
        for (var tries = 0; tries < 8; tries++)
        {
            game.AwaitPanes();
            var way = ways.SelectMany(game.WidgetsAt)
                .FirstOrDefault(widget => ScreenAudit.Reach(widget) is not null);
            if (way is null)
                return;
            game.Tap(way);
        }
    }
}
