using System.Text.Json;

namespace Plinkset.Backend.Hosting;

public static class WireJson
{
    /// <summary>Camel-case names. A record's parameter must be present unless it has a default.</summary>
    public static JsonSerializerOptions Options { get; } =
        new(JsonSerializerDefaults.Web)
        {
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            AllowDuplicateProperties = false,
        };
}
