/*
 * Gathers one event's custom data through chained calls and sends it through the context. The
 * context calls back with the ids, upon which the header is filled first and then the subclass's
 * own fields through Fill.
 */
namespace Corvane.AnalyticsSdk.Builders;

public abstract class EventBuilder<TSelf, TRecord> : Builder<TRecord>
    where TSelf : EventBuilder<TSelf, TRecord>
    where TRecord : IAnalyticsEvent
{
    private readonly Dictionary<string, string> m_customData = [];
    private UUID? m_sent;

    /// <summary>
    /// The record holds this same dictionary, so later additions reach it without another
    /// assignment.
    /// </summary>
    protected EventBuilder(IRecordContext context, TRecord evt)
        : base(context, evt) => evt.customData = m_customData;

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

    /// <summary>Sends at most once, even when the first try failed.</summary>
    /// <returns>The event's id.</returns>
    public UUID Send() =>
        m_sent ??= context.SendEvent(
            (eventUUID, sessionUUID, lastItemActionUUID) =>
            {
                context.FillHeader(evt, eventUUID, sessionUUID);
                Fill(lastItemActionUUID);
                return evt;
            }
        );

    protected virtual void Fill(UUID? lastItemActionUUID) { }
}
