using LeftUIName = Tervalon.Game.UIMainUICtrl.LeftUIName;

namespace Managers;

/// <summary>
/// Runs the random campus events, good and bad, one at a time and each in its turn. It is driven by
/// <see cref="GameManager.SpecialEvent"/>.
/// </summary>
public sealed partial class SpecialEventManager : SingletonBase<SpecialEventManager>
{
    private const int EventSeconds = 60;

    private readonly List<SpecialAwardType> _goodBuffTyps = [];
    private List<SpecialBase> _specialGoods = [];
    private List<SpecialBase> _specialBads = [];
    private SpecialBase? _curSpecial;
    private SEStep _curStep;
    private int _timer;

    public SpecialEventRunState State { get; private set; }

    /// <summary>The exclamation mark (gan tan hao) over a bad event.</summary>
    private Node GanTanHao =>
        field ??= Resources.Require<Template>("SERole/Gantanhao").Spawn(EffectManager.GetInstance().Node);

    /// <summary>Forgets the present event, and lists the campus's events afresh in a random order.</summary>
    public void ResetSEManager()
    {
        if (_curSpecial is not null)
        {
            foreach (var notice in Enum.GetValues<LeftUIName>())
                EventManager.OnLeftUIHide.BroadCastEvent(notice);
            GanTanHao.Active = false;
        }

        State = SpecialEventRunState.Idle;
        var tables = GameConfigManager.instance;
        _specialGoods =
        [
            .. from row in tables.GoodSpecialConfig
            from id in row.buildingIds
            select new SpecialGood(row, (BuildingID)id),
        ];
        _specialBads =
        [
            .. from row in tables.BadSpecialConfig
            from building in GameManager.Instance.GetBuildings((BuildingID)row.buildingId)
            select new SpecialBad(row, building),
        ];
        Global.Shuffle(_specialGoods);
        Global.Shuffle(_specialBads);
        _goodBuffTyps.Clear();
    }

    public void StartGoodSE() => StartFirstOf(_specialGoods);

    public void StartBadSE() => StartFirstOf(_specialBads);

    /// <summary>
    /// One second of the running event. It runs out after a minute, but not over the card collection.
    /// </summary>
    public void Running()
    {
        if (_curSpecial is null || ++_timer < EventSeconds || CardSystem.CardIsOpen)
            return;
        if (_curStep == SEStep.Normal)
            EventManager.OnLeftUIHide.BroadCastEvent(_curSpecial.Notice);
        (_timer, State, _curStep) = (0, SpecialEventRunState.Wait, SEStep.Fail);
        ShowSEDialog();
    }

    public void ShowSEDialog()
    {
        if (_curSpecial is not null)
            EventManager.OnShowDialog.BroadCastEvent(_curSpecial.GetDomain(_curStep));
    }

    public void RemoveBuffType(SpecialAwardType type) => _goodBuffTyps.Remove(type);

    private void StartFirstOf(List<SpecialBase> events)
    {
        if (events.Find(each => each.CanStart()) is not { } chosen)
        {
            State = SpecialEventRunState.PrePare;
            return;
        }

        events.Remove(chosen);
        events.Add(chosen);
        (_curSpecial, _curStep, _timer) = (chosen, SEStep.Normal, 0);
        chosen.DrawAwards();
        State = SpecialEventRunState.Running;
        if (!chosen.Begin())
        {
            // Nothing happened, so there is nothing to tell the player about.
            (_curSpecial, State) = (null, SpecialEventRunState.Idle);
            return;
        }
        EventManager.OnLeftUIShow.BroadCastEvent(chosen.Notice, EventSeconds);
    }
}
