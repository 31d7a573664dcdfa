using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Plinkset.Game.Core.Util;

public static class JSONHelper
{
    private const int ShortestDocument = 2;

    private static readonly TovanDictionaryConverter dictionaryConverter = new();

    /// <summary>Reads JSON, or gives the type's default when the text is unreadable.</summary>
    public static T? Parse<T>(string? text)
    {
        if (text is not { Length: >= ShortestDocument })
            return default;

        try
        {
            return typeof(T) == typeof(Dictionary<string, object>)
                ? JsonConvert.DeserializeObject<T>(text, dictionaryConverter)
                : JsonConvert.DeserializeObject<T>(text);
        }
        catch (Exception error)
        {
            TovanLogger.LogWarning($"Invalid JSON:{error.Message}");
            return default;
        }
    }

    /// <summary>The work of <see cref="ParseThreaded{T}"/>: its one parameter is the text.</summary>
    public static T? ParseThreadWorker<T>(object?[] parameters)
    {
        if (parameters.Length == 1)
            return Parse<T>(parameters[0] as string);
        Log.Error("Error invalid params to ParseThreadWorker");
        return default;
    }

    /// <summary>Parses on a worker thread and calls back on the main thread in a later frame.</summary>
    public static void ParseThreaded<T>(string? text, Action<T?>? onComplete) =>
        CVThreadController.StartThread(new CVThread<T>(ParseThreadWorker<T>, [text]), onComplete);

    public static string ToJson(object? value, Formatting formatting = Formatting.None) =>
        JsonConvert.SerializeObject(value, formatting);

    /// <summary>Reads JSON into plain values only: dictionaries, lists, numbers, texts and booleans.</summary>
    public static object? ParseLegacy(string? text)
    {
        if (text is not { Length: >= ShortestDocument })
            return null;

        try
        {
            using var reader = new JsonTextReader(new StringReader(text))
            {
                DateParseHandling = DateParseHandling.None,
            };
            return ToPlainValue(JToken.ReadFrom(reader));
        }
        catch (Exception)
        {
            TovanLogger.LogWarning($"Invalid JSON:{text}");
            return null;
        }
    }

    private static object? ToPlainValue(JToken token) =>
        token switch
        {
            JObject map => map.Properties().ToDictionary(member => member.Name, member => ToPlainValue(member.Value)),
            JArray list => list.Select(ToPlainValue).ToList(),
            _ => (token as JValue)?.Value,
        };
}
