/*
 * Turns design tables and saved documents into JSON text and back, using metadata generated at
 * build time for the types listed on the class. Parse and Write both look up T in that list, so a
 * type that is neither listed nor reachable from a listed one still compiles but throws when used.
 * A null for a non-nullable member is refused, yet one inside a list gets through; JsonGaps walks
 * the same metadata to find those.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brim.Data;

/// <summary>
/// The JSON form of the design tables and the saved documents: members named as their fields.
/// </summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
)]
[JsonSerializable(typeof(SaveData))]
[JsonSerializable(typeof(SaveLevelData))]
[JsonSerializable(typeof(SaveHeroData))]
[JsonSerializable(typeof(SaveTroopsData))]
[JsonSerializable(typeof(List<ActionConfig>))]
[JsonSerializable(typeof(List<MeshNameConfig>))]
[JsonSerializable(typeof(List<RoomConfig>))]
[JsonSerializable(typeof(List<ItemConfig>))]
[JsonSerializable(typeof(List<BuildingConfig>))]
[JsonSerializable(typeof(List<MapSchedule>))]
[JsonSerializable(typeof(List<RoleConfig>))]
[JsonSerializable(typeof(List<MapConfig>))]
[JsonSerializable(typeof(List<MapTaskConfig>))]
[JsonSerializable(typeof(List<GuideConfig>))]
[JsonSerializable(typeof(List<TipsConfig>))]
[JsonSerializable(typeof(List<EventConfig>))]
[JsonSerializable(typeof(List<RoomCondition>))]
[JsonSerializable(typeof(List<CardConfig>))]
[JsonSerializable(typeof(List<LevelConfig>))]
[JsonSerializable(typeof(List<CardBoxConfig>))]
[JsonSerializable(typeof(List<SevenLoginConfig>))]
[JsonSerializable(typeof(List<GoodSpecialConfig>))]
[JsonSerializable(typeof(List<BadSpecialConfig>))]
[JsonSerializable(typeof(List<DialogBubbleConfig>))]
[JsonSerializable(typeof(List<TextConfig>))]
[JsonSerializable(typeof(List<ItemDataConfig>))]
[JsonSerializable(typeof(List<HeroConfig>))]
[JsonSerializable(typeof(List<GoodsConfig>))]
[JsonSerializable(typeof(List<TroopsConfig>))]
[JsonSerializable(typeof(List<Question>))]
public sealed partial class GameJson : JsonSerializerContext
{
    /// <exception cref="JsonException">The text is not JSON of this shape.</exception>
    public static T? Parse<T>(string text)
        where T : class => (T?)JsonSerializer.Deserialize(text, typeof(T), Default);

    // The declared T picks the metadata, not the object's run-time type, so pass the document as
    // its listed type. NaN and the infinities are written as quoted names, which Parse accepts
    // under the same options.
    public static string Write<T>(T document) => JsonSerializer.Serialize(document, typeof(T), Default);
}
