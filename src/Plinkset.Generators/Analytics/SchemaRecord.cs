/*
 * Sorts the fields of one record schema by who sets them: the common header, the caller (Given) or
 * a ready-made statement (Fills). The constructor works all of this out once, and the source
 * writers then read the results.
 */
namespace Plinkset.Generators.Analytics;

internal sealed class SchemaRecord
{
    /// <summary>
    /// An event's first 11 fields stay in Fields but are left out of Given and Fills.
    /// </summary>
    private const int HeaderLength = 11;

    // What the SDK knows better than the caller, and reads at the moment of sending.
    private static readonly Dictionary<string, string> s_eventFills = new()
    {
        ["playerState"] = "callbacks.PlayerState()",
        ["balances"] = "callbacks.GameBalances()",
        ["openMethod"] = "callbacks.OpenMethod()",
        ["openInfo"] = "callbacks.OpenInfo()",
        ["pushNotificationToken"] = "callbacks.DeviceToken()",
        ["identifiers"] = "ids.Identifiers()",
        ["advertisingId"] = "ids.AdvertisingId",
        ["preBalanceUUID"] = "lastItemActionUUID",
    };

    private static readonly Dictionary<string, string> s_embeddedFills = new() { ["userId"] = "ids.UserId" };

    public SchemaRecord(SchemaJson schema, Catalogue catalogue)
    {
        Name = schema["name"].Text;
        Fields = [.. schema["fields"].Items.Select(field => new SchemaField(field, catalogue))];
        // Must be known before the lines below, which use it to choose the fill table and to skip
        // the header.
        IsEvent = Fields.Count >= HeaderLength && Fields[0].Name == "eventUUID";
        // The mere presence of sdk-internal rules a builder out, whatever its value. A missing
        // subject compares as null with true, so it does not.
        HasBuilder =
            schema.Find("sdk-internal") is null
            && schema.Find("subject")?.Text.StartsWith("AnalyticsEventContainer.", StringComparison.Ordinal) != true;

        var fills = IsEvent ? s_eventFills : s_embeddedFills;
        // A lookup returns an empty sequence for an absent key, so a record without filled fields
        // needs no special case.
        var own = Fields.Skip(IsEvent ? HeaderLength : 0).ToLookup(field => fills.ContainsKey(field.Name));
        Given = [.. own[false]];
        // For userId in an embedded record this gives "evt.@userId = ids.UserId!;". The code that
        // receives it must have evt, ids and callbacks in scope.
        Fills = [.. own[true].Select(field => $"evt.{field.Id} = {fills[field.Name]}!;")];
    }

    public string Name { get; }
    public string Type => Catalogue.Qualify(Name);
    public string Builder => Name + (IsEvent ? "EventBuilder" : "Builder");

    /// <summary>Whether the record begins with the common header.</summary>
    public bool IsEvent { get; }

    public bool HasBuilder { get; }
    public List<SchemaField> Fields { get; }

    /// <summary>The fields that a caller supplies.</summary>
    public List<SchemaField> Given { get; }

    public IEnumerable<SchemaField> Required => Given.Where(given => !given.IsOptional);

    /// <summary>The statements that set the fields which no caller supplies.</summary>
    public List<string> Fills { get; }
}
