/*
 * Reads the design tables more strictly than the game does, and checks that a new save survives a
 * restart unchanged. The first test deserialises each listed table into its own type through
 * Fault, which turns an exception into a line of text. The second compares the save's text from
 * before and after the host restarts.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tervalon.Game.Tests;

/// <summary>
/// The game skips a member that it does not know, so a misspelt one would silently read as zero.
/// </summary>
public sealed class TableCheck
{
    /// <summary>
    /// Fields are included because a member held in a field would otherwise count as unknown and be
    /// refused. Refusing duplicates matters too, since by default the later value silently replaces
    /// the earlier one.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    [Fact]
    public void Every_member_in_the_tables_is_one_that_the_game_reads()
    {
        using var host = new TestHost();
        // A table that is added to the game must be added to this list by hand, with the type it
        // is read into. Fault gives null for a table that reads well, and OfType drops those
        // nulls.
        Faults.AssertNone(
            new[]
            {
                Fault<ActionConfig[]>(GameConfigManager.actionFile),
                Fault<MeshNameConfig[]>(GameConfigManager.meshFile),
                Fault<RoomConfig[]>(GameConfigManager.roomFile),
                Fault<BuildingConfig[]>(GameConfigManager.buildingFile),
                Fault<RoleConfig[]>(GameConfigManager.roleFile),
                Fault<MapConfig[]>(GameConfigManager.mapFile),
                Fault<GuideConfig[]>(GameConfigManager.guideFile),
                Fault<TipsConfig[]>(GameConfigManager.tipsFile),
                Fault<EventConfig[]>(GameConfigManager.eventFile),
                Fault<RoomCondition[]>(GameConfigManager.studentActivityFile),
                Fault<CardConfig[]>(GameConfigManager.cardFile),
                Fault<CardBoxConfig[]>(GameConfigManager.cardBoxFile),
                Fault<TextConfig[]>(GameConfigManager.textFile),
                Fault<HeroConfig[]>(GameConfigManager.heroDataFile),
                Fault<GoodsConfig[]>(GameConfigManager.goodsConfigFile),
                Fault<TroopsConfig[]>(GameConfigManager.troopsFile),
                Fault<MapSchedule[]>(GameConfigManager.scheduleFile),
                Fault<LevelConfig[]>(GameConfigManager.LevelConfigFile),
                Fault<SevenLoginConfig[]>(GameConfigManager.sevenLoginFile),
                Fault<GoodSpecialConfig[]>(GameConfigManager.goodSpecialConfigFile),
                Fault<BadSpecialConfig[]>(GameConfigManager.badSpecialConfigFile),
                Fault<DialogBubbleConfig[]>(GameConfigManager.dialogBubbleConfigFile),
                Fault<Question[]>(GameConfigManager.subjectFile),
                Fault<ItemConfig[]>(GameConfigManager.itemFile),
                Fault<ItemDataConfig[]>(GameConfigManager.itemDataConfigFile),
                Fault<MapTaskConfig[]>(GameConfigManager.taskFile),
                Fault<MapTaskConfig[]>(GameConfigManager.achievementFile),
                Fault<SaveData>(GameDataManager.TemplateFile),
            }.OfType<string>()
        );
    }

    /// <summary>
    /// If loading altered the new save or set it aside, the starting data would break the game's
    /// own rules.
    /// </summary>
    [Fact]
    public void A_new_game_needs_no_repair()
    {
        using var host = new TestHost();
        // Kept as text, so that nothing done to the data later can change what it is compared
        // with.
        var fresh = GameJson.Write(GameDataManager.instance.GetData());

        host.RestartHost();

        Assert.Equal(fresh, GameJson.Write(GameDataManager.instance.GetData()));
        Assert.Empty(host.SetAside());
    }

    /// <summary>
    /// A missing table becomes empty text, which is not valid JSON, so it is reported and not
    /// passed over. Reading stops at the first error, so each run gives at most one line for a
    /// table.
    /// </summary>
    private static string? Fault<T>(string path) =>
        Record.Exception(() => JsonSerializer.Deserialize<T>(Resources.Text(path) ?? "", Strict))
            is { } failure
            ? $"{path}: {failure.Message}"
            : null;
}
