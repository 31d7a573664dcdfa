/*
 * Gathers one event's custom data and sends the record through AvroAnalytics. The engine calls
 * back with the ids, EventHeader stamps the common fields, and Fill adds those of the subclass.
 * The record's own id marks it as sent, so no separate flag is kept.
 */
namespace Corvane.AnalyticsSdk;

public abstract class EventBuilder<TSelf, TRecord> : Builder<TRecord>
    where TSelf : EventBuilder<TSelf, TRecord>
    where TRecord : IAnalyticsEvent
{
    private readonly Dictionary<string, string> m_customData = [];

    protected EventBuilder(
        AvroAnalytics avro,
        AnalyticsIdentifiers ids,
        AnalyticsSettings settings,
        AnalyticsCallbacks callbacks,
        ITimeFunctions timeFunctions,
        TRecord evt
    )
        : base(avro, ids, settings, callbacks, timeFunctions, evt) => evt.customData = m_customData;

    /// <summary>
    /// Replaces rather than merges: after adding a, passing a dictionary with only b leaves b
    /// alone, and an empty one clears everything.
    /// </summary>
    public TSelf CustomData(IDictionary<string, string>? customData)
    {
        Replace(m_customData, customData);
        return (TSelf)this;
    }

    public TSelf AddCustomData(string key, string value)
    {
        m_customData[key] = value;
        return (TSelf)this;
    }

    /// <summary>Sends at most once: the fill stamps the id first, so a failed first try is not repeated.</summary>
    /// <returns>The event's id.</returns>
    public UUID Send() =>
        evt.eventUUID is { } sent
            ? sent
            : avro.SendEvent(
                (eventUUID, sessionUUID, lastItemActionUUID) =>
                {
                    EventHeader.Fill(evt, eventUUID, sessionUUID, ids, settings, timeFunctions);
                    Fill(lastItemActionUUID);
                    return evt;
                }
            );

    /// <summary>
    /// Runs after the header is set, so an override can read those fields.
    /// </summary>
    protected virtual void Fill(UUID? lastItemActionUUID) { }
}
