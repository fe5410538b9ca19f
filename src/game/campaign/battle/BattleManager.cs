namespace Brim.Manager;

/// <summary>Runs the automatic battle in its own corner of the campus scene, while the campus stands still.</summary>
public sealed partial class BattleManager : MonoSingletonAuto<BattleManager>
{
    public const string ViewName = "BattleView";

    private readonly BattleSide _mySide = new();
    private readonly BattleSide _enemySide = new();

    public enum ActionStatus
    {
        /// <summary>The units enter and take their places.</summary>
        Ready = 0,
        Attack = 1,

        /// <summary>The fight is over and its result is shown.</summary>
        Settle = 2,
    }

    public required Node MyPointsGroup { get; init; }
    public required Node EnemyPointsGroup { get; init; }
    public required Material MyMaterial { get; init; }
    public required Material EnemyMaterial { get; init; }

    /// <summary>What the units find their way by. It is active only during a battle.</summary>
    public required Node RVOSim { get; init; }

    /// <summary>The parent of the effects that belong to no one unit.</summary>
    public required Node BattlePoint { get; init; }

    public required Camera BattleCamera { get; init; }

    /// <summary>The campus's tap input, which is off during a battle.</summary>
    public required TapPicker? FingerTap { get; init; }

    public required Template BloodBarTemplate { get; init; }
    public required IReadOnlyList<UnitTemplate> UnitTemplates { get; init; }

    /// <summary>Looked up late, because the canvas is made after the scene.</summary>
    public View? BattleView
    {
        get => field ??= View.Find(ViewName);
        set;
    }

    public ActionStatus State { get; private set; }

    public BattleData MyBattleData => _mySide.Totals;

    public BattleData EnemyBattleData => _enemySide.Totals;

    /// <summary>How many of the player's units of each type fell in this battle. Heroes are never counted.</summary>
    public Dictionary<CombatUnitType, int> Wounded { get; } = [];

    /// <summary>Whether the last battle was won.</summary>
    public bool IsWin { get; set; }

    /// <summary>Fights the level and line-up that the campaign store was last handed.</summary>
    public void StartBattle()
    {
        // The deployment window is still there for a moment after its button was pressed.
        if (GameManager.Instance.IsBattle)
            return;

        SetBattleMode(true);
        AudioManager.GetInstance().PlayMusic(AudioManager.MusicName.ZhanDou, isFade: false, isLoop: true);
        BuildArmies();
        EventManager.OnInitBattleUIView.BroadCastEvent();
    }

    /// <summary>Clears the field and hands the campus back.</summary>
    public void EndBattle()
    {
        SetBattleMode(false);
        (State, _intervalTimer) = (ActionStatus.Ready, 0);
        Wounded.Clear();
        Withdraw(_mySide);
        Withdraw(_enemySide);
        AudioManager.GetInstance().PlayNormalBackgroundMusic();
    }

    /// <summary>Whether every cannon of both sides stands on the field.</summary>
    public bool IsStaticUnitCreated() =>
        _mySide.Waiting(CombatUnitType.Cannon) + _enemySide.Waiting(CombatUnitType.Cannon) == 0;

    protected override void Init()
    {
        _mySide.parsePointsGroup(MyPointsGroup);
        _enemySide.parsePointsGroup(EnemyPointsGroup);
    }

    protected override void OnFrame()
    {
        if (!GameManager.HasInstance() || !GameManager.Instance.IsBattle)
            return;

        LetUnitsEnter(_mySide);
        LetUnitsEnter(_enemySide);
        if (State == ActionStatus.Ready && _mySide.IsReady && _enemySide.IsReady)
            BeginTheFight();
        else if (State == ActionStatus.Attack)
            WatchForTheEnd();
    }

    private void BeginTheFight()
    {
        State = ActionStatus.Attack;
        Log.Info(
            $"The armies for level {LeveDesignManager.instance.CurLevelId} are in place:"
                + $" {_mySide.Units.Count} units against {_enemySide.Units.Count}."
        );
    }

    private void SetBattleMode(bool isBattle)
    {
        GameManager.Instance.IsBattle = isBattle;
        if (isBattle)
            BattleView?.Show(instantly: true);
        else
            BattleView?.Hide(instantly: true);
        BattleCamera.Node.Active = RVOSim.Active = isBattle;
        FingerTap?.Enabled = !isBattle;
        EventManager.OnShowMainUI.BroadCastEvent(!isBattle);
        EventManager.ShowAllObjUI.BroadCastEvent(!isBattle);
    }

    private BattleSide SideOf(bool isMe) => isMe ? _mySide : _enemySide;
}
