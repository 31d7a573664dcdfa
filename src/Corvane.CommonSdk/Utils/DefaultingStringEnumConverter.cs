using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Corvane.CommonSdk.Utils;

/// <summary>Reads whatever names no member as a default, so that a newer peer's values do no harm.</summary>
public sealed class DefaultingStringEnumConverter(Enum defVal) : StringEnumConverter
{
    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        try
        {
            return base.ReadJson(reader, objectType, existingValue, serializer);
        }
        catch (Exception)
        {
            reader.Skip();
            return defVal;
        }
    }
}
