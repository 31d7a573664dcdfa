/*
 * Writes the text of a MessagePack formatter that stores a record as a map from key names to
 * values. A key's index in the list ties the output together: it selects the encoded name, the
 * local variable and the switch case, so all of them must come from the same list in the same
 * order. ToString lays out the class, Lines repeats a piece of it for each key, and Write and Read
 * choose the call that suits a field's type. The integersOnly flag affects reading alone.
 */
using Microsoft.CodeAnalysis;

namespace Plinkset.Generators.Records;

/// <summary>The source text of one record's formatter.</summary>
internal sealed class FormatterSource(INamedTypeSymbol record, List<RecordKey> keys, bool integersOnly)
{
    // Deserialize reads every value into a local and makes the record once the map has been read; it assigns every
    // keyed field, so an absent key leaves zero or null rather than the constructor's value.
    public override string ToString()
    {
        var (type, formatter, _, _) = ServedType.ForRecord(record);
        // A struct cannot be null, so its formatter gets no check here; its Deserialize throws on
        // nil, where that of a class returns null.
        var writeNil = record.IsValueType ? "" : "if (value is null) { writer.WriteNil(); return; }";
        var onNil = record.IsValueType
            ? """throw new InvalidOperationException("typecode is null, struct not supported");"""
            : "return null;";
        // Keys id and name give a map header of 2, locals __0 and __1, and cases 0 and 1. Entries
        // may arrive in any order, and a repeated key keeps its last value. The default case has
        // to consume the unknown value, or the reader would take it for the next key.
        return $$"""
            internal sealed class {{formatter}} : IMessagePackFormatter<{{type}}>
            {
                private readonly KeyTable ____keyMapping = new({{string.Join(
                ", ",
                keys.Select(key => $"\"{key.Name}\"")
            )}});
                private readonly byte[][] ____stringByteKeys;

                public {{formatter}}() => ____stringByteKeys = ____keyMapping.EncodedKeys;

                public void Serialize(ref MessagePackWriter writer, {{type}} value, MessagePackSerializerOptions options)
                {
                    {{writeNil}}
                    writer.WriteMapHeader({{keys.Count}});
                    {{Lines(2, (field, index) => $"writer.WriteRaw(____stringByteKeys[{index}]); {Write(field)};")}}
                }

                public {{type}} Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
                {
                    if (reader.TryReadNil()) {{onNil}}
                    {{Lines(2, (field, index) => $"{ServedType.FullName(field.Type)} __{index} = default;")}}
                    for (int entry = 0, count = reader.ReadMapHeader(); entry < count; entry++)
                    {
                        switch (____keyMapping.Read(ref reader, entry))
                        {
                            {{Lines(4, (field, index) => $"case {index}: __{index} = {Read(field)}; break;")}}
                            default: Wire.Skip(ref reader); break;
                        }
                    }
                    return new {{type}}
                    {
                        {{Lines(3, (field, index) => $"@{field.Member} = __{index},")}}
                    };
                }
            }

            """;
    }

    /// <summary>
    /// The first line takes its indentation from the template, and the later ones get four spaces
    /// per level, so indent must match the depth of the hole: 4 gives the 16 spaces of the switch
    /// cases.
    /// </summary>
    private string Lines(int indent, Func<RecordKey, int, string> line) =>
        string.Join("\n" + new string(' ', 4 * indent), keys.Select((key, index) => line(key, index)));

    /// <summary>
    /// Types in this list are written directly. Others, Int64 among them, go through
    /// Wire.WriteValue with the options.
    /// </summary>
    private static string Write(RecordKey field) =>
        field.Type.SpecialType
            is SpecialType.System_Boolean
                or SpecialType.System_Int32
                or SpecialType.System_Single
                or SpecialType.System_Double
                or SpecialType.System_String
            ? $"writer.Write(value.@{field.Member})"
            : $"Wire.WriteValue(ref writer, value.@{field.Member}, options)";

    /// <summary>
    /// The order of the arms matters, because a guarded arm falls through when its guard fails.
    /// With integersOnly, an Int64 passes its own arm, is not generic, and ends at the plain
    /// ReadValue. A List&lt;int&gt; then gets the options from Wire.IntegersOnly, as does a map
    /// whose values are such lists, while a List&lt;string&gt; gets the options unchanged.
    /// </summary>
    private string Read(RecordKey field) =>
        field.Type.SpecialType switch
        {
            SpecialType.System_Boolean => "reader.ReadBoolean()",
            SpecialType.System_Int32 when integersOnly => "Wire.ReadNarrowInt32(ref reader)",
            SpecialType.System_Int32 => "Wire.ReadInt32OrText(ref reader)",
            SpecialType.System_Int64 when !integersOnly => "Wire.ReadInt64OrText(ref reader)",
            SpecialType.System_Single => "reader.ReadSingle()",
            SpecialType.System_Double => "reader.ReadDouble()",
            SpecialType.System_String => "reader.ReadString()",
            _ when integersOnly && CarriesInt32(field.Type) =>
                $"Wire.ReadValue<{ServedType.FullName(field.Type)}>(ref reader, Wire.IntegersOnly(options))",
            _ => $"Wire.ReadValue<{ServedType.FullName(field.Type)}>(ref reader, options)",
        };

    // The integers of a list or map are read by the resolver's formatter, not by this record's own code.
    private static bool CarriesInt32(ITypeSymbol type) =>
        type is INamedTypeSymbol { IsGenericType: true } named
        && named.TypeArguments.Any(argument =>
            argument.SpecialType == SpecialType.System_Int32 || CarriesInt32(argument)
        );
}
