using Reward = Constant.RoleEventItemAddValueType;

namespace RE;

/// <summary>One row of a room's event table during one visit: how an item is used, and what follows.</summary>
public sealed class ItemEventDomain(ItemEventConfig row)
{
    /// <summary>A target above this is an item id; one up to it is a meta event of the student routine.</summary>
    public const int LastStepTarget = 1000;

    public enum TargetType
    {
        Success,
        Fail,
    }

    public ItemID targetItemId => (ItemID)row.targetItemId;

    /// <summary>The uses left; negative for any number.</summary>
    public int useCount { get; private set; } = row.useCount;

    public RoleEventItemGetType itemGetType => (RoleEventItemGetType)row.itemGetType;
    public RoleEventItemConditionType itemConditionType => (RoleEventItemConditionType)row.conditionType;
    public RoleEventItemHeadUIType headUIType => (RoleEventItemHeadUIType)row.headUIType;
    public Reward addValueType => (Reward)row.addValueType;

    public bool GivesItemGains =>
        addValueType
            is Reward.PropertyOneItem
                or Reward.MoneyAndPropertyOneItem
                or Reward.MeritAndPropertyOneItem;

    public bool GivesRoomGains => addValueType is Reward.PropertyRoom or Reward.MoneyAndPropertyRoom;

    public CurrencyType Pays =>
        addValueType switch
        {
            Reward.Money or Reward.MoneyAndPropertyOneItem or Reward.MoneyAndPropertyRoom =>
                CurrencyType.Money,
            Reward.Merit or Reward.MeritAndPropertyOneItem => CurrencyType.Merit,
            _ => CurrencyType.None,
        };

    public void CountUse()
    {
        if (useCount > 0)
            useCount--;
    }

    /// <summary>Draws a target: one of the items that have a free point or, failing that, any.</summary>
    public int GetRandomTargetID(RE_StudentRoutine routine, TargetType type)
    {
        var targets = type == TargetType.Success ? row.successTarget : row.failedTarget;
        if (targets is [var only])
            return only;

        Span<int> free = stackalloc int[targets.Count];
        var count = 0;
        foreach (var target in targets)
        {
            if (routine.GetNoRoleTargetItemPoint((ItemID)target) != 0)
                free[count++] = target;
        }
        return count > 0 ? free[Dice.Range(0, count)] : Dice.Pick(targets);
    }
}
