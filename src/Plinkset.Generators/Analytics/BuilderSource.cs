/*
 * Turns schema records into C# source text. Builder writes one fluent builder class for a record,
 * while Factories writes the two partial types, IAnalyticsService and AnalyticsService, whose
 * methods create those builders or send a whole event in one call. The small helpers Parameter,
 * Assignment and Signature are shared, so that a builder's constructor, the factory that calls it
 * and the interface agree on names and argument order: the services first, then the required
 * fields in schema order. The class keeps no changing state; the text depends on the records
 * passed in and the fixed order table.
 */
namespace Plinkset.Generators.Analytics;

internal static class BuilderSource
{
    public static string Builder(SchemaRecord record)
    {
        // Given already leaves out the header and the filled fields, so the setters made from this
        // list cover just the optional fields that a caller may supply.
        var optional = record.Given.Where(field => field.IsOptional).ToList();
        var initial = record.Required.Select(Assignment).Concat(optional.Select(EmptyCollection).OfType<string>());
        var parameters = record.Required.Select(Parameter).Prepend(ServiceParameters);
        var baseType = record.IsEvent
            ? $"EventBuilder<{record.Builder}, {record.Type}>"
            : $"RecordBuilder<{record.Type}>";
        // The parameter's name must stay lastItemActionUUID, because the fill for preBalanceUUID
        // uses it as text. That fill is in the event table alone, so other records get an empty
        // parameter list.
        var fillParameters = record.IsEvent ? $"{Catalogue.Qualify("UUID")}? lastItemActionUUID" : "";
        var fill =
            record.Fills.Count == 0
                ? ""
                : $"protected override void Fill({fillParameters}) {{ {string.Join(" ", record.Fills)} }}";
        // With two dollar signs, single braces are output and double braces are holes. The field
        // values go to the base constructor inside an object initialiser, so the record is
        // populated before any setter runs.
        return $$"""
            public sealed class {{record.Builder}} : {{baseType}}
            {
                internal {{record.Builder}}({{string.Join(", ", parameters)}})
                    : base({{ServiceArguments}}, new() { {{string.Join(", ", initial)}} }) { }
                {{string.Join(
                "\n    ",
                optional.OrderBy(SetterGroup).SelectMany(field => Setters(record.Builder, field))
            )}}
                {{fill}}
            }

            """;
    }

    // Every builder takes them first, in this order.
    private const string ServiceParameters =
        "AvroAnalytics avro, AnalyticsIdentifiers ids, global::Corvane.AnalyticsSdk.Settings.AnalyticsSettings settings, "
        + "AnalyticsCallbacks callbacks, global::Corvane.CommonSdk.Utils.ITimeFunctions timeFunctions";

    /// <summary>
    /// The names and order must match ServiceParameters: the generated constructor hands these on
    /// to its base, and the factories pass them by position.
    /// </summary>
    private const string ServiceArguments = "avro, ids, settings, callbacks, timeFunctions";

    // The interface's slots in their fixed order; a kind not listed follows them by name.
    private static readonly string[] s_factoryOrder =
    [
        "AdProcessTriggerBuilder",
        "NetworkProbeEventBuilder",
        "AdProcessRequestStepBuilder",
        "AdProcessTargetStepBuilder",
        "AgeGateResultEventBuilder",
        "UniquePlayerItemResourceBuilder",
        "AdProcessTargetSourceBuilder",
        "SamsungReceiptBuilder",
        "IdentifierBuilder",
        "GameInteractionEventBuilder",
        "TransactionEventBuilder",
        "PvpFinalResultEventBuilder",
        "CrmActionStartEventBuilder",
        "UpiGameplayEpisodeEventBuilder",
        "GroupBuilder",
        "ItemActionEventBuilder",
        "SendPushEventBuilder",
        "DeepLinkLocationContentBuilder",
        "BalanceChangeBuilder",
        "NpcUsageBuilder",
        "GameRateEventBuilder",
        "AdProcessIntervalCapBuilder",
        "AdProcessShowStepBuilder",
        "GameProgressEventBuilder",
        "UniquePlayerItemBuilder",
        "AppleAdTrackingTransparencyEventBuilder",
        "MetricSegmentsBuilder",
        "MetricStatsBuilder",
        "GameTutorialEventBuilder",
        "StockPileBuilder",
        "AppAdEventBuilder",
        "MoveDetailBuilder",
        "CrmActionCompleteEventBuilder",
        "SocialConnectEventBuilder",
        "PvpUpdateScoreEventBuilder",
        "InboxEventBuilder",
        "PvpJoinGroupEventBuilder",
        "ClubLifecycleEventBuilder",
        "DeepLinkGiftContentBuilder",
        "AmazonReceiptBuilder",
        "ProgressBuilder",
        "PvpRewardEventBuilder",
        "AppErrorEventBuilder",
        "AdProcessRewardStepBuilder",
        "NpcBuilder",
        "CvidPropertiesBuilder",
        "AbTestGroupEventBuilder",
        "FacebookReceiptBuilder",
        "GroupsAssignedEventBuilder",
        "ClubGiftRequestLifecycleEventBuilder",
        "CrmUserInteractionBuilder",
        "CrmTriggerCheckEventBuilder",
        "AppleReceiptBuilder",
        "UpiPvpPlayerEventBuilder",
        "ExternalPurchaseServiceRecordBuilder",
        "AdProcessLoadStepBuilder",
        "GoogleReceiptBuilder",
        "UpiManageEventBuilder",
        "GameLowPerformanceEventBuilder",
        "RoundStartEventBuilder",
        "CvidFlowEventBuilder",
        "PvpMigrateEventBuilder",
        "AppSettingsEventBuilder",
        "GameCustomEventBuilder",
        "AppInitEventBuilder",
        "RoundEndEventBuilder",
        "AdProcessOpportunityStepBuilder",
        "DeepLinkEventBuilder",
        "OpenPushEventBuilder",
        "AdProcessEventBuilder",
        "AppPopupEventBuilder",
        "AdImpressionEventBuilder",
        "AppForegroundedAndInitEventBuilder",
        "GameBalancesBuilder",
        "AppleSkAdNetworkEventBuilder",
        "ResourceBuilder",
        "ProbeBuilder",
        "PlayerStateBuilder",
        "ResourceQuantityBuilder",
        "InstallBuilder",
        "UserGiftBuilder",
        "UniquePlayerItemUsageBuilder",
        "GameBuilder",
        "ChatSessionEventBuilder",
        "AdClickEventBuilder",
        "UpiInventoryEventBuilder",
        "ResourceBalanceBuilder",
        "ScoreBuilder",
        "GeoDistanceEmbeddedPointBuilder",
    ];

    /// <summary>
    /// IndexOf gives -1 for an unlisted builder, which would sort it first; int.MaxValue puts it
    /// last instead. OrderBy is stable, so several unlisted builders keep the order of the incoming
    /// list, and they come out by name only if the caller passes them sorted by name.
    /// </summary>
    public static string Factories(List<SchemaRecord> records) =>
        FactoriesInOrder([
            .. records.OrderBy(record =>
                Array.IndexOf(s_factoryOrder, record.Builder) is var slot and >= 0 ? slot : int.MaxValue
            ),
        ]);

    /// <summary>
    /// The interface declares the builder factories alone. The one-call methods for events follow
    /// the factories in the class and are not part of the interface.
    /// </summary>
    private static string FactoriesInOrder(List<SchemaRecord> records) =>
        $$"""
            public partial interface IAnalyticsService
            {
            {{string.Join("\n", records.Select(record => $"    {Signature(record)};"))}}
            }

            public sealed partial class AnalyticsService
            {
            {{string.Join(
                "\n",
                records.Select(Factory).Concat(records.Where(record => record.IsEvent).Select(OneCall))
            )}}
            }

            """;

    /// <summary>
    /// Interface and class both use this text, so the implementation cannot drift from its
    /// declaration. The method bears the name of the type it returns.
    /// </summary>
    private static string Signature(SchemaRecord record) =>
        $"{record.Builder} {record.Builder}({string.Join(", ", record.Required.Select(Parameter))})";

    private static string Factory(SchemaRecord record) =>
        $"    public {Signature(record)} => new({string.Join(", ", record.Required.Select(field => field.Id).Prepend(ServiceArguments))});";

    // Unlike a builder, it passes the caller's collections on as they are, and always sets an optional enumeration.
    // Its fill's parameters are named apart from the fields, or the pipeline's value would hide an itemActionUUID argument.
    private static string OneCall(SchemaRecord record)
    {
        // Optional fields get no default here, so a caller must pass each one, if only as null. An
        // enumeration loses its question mark and so cannot be null.
        var parameters = record
            .Given.Select(field => $"{(field.IsEnum ? field.PresentType : field.Type)} {field.Id}")
            .Prepend("IDictionary<string, string>? customData");
        var initial = record.Given.Select(Assignment).Prepend("customData = customData");
        // The order inside the lambda matters: the caller's values come first, then the header,
        // then the fills, which would overwrite earlier values. The local must be called evt, and
        // the lambda's last parameter lastItemActionUUID, because the fills are ready-made
        // statements that use these names.
        return $$"""
                public {{Catalogue.Qualify("UUID")}} {{record.Name}}Event({{string.Join(", ", parameters)}}) =>
                    avro.SendEvent((sentEventUUID, sentSessionUUID, lastItemActionUUID) =>
                    {
                        var evt = new {{record.Type}} { {{string.Join(", ", initial)}} };
                        EventHeader.Fill(evt, sentEventUUID, sentSessionUUID, ids, settings, timeFunctions);
                        {{string.Join(" ", record.Fills)}}
                        return evt;
                    });
            """;
    }

    /// <summary>
    /// Yields two methods for a list or map, one that takes the whole collection and one that adds
    /// to it, and a single method for anything else. An optional list of strings called tags gives
    /// Tags and AddTags.
    /// </summary>
    private static IEnumerable<string> Setters(string builder, SchemaField field)
    {
        // The prefix keeps the record's property apart from the setter's parameter, which has the
        // same name.
        var target = $"evt.{field.Id}";
        if (field.ItemType is { } item)
        {
            // The null-forgiving mark in the output relies on EmptyCollection having given the
            // field a list in the constructor.
            yield return Fluent($"{field.Setter}(IEnumerable<{item}>? {field.Id})", $"Replace({target}!, {field.Id})");
            yield return Fluent($"Add{field.Setter}({item} value)", $"{target}!.Add(value)");
        }
        else if (field.ValueType is { } value)
        {
            yield return Fluent($"{field.Setter}({field.Type} {field.Id})", $"Replace({target}!, {field.Id})");
            // Assigning through the indexer means that adding a key twice keeps the later value,
            // where a dictionary's Add would throw.
            yield return Fluent($"Add{field.Setter}(string key, {value} value)", $"{target}![key] = value");
        }
        else
        {
            // Value types and enumerations are taken without their question mark, so a caller
            // passes int rather than int? and cannot set the field back to null. A string keeps
            // its nullable type.
            yield return Fluent(
                $"{field.Setter}({(field.IsValue ? field.PresentType : field.Type)} {field.Id})",
                $"{target} = {field.Id}"
            );
        }

        // Returning the builder itself is what lets calls be chained.
        string Fluent(string signature, string body) => $"public {builder} {signature} {{ {body}; return this; }}";
    }

    // The builders' published member order: plain setters, then map pairs, then list pairs, each in schema order.
    private static int SetterGroup(SchemaField field) =>
        field.ValueType is not null ? 1
        : field.ItemType is not null ? 2
        : 0;

    /// <summary>
    /// Null means that the field is neither a list nor a map; Builder filters these out. The types
    /// created here must be assignable to the IList and IDictionary that Catalogue.TypeName gives
    /// the properties.
    /// </summary>
    private static string? EmptyCollection(SchemaField field) =>
        field.ItemType is { } item ? $"{field.Id} = new List<{item}>()"
        : field.ValueType is { } value ? $"{field.Id} = new Dictionary<string, {value}>()"
        : null;

    private static string Parameter(SchemaField field) => $"{field.Type} {field.Id}";

    /// <summary>
    /// Within an object initialiser the left name is the record's property and the right one the
    /// parameter in scope, so equal names do not clash.
    /// </summary>
    private static string Assignment(SchemaField field) => $"{field.Id} = {field.Id}";
}
