using System.Collections;
using System.Reflection;
using Plinkset.Game.RefData.Annotations;

namespace Plinkset.Game.RefData.Checks;

/// <summary>
/// What the reference check follows: each picture path and each record reference that a marked field holds, in records
/// and the records inside them, keyed by <see cref="PicturePathAttribute"/> or by the record type named.
/// </summary>
internal static class MarkedValues
{
    public static HashSet<(Type Kind, string Value)> In(PXDataStoreModel model)
    {
        var found = new HashSet<(Type, string)>();
        foreach (var record in model.Depots.Values.SelectMany(depot => depot.AllDocuments))
            Visit(record, kind: null, found);
        return found;
    }

    private static void Visit(object? value, Type? kind, HashSet<(Type, string)> found)
    {
        switch (value)
        {
            case string { Length: > 0 } text when kind is not null:
                found.Add((kind, text));
                break;
            case IDictionary map:
                foreach (var item in map.Values)
                    Visit(item, kind, found);
                break;
            case IList list:
                foreach (var item in list)
                    Visit(item, kind, found);
                break;
            case not null when RecordKeys.IsRecord(value.GetType()):
                foreach (var field in RecordKeys.Of(value.GetType()).Values)
                    Visit(field.GetValue(value), KindOf(field), found);
                break;
        }
    }

    private static Type? KindOf(FieldInfo field) =>
        field.GetCustomAttribute<ContentReferenceAttribute>() switch
        {
            PicturePathAttribute => typeof(PicturePathAttribute),
            IEntityReference reference => reference.RecordType,
            _ => null,
        };
}
