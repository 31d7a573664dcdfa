using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Store;

namespace Plinkset.Game.RefData.Checks;

/// <summary>
/// What every live event needs: the records that it is built from, or it is left out without a word, and a schedule
/// that opens now or later, or it never runs. Each kind adds the checks of its own content.
/// </summary>
public abstract class EventCheck<TEvent> : RecordCheck
    where TEvent : BaseEntityDocument
{
    public sealed override IEnumerable<(BaseEntityDocument Record, string Message)> FindFaults(
        ContentCheckContext context
    )
    {
        var linked = LinkedReferences(context);
        return context
            .Model.All<TEvent>()
            .SelectMany(record =>
                (linked.Contains(record.reference ?? "") ? [] : ScheduleFaults(context, ScheduleOf(record)))
                    .Concat(ContentFaults(record, context))
                    .Select(message => ((BaseEntityDocument)record, message))
            );
    }

    // An event that another links to ("linkedBooster", "linkedStoreEvent") runs in that one's windows, not its own.
    private static HashSet<string> LinkedReferences(ContentCheckContext context)
    {
        HashSet<string> linked = [];
        foreach (var depot in context.Model.Depots.Values)
        {
            var fields = depot
                .RecordType.GetFields()
                .Where(field =>
                    field.Name.StartsWith("linked", StringComparison.Ordinal)
                    && field.FieldType == typeof(string)
                    && field
                        .GetCustomAttributes(inherit: false)
                        .OfType<IEntityReference>()
                        .Any(reference => reference.RecordType == typeof(TEvent))
                )
                .ToList();
            if (fields.Count == 0)
                continue;
            foreach (var record in depot.AllDocuments.Where(record => record.enabled))
            {
                foreach (var field in fields)
                {
                    if (field.GetValue(record) is string { Length: > 0 } reference)
                        linked.Add(reference);
                }
            }
        }
        return linked;
    }

    /// <summary>The records that the game builds the event from, as its depot's <c>Build</c> looks them up.</summary>
    protected virtual IEnumerable<Need> BuiltFrom(TEvent record) => [];

    /// <summary>The faults of the event's own content, once every record that it is built from is there.</summary>
    protected abstract IEnumerable<string> Faults(TEvent record, ContentCheckContext context);

    protected virtual string? ScheduleOf(TEvent record) => (record as IRDGameEvent)?.GetScheduleReference();

    /// <summary>The game looks records up among the enabled ones only.</summary>
    protected static Need Needs<TRecord>(string? reference, string what)
        where TRecord : BaseEntityDocument =>
        new(reference, what, typeof(TRecord), model => model.Find<TRecord>(reference) is not null);

    /// <summary>For references that may be left out, in fields that the reference check does not follow.</summary>
    protected static string? Dangling<TRecord>(ContentCheckContext context, string? reference, string what)
        where TRecord : BaseEntityDocument =>
        string.IsNullOrEmpty(reference)
        || context.Model.Find<TRecord>(reference) is not null
        || context.IsReportedDangling(typeof(TRecord), reference)
            ? null
            : $"there is no enabled {what} \"{reference}\"";

    /// <summary>A price that no product carries cannot be paid; none means that the thing is not sold.</summary>
    protected static string? NotForSale(ContentCheckContext context, RDIAPProduct.CurrencyCost cost, string what) =>
        cost == RDIAPProduct.CurrencyCost.invalid
        || context
            .Model.All<RDIAPProduct>()
            .Any(product => product.cost == cost && product.productSeries == RDIAPProduct.ProductSeries.Special)
            ? null
            : $"no product costs {cost}, so {what} cannot be bought";

    /// <summary>
    /// A picture that the event cannot do without. One that does not ship is left to the reference check where a marked
    /// field names it, so that the fault is reported once.
    /// </summary>
    protected static string? MissingPicture(ContentCheckContext context, string? path, string what) =>
        string.IsNullOrEmpty(path) ? $"it names no picture for {what}"
        : context.Assets.HasPicture(path) || context.IsMarkedPicture(path) ? null
        : $"there is no picture \"{path}\" for {what}";

    /// <summary>Events name their kind by their record's type name, as streaks and boosters read it.</summary>
    protected static bool IsEventKind(ContentCheckContext context, string? name) =>
        context.Model.Depots.Values.Any(depot =>
            depot.RecordType.Name == name && depot.RecordType.IsAssignableTo(typeof(IRDGameEvent))
        );

    // An event that is left out has no other faults worth naming.
    private IEnumerable<string> ContentFaults(TEvent record, ContentCheckContext context)
    {
        var missing = BuiltFrom(record).Where(need => !need.IsIn(context.Model)).ToList();
        if (missing.Count == 0)
            return Faults(record, context);
        // A reference to nothing at all is the reference check's to report, where it follows the field.
        return missing
            .Where(need => !context.IsReportedDangling(need.Record, need.Reference))
            .Select(need => need.Fault);
    }

    private static IEnumerable<string> ScheduleFaults(ContentCheckContext context, string? reference)
    {
        if (context.Model.Find<RDEventSchedule>(reference) is not { } schedule)
        {
            yield return string.IsNullOrEmpty(reference)
                ? "it names no schedule, so it never runs"
                : $"there is no enabled schedule \"{reference}\", so the event never runs";
            yield break;
        }

        if (
            !(schedule.timeSlots ?? []).Exists(slot =>
                slot.endTimestamp > context.Now && slot.endTimestamp > slot.startTimestamp
            )
        )
            yield return $"the schedule \"{reference}\" has no slot that is open now or later";
        if (
            context.Model.Find<RDRepeatingEventSchedule>(schedule.repeatingSchedule) is
            { intervalRepeatMinutes: > 0, eventDurationMinutes: < 1 }
        )
            yield return $"the schedule \"{reference}\" repeats runs that last no time, so it never opens";
    }

    protected sealed record Need(string? Reference, string What, Type Record, Func<PXDataStoreModel, bool> IsIn)
    {
        public string Fault =>
            string.IsNullOrEmpty(Reference)
                ? $"it names no {What}, so the event is left out"
                : $"there is no enabled {What} \"{Reference}\", so the event is left out";
    }
}
