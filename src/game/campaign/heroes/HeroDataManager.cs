/*
 * Keeps the player's heroes and fragments, and works out battle figures from them and the config
 * table. Init loads the save and repairs it, so that the roster has exactly one entry for each
 * table row and the fragments one count for each quality; the other methods rely on both. Granting
 * a hero or cards changes this state and saves it. Battle figures are computed on each request and
 * not stored.
 */
namespace Brim.Data;

/// <summary>The roster of heroes, and the fragments (SuiPian) that raise their stars.</summary>
public sealed class HeroDataManager : SingletonBase<HeroDataManager>
{
    public const string Key = "HeroData";
    public const int StarterHero = 101;

    private const int Qualities = 3;
    private const int MaxFragments = 1_000_000;

    public SaveHeroData mCurHeroData { get; private set; } = new();

    private static Dictionary<int, HeroConfig> Table => GameConfigManager.instance.mHeroDataDic;

    /// <summary>
    /// Looked up afresh each time, because Init replaces both mCurHeroData and its list.
    /// </summary>
    private List<HeroData> Roster => mCurHeroData.mHeros;

    /// <summary>Owned heroes first, and then by id.</summary>
    public static int HeroDataCompare(HeroData l, HeroData r) =>
        (!l.isunlock, l.id).CompareTo((!r.isunlock, r.id));

    /// <summary>The strongest first.</summary>
    public static int BattleDataCompare(HeroBattleData l, HeroBattleData r) =>
        (r.strength(), r.type, r.star, r.level, r.id).CompareTo(
            (l.strength(), l.type, l.star, l.level, l.id)
        );

    public void SaveData() => SaveStore.Save(Key, GameJson.Write(mCurHeroData));

    public void Clear()
    {
        // Deleting has to come before Init, which would otherwise load the old roster again.
        // HeroData objects held from before are no longer part of the new one.
        SaveStore.Delete(Key);
        Init();
    }

    /// <summary>Grants a hero, and saves. One that is already owned turns into fragments.</summary>
    public HeroData AddHero(int id)
    {
        // An id missing from the table throws here, before anything has changed.
        var quality = GetHeroConfig(id).type;
        var hero = Roster.First(hero => hero.id == id);
        if (hero.isunlock)
            AddSuiPianByQuality(quality, Config.HERO_SUIPIAN_MAX);
        hero.isunlock = true;
        // Ownership is the first sort key, so unlocking can move a hero and shift the positions
        // that GetHeroDataByIndex uses.
        Roster.Sort(HeroDataCompare);
        SaveData();
        return hero;
    }

    /// <summary>Grants cards of a hero, and saves. The first unlocks it; the rest give the fragments returned.</summary>
    public int AddHeroCards(int id, int count)
    {
        // If HERO_SUIPIAN_MAX were 30, 3 cards of a locked hero would unlock it and return 2 * 30
        // = 60, and a single card would return 0. AddHero adds no fragments on this path, as the
        // hero is still locked.
        if (GetHeroDataByID(id) is { isunlock: false })
        {
            AddHero(id);
            count--;
        }
        var fragments = count * Config.HERO_SUIPIAN_MAX;
        AddSuiPianByQuality(GetHeroConfig(id).type, fragments);
        SaveData();
        return fragments;
    }

    /// <summary>Adds or takes fragments, and leaves saving to the caller.</summary>
    public void AddSuiPianByQuality(int type, int value)
    {
        // A type outside 0 to 2 is ignored without an error.
        if (type is >= 0 and < Qualities)
            mCurHeroData.mSuipian[type] += value;
    }

    public int GetSuiPianByQuality(int type) => mCurHeroData.mSuipian.ElementAtOrDefault(type);

    public HeroConfig GetHeroConfig(int id) => Table[id];

    public List<HeroConfig> GetHeroCfgByQuality(int type) => [.. Table.Values.Where(row => row.type == type)];

    public HeroData? GetHeroDataByID(int id) => Roster.Find(hero => hero.id == id);

    public HeroData? GetHeroDataByIndex(int index) => Roster.ElementAtOrDefault(index);

    public int GetHeroCount() => Roster.Count;

    /// <summary>How many heroes are owned.</summary>
    public int GetOwnHero() => Roster.Count(hero => hero.isunlock);

    /// <summary>
    /// Needs no ownership, so GoWar also uses it to value the enemy's heroes. The cast cuts hp down
    /// to a whole number: 120.9 becomes 120.
    /// </summary>
    public HeroBattleData GetHeroBattleData(int id, int level, int star)
    {
        var row = GetHeroConfig(id);
        return new HeroBattleData(
            id,
            row.type,
            star,
            level,
            row.name,
            hp: (int)Figure(row.hpBase, row.hpAdd),
            atk: Figure(row.atkBase, row.atkAdd),
            def: Figure(row.defBase, row.defAdd),
            dex: Figure(row.dexBase, row.dexAdd)
        );

        float Figure(float first, float add) =>
            Config.MainAttributeCalculation(first, add, level, row.upgRatio, star);
    }

    /// <summary>
    /// Null for a hero that is locked or unknown, including the 0 of an empty slot.
    /// </summary>
    public HeroBattleData? GetOwnHeroBattleDataByID(int id) =>
        GetHeroDataByID(id) is { isunlock: true } hero ? FiguresOf(hero) : null;

    /// <summary>The figures of every owned hero, the strongest first.</summary>
    public List<HeroBattleData> GetCurSortBattleDatas()
    {
        List<HeroBattleData> figures = [.. Roster.Where(hero => hero.isunlock).Select(FiguresOf)];
        figures.Sort(BattleDataCompare);
        return figures;
    }

    protected override void Init()
    {
        var stored = SaveStore.Load(Key, Parse);
        mCurHeroData = stored ?? new SaveHeroData();
        // Older saves listed only the heroes that were owned.
        if (Roster.Count < Table.Count)
            Roster.ForEach(hero => hero.isunlock = true);
        // Repaired searches the old list while the new one is built, so ids outside the table drop
        // out, the first of any duplicates wins, and missing heroes are added locked. The test for
        // older saves has to come earlier, as from here on the counts are equal.
        mCurHeroData.mHeros = [.. Table.Keys.Select(Repaired)];
        // Missing counts read as 0, so a stored 1500000 and -4 become 1000000, 0 and 0.
        mCurHeroData.mSuipian =
        [
            .. Enumerable
                .Range(0, Qualities)
                .Select(quality => Math.Clamp(GetSuiPianByQuality(quality), 0, MaxFragments)),
        ];
        Roster.Sort(HeroDataCompare);
        // Repairs to a loaded save stay in memory until something else saves.
        if (stored is null)
            SaveData();
    }

    /// <summary>
    /// Null, for text that gives no data or a hero list with gaps, makes Init start a new roster.
    /// </summary>
    private static SaveHeroData? Parse(string text) =>
        GameJson.Parse<SaveHeroData>(text) is { } stored && stored.mHeros.HasNoGaps() ? stored : null;

    private HeroData Repaired(int id)
    {
        var hero = GetHeroDataByID(id) ?? new HeroData { id = id };
        hero.level = Math.Clamp(hero.level, 1, HeroData.MaxLevel);
        hero.star = Math.Clamp(hero.star, 1, HeroData.MaxStar);
        // Only ever adds ownership: the starter is always owned, and others keep what they had.
        hero.isunlock |= id == StarterHero;
        return hero;
    }

    private HeroBattleData FiguresOf(HeroData hero) => GetHeroBattleData(hero.id, hero.level, hero.star);
}
