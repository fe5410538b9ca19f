/*
 * Keeps one Troops record per row of the troop table and stores the roster as JSON. Init loads and
 * repairs it; after that, callers take a record from GetCurTroops, change its level in place and
 * must call SaveData themselves. Battle figures are not stored but worked out from the table row
 * and a level on request, so they follow the level at once. The grade, the unit limit and the
 * upgrade tip all rest on the same step arithmetic.
 */
namespace Brim.Data;

/// <summary>The roster of troop types: which are unlocked, their levels, and their battle figures.</summary>
public sealed class TroopsDataManager : SingletonBase<TroopsDataManager>
{
    public const string Key = "TroopsData";

    private const string NextGradeText = "text_2458";
    private const string NextLimitText = "text_2459";

    public SaveTroopsData mSaveData { get; private set; } = new();

    private static Dictionary<int, TroopsConfig> Table => GameConfigManager.instance.TroopsConfigDic;

    private Dictionary<int, Troops> Roster => mSaveData.mTroopsList;

    public void SaveData() => SaveStore.Save(Key, GameJson.Write(mSaveData));

    public void Clear()
    {
        SaveStore.Delete(Key);
        Init();
    }

    /// <summary>Unlocks a type, because the building that trains it was bought.</summary>
    public void BuildingUnlock(int id)
    {
        var troops = GetCurTroops(id);
        // Max keeps the level of a type that is already above 1, so a repeated unlock cannot lower
        // it.
        troops.lv = Math.Max(troops.lv, 1);
        SaveData();
        EventManager.OnShowUnLocking.BroadCastEvent(true, id);
    }

    public Troops GetCurTroops(int id) => Roster[id];

    /// <summary>
    /// Builds a new record on each call, so a caller may set curNum without touching the roster.
    /// The unit limit counts steps from level 1: with initpeo 10, upgPeo 5 and peoAdd 2, levels 1
    /// to 5 allow 10 units and level 6 allows 12.
    /// </summary>
    public TroopsBattleData GetTroopsBattleData(int id, int lv)
    {
        var row = Table[id];
        var grade = Grade(row, lv);
        return new TroopsBattleData(
            id,
            atk: Figure(row.atkBase, row.atkAdd),
            hp: (int)Figure(row.hpBase, row.hpAdd),
            def: Figure(row.defBase, row.defAdd),
            dex: Figure(row.dexBase, row.dexAdd),
            peonum: row.num,
            battlelimit: row.initpeo + Steps(lv - 1, row.upgPeo) * row.peoAdd,
            modellevel: grade
        );

        float Figure(float first, float add) =>
            Config.MainAttributeCalculation(first, add, lv, row.upgRatio, grade);
    }

    /// <summary>The figures of every unlocked type.</summary>
    public List<TroopsBattleData> GetTroopsBattles() =>
        [
            .. Roster
                .Values.Where(troops => troops.lv > 0)
                .Select(troops => GetTroopsBattleData(troops.id, troops.lv)),
        ];

    /// <summary>The ids of the types that are still locked.</summary>
    public List<int> GetUnLockBattles() =>
        [.. Roster.Values.Where(troops => troops.lv == 0).Select(troops => troops.id)];

    /// <summary>Tells of the next level that brings more units or a better grade.</summary>
    public string GetUpgTip(int id, int lv)
    {
        var row = Table[id];
        var grade = Grade(row, lv);
        // The first level past lv at which the limit grows. With upgPeo 5 and lv 6, one step is
        // done, so it is 5 * 2 + 1 = 11.
        var nextLimit = row.upgPeo * (Steps(lv - 1, row.upgPeo) + 1) + 1;
        // Grade g ends where level g * upgRate begins the next: with upgRate 20, grade 2 rises at
        // level 40.
        var nextGrade = grade * row.upgRate;
        var gradeRises = grade < Troops.MaxGrade && nextGrade <= Troops.MaxLevel;
        // The nearer gain is told, and a tie goes to the grade. A gain beyond the top level does
        // not count; with neither left the tip is "MAX".
        if (nextLimit <= Troops.MaxLevel && (nextLimit < nextGrade || !gradeRises))
            return Global.FormatTextFromTextID(NextLimitText, nextLimit, row.peoAdd);
        return gradeRises ? Global.FormatTextFromTextID(NextGradeText, nextGrade) : "MAX";
    }

    /// <summary>Fills a population budget with units, the strongest types first.</summary>
    public List<TroopsBattleData> OneKeyBattle(int maxpeo)
    {
        var types = GetTroopsBattles();
        foreach (var type in types.OrderByDescending(type => type.strength))
        {
            // A type too big for what is left is skipped rather than ending the loop, as a weaker
            // but smaller one may still fit.
            if (type.peonum > maxpeo)
                continue;
            // With 10 left, a size of 3 and a limit of 2, this takes 2 units and leaves 4. Types
            // that get none stay in the result with curNum 0.
            type.curNum = Math.Min(Steps(maxpeo, type.peonum), type.battlelimit);
            maxpeo -= type.curNum * type.peonum;
        }
        return [.. types.OrderBy(type => type.id)];
    }

    protected override void Init()
    {
        var stored = SaveStore.Load(Key, Parse);
        mSaveData = stored ?? new SaveTroopsData();
        // Repaired reads the old levels through Roster, so mSaveData must be set first; the new
        // dictionary replaces them only once it is complete. Stored types without a table row are
        // dropped.
        mSaveData.mTroopsList = Table.Values.ToDictionary(row => row.id, Repaired);
        if (stored is null)
            SaveData();
    }

    private static SaveTroopsData? Parse(string text) =>
        GameJson.Parse<SaveTroopsData>(text) is { } stored && stored.mTroopsList.Values.HasNoGaps()
            ? stored
            : null;

    /// <summary>
    /// A building is bought only once, so a type that stayed locked beside it would stay so for good.
    /// </summary>
    private Troops Repaired(TroopsConfig row)
    {
        var isUnlocked = GameDataManager.instance.IsBuildingBuilt((BuildingID)row.unlockbuilding, out _);
        var level = Roster.GetValueOrDefault(row.id)?.lv ?? 0;
        // A built building lifts a stored 0 to 1, but a missing one does not lock a type again: a
        // stored 7 stays 7. A stored 130 becomes 100.
        return new Troops { id = row.id, lv = Math.Clamp(level, isUnlocked ? 1 : 0, Troops.MaxLevel) };
    }

    /// <summary>
    /// With upgRate 20, level 19 is grade 1, level 20 is grade 2, and level 80 and above is grade
    /// 5.
    /// </summary>
    private static int Grade(TroopsConfig row, int lv) =>
        Math.Min(Steps(lv, row.upgRate) + 1, Troops.MaxGrade);

    /// <summary>
    /// Counts whole steps only. A step size of 0 yields no steps instead of a division by zero.
    /// </summary>
    private static int Steps(int amount, int stepSize) => stepSize == 0 ? 0 : amount / stepSize;
}
