/*
 * Prepares both armies, brings them onto the field and takes them off again. StartBattle calls
 * BuildArmies, which has Muster turn each line-up into UnitDomain entries queued by type on its
 * BattleSide. On each frame of a battle LetUnitsEnter may move the head of each queue onto the
 * field, where CreateUnit gives it a node and its figures. EndBattle calls Withdraw, which stores
 * the units in pools that both sides draw on in the next battle.
 */
namespace Brim.Manager;

// Turns the two line-ups into queues of units, and lets those enter the field.
public sealed partial class BattleManager
{
    private const float AttackInterval = 0.5f;

    /// <summary>How far behind its point a fighter begins its first run.</summary>
    private const float FighterRunUp = 200;

    private const int EnemyHeroStar = 1;

    private readonly Dictionary<CombatUnitType, Queue<CombatUnit>> _pools = [];

    /// <summary>
    /// A cannon has no speed, which works only because EntranceOf sets it down directly on its
    /// final place.
    /// </summary>
    private static (float Range, float Speed) ReachOf(CombatUnitType type) =>
        type switch
        {
            CombatUnitType.Cannon => (200, 0),
            CombatUnitType.Tank or CombatUnitType.Ship => (100, 30),
            CombatUnitType.Fighter => (30, 100),
            _ => (50, 35),
        };

    private void BuildArmies()
    {
        var (campaign, heroes) = (LeveDesignManager.instance, HeroDataManager.instance);
        var level = campaign.CurLevelId;
        Muster(
            isMe: true,
            campaign.CurGoHeroList.ConvertAll(heroes.GetOwnHeroBattleDataByID),
            campaign.CurGoEmbattle.Select(troops => (troops, troops.curNum))
        );
        Muster(
            isMe: false,
            [
                .. campaign
                    .GetHeroData(level)
                    .Select(hero => heroes.GetHeroBattleData(hero.id, hero.lv, EnemyHeroStar)),
            ],
            campaign
                .GetSoliderData(level)
                .Select(entry =>
                    (
                        TroopsDataManager.instance.GetTroopsBattleData(entry.SoliderID, entry.SoliderLv),
                        entry.SoliderCount
                    )
                )
        );
    }

    /// <param name="heroes">One entry to a slot. An empty slot makes no unit, but keeps its place.</param>
    private void Muster(
        bool isMe,
        List<HeroBattleData?> heroes,
        IEnumerable<(TroopsBattleData Figures, int Count)> troops
    )
    {
        var side = SideOf(isMe);
        foreach (var (slot, hero) in heroes.Index())
        {
            if (hero is not null)
                InitUnit(
                    CombatUnitType.Hero,
                    hero.id,
                    (hero.hp, hero.atk, hero.def, hero.dex),
                    slot,
                    heroes.Count
                );
        }

        // Line-up entries become single units and are then grouped by type, so that places run on
        // across entries: 3 tanks of one grade and 2 of another take places 0 to 4 in a group of
        // 5.
        var units = troops.SelectMany(entry => Enumerable.Repeat(entry.Figures, entry.Count));
        foreach (var group in units.GroupBy(unit => (CombatUnitType)unit.id))
        {
            foreach (var (place, unit) in group.Index())
                InitUnit(
                    group.Key,
                    unit.modellevel,
                    (unit.hp, unit.atk, unit.def, unit.dex),
                    place,
                    group.Count()
                );
        }
        // An empty slot is passed on as id 0, so the list keeps one entry to a slot.
        side.CountUp(heroes.ConvertAll(hero => hero?.id ?? 0));

        void InitUnit(
            CombatUnitType type,
            int lvOrID,
            (float Hp, float Attack, float Def, float Dex) figures,
            int place,
            int unitTotalCount
        )
        {
            var point = side.Destination(type, place);
            // The number waiting is read before this unit is queued, so the unit does not count
            // itself.
            var des = point.Position + Formation.Offset(type, point, side.Waiting(type), unitTotalCount);
            side.Enqueue(
                new(
                    type,
                    lvOrID,
                    isMe,
                    des,
                    point.Forward,
                    figures.Attack,
                    figures.Hp,
                    figures.Def,
                    figures.Dex
                )
            );
        }
    }

    private void LetUnitsEnter(BattleSide side)
    {
        if (!side.IsEntryDue(Clock.Delta))
            return;

        // One unit of each type enters at a time. With 5 tanks and 2 ships waiting, the ships are
        // all in after two entries and the tanks after five.
        foreach (var queue in side.Queues.Values)
        {
            if (queue.TryDequeue(out var waiting))
                side.Units.Add(CreateUnit(waiting));
        }
    }

    private CombatUnit CreateUnit(UnitDomain waiting)
    {
        // A pooled unit comes back inactive, with the name, place and figures of its last battle
        // and perhaps from the other side, so all of these are set anew here.
        var unit = TakeFromPool(waiting.type);
        var node = unit.Node;
        node.Name = $"{waiting.type}_{waiting.modelsLevel}_{(waiting.isMe ? "my" : "enemy")}";
        (node.Position, node.Rotation) = EntranceOf(waiting);
        node.Active = true;

        var (range, speed) = ReachOf(waiting.type);
        var (level, hp, attack) = (waiting.modelsLevel, waiting.hp, waiting.attack);
        unit.Init(
            new(level, hp, attack, waiting.def, waiting.dex, AttackInterval, range, speed, waiting.isMe),
            waiting.des,
            waiting.dir
        );
        return unit;
    }

    private (Vector3 Position, Quaternion Rotation) EntranceOf(UnitDomain waiting)
    {
        if (waiting.type == CombatUnitType.Cannon)
            return (waiting.des, Space.Facing(waiting.dir));
        // A fighter starts behind its point, against the way it faces: with a point at z = 50 and
        // a direction of (0, 0, 1), it begins at z = -150.
        if (waiting.type == CombatUnitType.Fighter)
            return (waiting.des - waiting.dir * FighterRunUp, Space.Facing(waiting.dir));

        var spawner = SideOf(waiting.isMe).Spawner(waiting.type);
        return (spawner.Position, spawner.Rotation);
    }

    /// <summary>
    /// Falls back to a new copy when the type has no pool yet or its pool is empty. First throws if
    /// UnitTemplates has no entry for the type, so each type that can be fielded needs one.
    /// </summary>
    private CombatUnit TakeFromPool(CombatUnitType type) =>
        _pools.GetValueOrDefault(type)?.TryDequeue(out var unit) == true && unit is not null
            ? unit
            : UnitTemplates.First(entry => entry.type == type).template.Spawn(Node).Get<CombatUnit>();

    /// <summary>
    /// Only units that entered have a node to keep; those still queued are plain records. The side
    /// is cleared last because the loop reads its unit list.
    /// </summary>
    private void Withdraw(BattleSide side)
    {
        foreach (var unit in side.Units)
        {
            unit.Node.Active = false;
            _pools.TryAdd(unit.type, []);
            _pools[unit.type].Enqueue(unit);
        }
        side.Clear();
    }
}
