/*
 * Sends inventory changes that are described by free-form names rather than by SDK item records,
 * each as one Custom event. The shared and scoreboard item events split a signed quantity into a
 * direction, taken from Direction, and a size without sign; a conversion keeps its sign.
 */
namespace Plinkset.Game.Analytics;

public sealed partial class CVAnalytics
{
    /// <summary>
    /// Before and after values are typed as object so that a trait of any type, or null, can be
    /// sent; they are not compared here.
    /// </summary>
    public void LogInventoryTraitCommand(
        string? source,
        string? traitReference,
        object? beforeValue,
        object? afterValue,
        bool isDelta
    ) =>
        Custom(
            "inventory_trait_command",
            ("trait_source", source),
            ("trait_reference", traitReference),
            ("trait_before_value", beforeValue),
            ("trait_after_value", afterValue),
            ("trait_is_delta", isDelta)
        );

    /// <summary>
    /// A quantity of -5 is sent as type "debit" and quantity 5. The cast to long comes before
    /// Math.Abs because Math.Abs(int.MinValue) throws on int; as long it gives 2147483648.
    /// </summary>
    public void LogSharedItemTransaction(
        string? eventName,
        string? item,
        int quantity,
        int amountBeforeEvent,
        string? sourceSink,
        string? txSeq,
        string? entityType,
        string? entityId
    ) =>
        Custom(
            "shared_item_action",
            ("event_name", eventName),
            ("item", item),
            ("type", Direction(quantity)),
            ("quantity", Math.Abs((long)quantity)),
            ("amount_before_event", amountBeforeEvent),
            ("source", sourceSink),
            ("tx_seq", txSeq),
            ("entityType", entityType),
            ("entityId", entityId)
        );

    public void LogScoreboardItemTransaction(
        string? eventName,
        string? item,
        int quantity,
        string? sourceSink,
        string? txSeq,
        string? entityId
    ) =>
        Custom(
            "scoreboard_item_action",
            ("event_name", eventName),
            ("item", item),
            ("type", Direction(quantity)),
            ("quantity", Math.Abs((long)quantity)),
            ("source", sourceSink),
            ("tx_seq", txSeq)
        );

    /// <summary>
    /// No type is sent here, so the sign stays in the quantity: -3 goes out as -3.
    /// </summary>
    public void LogGenericItemConversion(
        string? eventName,
        string? item,
        int quantity,
        string? sourceSink,
        string? txSeq
    ) =>
        Custom(
            "generic_item_conversion",
            ("event_name", eventName),
            ("item", item),
            ("quantity", quantity),
            ("source", sourceSink),
            ("tx_seq", txSeq)
        );

    /// <summary>
    /// Zero counts as a credit.
    /// </summary>
    private static string Direction(int quantity) => quantity < 0 ? "debit" : "credit";
}
