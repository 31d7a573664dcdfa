/*
 * Builds a catalogue with one record in each depot by walking the record types with reflection.
 * Make picks a value for a type and hands collections and records to Fill, which calls Make again
 * for each element or field.
 */
using System.Collections;
using Plinkset.Game.RefData;
using Plinkset.Packer;

namespace Plinkset.Game.Tests.RefData.Formatters;

/// <summary>Makes values in which every field, at every depth, is set and differs from its neighbours.</summary>
internal sealed class FilledSnapshot
{
    private int m_serial;

    public static PXDataStoreModel Create()
    {
        var filler = new FilledSnapshot();
        var model = new PXDataStoreModel();
        foreach (var depot in model.Depots.Values)
            depot.SetDocuments([(BaseEntityDocument)filler.Make(depot.RecordType)]);
        return model;
    }

    private object Make(Type type)
    {
        // One counter runs through the whole catalogue, which keeps numbers and texts apart.
        var serial = ++m_serial;
        // Must come before the switch, because GetTypeCode reports an enum as its underlying
        // number type.
        if (type.IsEnum)
            return Enum.GetValues(type).Cast<object>().Last();

        // Whole numbers change sign and grow, as in 3 to -111 and 4 to 148. The é takes two bytes
        // in UTF-8, so a text's byte length differs from its character count.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => true,
            TypeCode.Int32 => serial * (serial % 2 == 0 ? 37 : -37),
            TypeCode.Single => serial + 0.25f,
            TypeCode.Double => serial + 0.1,
            TypeCode.String => $"é{serial}",
            TypeCode.DateTime => DateTime.UnixEpoch.AddDays(serial),
            _ => Fill(Activator.CreateInstance(type)!, type.GenericTypeArguments),
        };
    }

    private object Fill(object value, Type[] arguments)
    {
        // Collections get one entry each. The recursion ends only at plain values, so a record
        // type that contains itself would never finish.
        if (value is IDictionary map)
            map.Add(Make(arguments[0]), Make(arguments[1]));
        else if (value is IList list)
            list.Add(Make(arguments[0]));
        else
        {
            foreach (var field in RecordKeys.Of(value.GetType()).Values)
                field.SetValue(value, Make(field.FieldType));
        }
        return value;
    }
}
