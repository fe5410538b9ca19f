namespace Brim.Manager;

// How a fight ends, and what it costs.
public sealed partial class BattleManager
{
    private const float SecondsBetweenChecks = 1;

    /// <summary>A skipped win spares this share of the units on top of the share of hit points left.</summary>
    private const float SparedShare = 0.1f;

    private float _intervalTimer;

    /// <summary>Ends the fight and shows its result. A skipped one is first decided from the two sides' totals.</summary>
    public void BattleOver(bool isSkip)
    {
        if (State == ActionStatus.Settle)
            return;

        State = ActionStatus.Settle;
        if (isSkip)
            ResolveSkip();
        Log.Info(
            $"The battle for level {LeveDesignManager.instance.CurLevelId} is {(IsWin ? "won" : "lost")}"
                + $"{(isSkip ? " on a skip" : "")}; {Wounded.Values.Sum()} of the player's units fell."
        );
        EventManager.OnUpdateBattleUIView.BroadCastEvent();
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_BattleSettleDialog);
    }

    /// <summary>Takes a fallen unit off its side's total.</summary>
    internal void CountLoss(CombatUnit unit)
    {
        // A bomb that was on its way when the fight ended changes the result no more.
        if (State == ActionStatus.Settle)
            return;

        var side = SideOf(unit.Property.isMe);

        // Taking the units off one by one can leave a rounding error, which must not keep a side alive.
        side.Totals.HP = side.CanHoldTheField ? side.Totals.HP - unit.Property.hp : 0;
        if (unit.Property.isMe && unit.type != CombatUnitType.Hero)
            Wound(unit);
    }

    private void WatchForTheEnd()
    {
        _intervalTimer += Clock.Delta;
        if (_intervalTimer < SecondsBetweenChecks)
            return;

        _intervalTimer -= SecondsBetweenChecks;
        EventManager.OnUpdateBattleUIView.BroadCastEvent();
        if (!MyBattleData.IsBeaten && !EnemyBattleData.IsBeaten)
            return;

        IsWin = EnemyBattleData.IsBeaten;
        if (!IsWin)
            _mySide.Units.FindAll(static unit => unit.type == CombatUnitType.Fighter).ForEach(Wound);
        BattleOver(isSkip: false);
    }

    private void ResolveSkip()
    {
        var (mine, enemy) = (MyBattleData, EnemyBattleData);
        while (!mine.IsBeaten && !enemy.IsBeaten)
        {
            var before = (mine.HP, enemy.HP);
            mine.HP -= enemy.attack;
            enemy.HP -= mine.attack;

            // Neither side can hurt the other, so the attack has failed.
            if ((mine.HP, enemy.HP) == before)
                break;
        }

        IsWin = enemy.IsBeaten;
        var troops = _mySide.Units.FindAll(static unit => unit.type != CombatUnitType.Hero);
        var spared = IsWin ? Math.Clamp(mine.HP / mine.maxHP + SparedShare, 0, 1) : 0;
        Wounded.Clear();
        troops[..(int)MathF.Floor(troops.Count - spared * troops.Count)].ForEach(Wound);
    }

    private void Wound(CombatUnit unit) => Wounded[unit.type] = Wounded.GetValueOrDefault(unit.type) + 1;
}
