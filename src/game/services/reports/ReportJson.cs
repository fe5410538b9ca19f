/*
 * Turns records into JSON text and JSON text back into records, through serializer metadata
 * generated for the types listed on the context. NetworkManager uses it for request bodies and
 * answers, and UserBehavior for the queue that it keeps in the settings.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Managers;

/// <summary>The JSON of everything that travels to and from the servers.</summary>
[JsonSourceGenerationOptions(
    NumberHandling = JsonNumberHandling.AllowReadingFromString,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(NetworkManager.OnlineReport))]
[JsonSerializable(typeof(NetworkManager.GameInfo))]
[JsonSerializable(typeof(NetworkManager.AdInfo))]
[JsonSerializable(typeof(NetworkManager.UserBehavior))]
[JsonSerializable(typeof(NetworkManager.CostInfo))]
[JsonSerializable(typeof(NetworkManager.CustomEvent))]
[JsonSerializable(typeof(NetworkManager.LevelData))]
[JsonSerializable(typeof(NetworkManager.TimeAnswer))]
[JsonSerializable(typeof(NetworkManager.OnlineAnswer))]
[JsonSerializable(typeof(NetworkManager.AdConfig))]
[JsonSerializable(typeof(PostDataAdCD))]
[JsonSerializable(typeof(PostDataAdReward))]
[JsonSerializable(typeof(PostDataBase.Answer))]
internal sealed partial class ReportJson : JsonSerializerContext
{
    /// <summary>
    /// Goes by the runtime type, as the parameter is a plain object. That type must be listed above
    /// or be reached from a listed one, or serialising throws.
    /// </summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Default);

    /// <summary>The record in a text; null, with a line in the log, when the text is anything else.</summary>
    public static T? Read<T>(string text, JsonTypeInfo<T> shape)
        where T : class
    {
        try
        {
            // The text null is valid JSON and gives a null result, so throwing here sends it down
            // the malformed path.
            return JsonSerializer.Deserialize(text, shape) ?? throw new JsonException("It is null.");
        }
        catch (JsonException error)
        {
            Log.Warning($"Ignored a malformed {typeof(T).Name}: {error.Message}");
            return null;
        }
    }
}
