namespace Tervalon.Testing;

/// <summary>
/// A careless hand: it taps, drags and turns the wheel anywhere, half the time on whatever button is showing,
/// and now and then has to find its way back to the bare campus with the controls that a player can see.
/// </summary>
public sealed class Wanderer(TestGame game, int seed)
{
    /// <summary>The buttons that a player would take to leave a screen, in the order in which they are tried.</summary>
    private static readonly string[] Exits = ["CloseVideo", "CloseButton", "OkButton", "OpenAll", "Overlay"];

    /// <summary>
    /// How many presses finding the way back may take: every screen is a close or two deep, but a box of nine
    /// new cards shows each one.
    /// </summary>
    private const int HomingPresses = 30;

    /// <summary>Long enough for an offer to hear how its video ended.</summary>
    private const float Patience = 0.3f;

    /// <summary>How long a player waits for a way out to appear, as at the end of a reveal.</summary>
    private const float LongestWait = 6;

    private readonly Random _random = new(seed);

    /// <summary>
    /// Boots the campus on which it wanders: just after the tutorial, with students about and money to spend,
    /// so that presses buy, hire and raise things.
    /// </summary>
    /// <param name="window">Its size; the usual one if none is given.</param>
    public static TestGame BootCampus(int seed, Vector2? window = null, string language = "English") =>
        TestGame.Boot(
            Saves.AfterTutorial + Saves.AtHour(10) + Saves.Students(40),
            money: 1_000_000,
            adjust: options => options with { Seed = seed, ScreenSize = window ?? options.ScreenSize },
            language: language
        );

    /// <summary>Moves made so far.</summary>
    public int Moves { get; private set; }

    /// <summary>The popups and drawers that it has seen open, by name, and whether it went to war.</summary>
    public SortedSet<string> Visited { get; } = [];

    /// <summary>What kept the hand from the campus, each time that it was kept.</summary>
    public List<string> Strandings { get; } = [];

    /// <summary>
    /// Makes so many moves, and looks for the way back after every <paramref name="stretch"/> of them and at
    /// the end.
    /// </summary>
    public void Wander(int moves, int stretch = 250)
    {
        for (var move = 1; move <= moves; move++)
        {
            MakeMove();
            if (move % stretch == 0 || move == moves)
                GoHome();
        }
    }

    /// <summary>Presses the controls that lead back to the campus until it is bare, and notes it if it is not.</summary>
    public void GoHome()
    {
        var (waited, pressed) = (0f, new List<string>());
        for (var press = 0; press < HomingPresses; )
        {
            Settle();
            var (blocking, exit) = WayOut();
            if (blocking is null)
            {
                if (!IsCampusInView())
                    Strandings.Add($"after {Moves} moves, the camera has lost the campus");
                return;
            }
            if (exit is not null)
            {
                pressed.Add($"{Interface.Current.WidgetAt(exit.Value)?.Node.Path}");
                game.TapAt(exit.Value);
                press++;
            }
            else if (waited < LongestWait)
            {
                game.Run(Patience);
                waited += Patience;
            }
            else
            {
                Strandings.Add($"after {Moves} moves, nothing leads out of {Describe(blocking)}");
                Dismiss(blocking);
                return;
            }
        }
        Strandings.Add(
            $"after {Moves} moves, pressing {string.Join(", ", pressed)} did not lead back to the campus"
        );
        foreach (var pane in Blocking())
            Dismiss(pane);
    }

    private void MakeMove()
    {
        Moves++;
        var size = Screen.Size;
        var anywhere = new Vector2(_random.NextSingle() * size.X, _random.NextSingle() * size.Y);
        switch (_random.NextDouble())
        {
            case < 0.5 when Buttons().ToList() is { Count: > 0 } buttons:
                var button = buttons[_random.Next(buttons.Count)];
                if (ScreenAudit.Reach(button) is { } point)
                    game.TapAt(point);
                break;
            case < 0.75:
                game.TapAt(anywhere);
                break;
            case < 0.9:
                var reach = new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * size;
                game.Drag(
                    anywhere,
                    Vector2.Clamp(anywhere + reach, default, size),
                    flick: _random.Next(2) == 0
                );
                break;
            default:
                game.TurnWheel(anywhere, _random.Next(-3, 4));
                break;
        }
        game.Step(_random.Next(1, 20));
        Visited.UnionWith(Blocking().Select(pane => pane.Node.Name));
        if (GameManager.Instance.IsBattle)
            Visited.Add("a battle");
    }

    /// <summary>
    /// Waits as a player would for what is coming or going to arrive, for the end of a video to be told, and
    /// for a battle that was begun to end.
    /// </summary>
    private void Settle()
    {
        if (GameManager.Instance.IsBattle && !game.IsVideoPlaying)
            game.RunUntil(() => !GameManager.Instance.IsBattle || Popup.AnyVisible, 200, 1 / 30f);
        if (!game.IsVideoPlaying)
            game.AwaitPanes();
        game.Run(Patience);
    }

    /// <summary>The middle of the window looks at ground that the player may see, from a zoom that is allowed.</summary>
    private static bool IsCampusInView()
    {
        var control = CameraCtrl.Instance;
        var pinch = control.Camera.Node.Get<PinchCamera>();
        var middle = control.GroundInView.Centre;
        return control.CurrentArea.Contains(middle with { Y = 0 })
            && control.Camera.Size >= pinch.Closest - 0.5f
            && control.Camera.Size <= pinch.Farthest + 0.5f;
    }

    /// <summary>The pane in the way and the point at which a player would press to leave it.</summary>
    private (Pane? Blocking, Vector2? Exit) WayOut()
    {
        var blocking = Blocking().ToList();
        if (game.IsVideoPlaying)
            return (
                blocking.FirstOrDefault() ?? View.Find("Main"),
                game.Shown<Button>("CloseVideo").ScreenCentre
            );
        foreach (var name in Exits)
        {
            foreach (var pane in blocking)
            {
                var exit = ScreenAudit
                    .Showing(pane.Node)
                    .Where(widget => widget.Node.Name == name && widget is Button { Interactable: true })
                    .Select(ScreenAudit.Reach)
                    .FirstOrDefault(point => point is not null);
                if (exit is not null)
                    return (pane, exit);
            }
        }
        if (blocking is [var first, ..])
            return (first, null);
        return View.Find("Main") is { IsOpen: true } ? (null, null) : (View.Find("Main"), null);
    }

    /// <summary>
    /// The popups and drawers that stand between the player and the campus, but not passing notices, which
    /// have nothing to press.
    /// </summary>
    private static IEnumerable<Pane> Blocking() =>
        Interface.Current.Panes.Where(pane =>
            pane is Drawer { IsOpen: true }
            || (
                pane is Popup { IsOpen: true }
                && ScreenAudit.Showing(pane.Node).Any(widget => widget is Button)
            )
        );

    private static IEnumerable<Button> Buttons() =>
        Interface
            .Current.Canvases.SelectMany(canvas => ScreenAudit.Showing(canvas.Node))
            .OfType<Button>()
            .Where(button => button.Interactable);

    private static string Describe(Pane pane) =>
        $"{pane.Node.Path}, whose buttons are covered by {string.Join(", ", ScreenAudit.Showing(pane.Node).OfType<Button>().Select(button => Interface.Current.WidgetAt(button.ScreenCentre)?.Node.Path).Distinct())}";

    /// <summary>Takes a pane away by force, so that the wandering can go on from the campus.</summary>
    private void Dismiss(Pane pane)
    {
        pane.Hide(instantly: true);
        game.Step();
    }
}
