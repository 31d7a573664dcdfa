/*
 * Collects the distinct, non-empty picture paths of a model by walking its records with
 * reflection. In starts a walk at every depot record, enabled or not, and Visit recurses through
 * fields, lists and dictionary values, adding to one shared set. Paths compare by exact case.
 */
using System.Collections;
using System.Reflection;
using Plinkset.Game.RefData.Annotations;

namespace Plinkset.Game.RefData.Checks;

/// <summary>Every path that a field marked as a picture holds, in records and the records inside them.</summary>
internal static class MarkedPictures
{
    public static HashSet<string> In(PXDataStoreModel model)
    {
        var paths = new HashSet<string>(StringComparer.Ordinal);
        foreach (var record in model.Depots.Values.SelectMany(depot => depot.AllDocuments))
            Visit(record, marked: false, paths);
        return paths;
    }

    private static void Visit(object? value, bool marked, HashSet<string> paths)
    {
        switch (value)
        {
            case string { Length: > 0 } path when marked:
                paths.Add(path);
                break;
            case IDictionary map:
                foreach (var item in map.Values)
                    Visit(item, marked, paths);
                break;
            case IList list:
                foreach (var item in list)
                    Visit(item, marked, paths);
                break;
            // The mark passes from a field to its list or dictionary items, but a nested record
            // starts afresh: each of its fields counts only by its own attribute.
            case not null when RecordKeys.IsRecord(value.GetType()):
                foreach (var field in RecordKeys.Of(value.GetType()).Values)
                    Visit(field.GetValue(value), field.IsDefined(typeof(PicturePathAttribute)), paths);
                break;
        }
    }
}
