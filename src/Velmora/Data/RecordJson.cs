using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmora;

/// <summary>Turns the save store's records into JSON and back.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SaveData.Serialization))]
[JsonSerializable(typeof(Main.envData))]
[JsonSerializable(typeof(Main.missionData))]
[JsonSerializable(typeof(Main.user))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<float>))]
sealed partial class RecordJson : JsonSerializerContext
{
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, InfoOf<T>());

    /// <summary>The record, or null when any part of the text does not fit it.</summary>
    public static T? Read<T>(string json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(json, InfoOf<T>());
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A record of those members that can be read one by one; null when the text is no JSON object at all.</summary>
    public static T? Salvage<T>(string json)
        where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var sound = document.RootElement.EnumerateObject()
                .Select(member => member.ToString())
                .Where(member => Read<T>($"{{{member}}}") != null);
            return Read<T>($"{{{string.Join(',', sound)}}}");
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    static JsonTypeInfo<T> InfoOf<T>() => (JsonTypeInfo<T>)Default.GetTypeInfo(typeof(T))!;
}
