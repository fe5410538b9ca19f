/*
 * Splits the text columns of a level's row when they are asked for: semicolons part the entries
 * and commas the numbers within one. Nothing is cached, so each call parses its text again.
 */
namespace Brim.Data;

// Reads the compound texts of a level's row in the table.
public sealed partial class LeveDesignManager
{
    private const int RewardsPerWin = 2;

    /// <summary>The two rewards of the first win: amounts, or for a hero its id.</summary>
    public Dictionary<RewardType, int> FirstPassRewards(int id) => Rewards(Row(id).firstPass);

    /// <summary>The two rewards of each later win.</summary>
    public Dictionary<RewardType, int> AgainPassRewards(int id) => Rewards(Row(id).mopUp);

    public List<Hero> GetHeroData(int id) =>
        [.. Entries(Row(id).heroData).Select(numbers => new Hero(numbers[0], numbers[1]))];

    /// <summary>
    /// The text orders an entry as id, count, level, but Armory takes the level before the count,
    /// hence the named arguments.
    /// </summary>
    public List<Armory> GetSoliderData(int id) =>
        [
            .. Entries(Row(id).soldierData)
                .Select(numbers => new Armory(numbers[0], SoliderCount: numbers[1], SoliderLv: numbers[2])),
        ];

    public Garrison GetGarrison(int id)
    {
        var row = Row(id);
        if (!HasGarrison(row))
            return default;
        var numbers = Fields(row.garrison);
        return new Garrison(numbers[0], numbers[1]);
    }

    private static LevelConfig Row(int id) => GameConfigManager.instance.m_LevelConfigDic[id];

    /// <summary>
    /// A text of one character or none means no garrison; GetGarrison then returns zeros instead of
    /// parsing it.
    /// </summary>
    private static bool HasGarrison(LevelConfig row) => row.garrison.Length > 1;

    private static IEnumerable<int[]> Entries(string text) =>
        text.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(Fields);

    private static int[] Fields(string entry) => Array.ConvertAll(entry.Split(','), Global.IntParse);

    /// <summary>
    /// Needs at least two entries and ignores any after them. Both must classify differently,
    /// because a repeated key makes ToDictionary throw.
    /// </summary>
    private static Dictionary<RewardType, int> Rewards(string text) =>
        text.Split(';')[..RewardsPerWin]
            .Select(entry => Global.ParseNumbers(entry))
            .ToDictionary(numbers => Classify(numbers[0]), numbers => numbers[1]);

    /// <summary>
    /// Key 1 gives money, while an undefined key such as 9 falls back to hero.
    /// </summary>
    private static RewardType Classify(int key) =>
        Enum.IsDefined((RewardType)key) ? (RewardType)key : RewardType.hero;
}
