/*
 * Turns the game's report objects into SDK events. A Log method hands on a lambda that picks a
 * builder from the service, fills in its fields and calls the two-argument Send, which adds the
 * custom data and sends. The internal Interaction, Progress and Custom build the data object
 * through With and then take the same path as the public methods. What waits for Init is the data
 * object and not the lambda, so Replay has to call the matching Log method again.
 */
using Corvane.AnalyticsSdk.Records;
using Entries = System.ReadOnlySpan<(string Key, object? Value)>;

namespace Plinkset.Game.Analytics;

public sealed partial class CVAnalytics
{
    /// <summary>
    /// Before Init the lambda is thrown away and only data is kept. Replay calls this method again
    /// later, so the builder is first made when the SDK has been started. An empty subfeature id
    /// goes out as null.
    /// </summary>
    public void LogGameInteraction(CVGameInteractionData data) =>
        SendOrQueue(
            data,
            service =>
                Send(
                    service
                        .GameInteractionEventBuilder(data.m_interactionType, data.m_featureId)
                        .SubFeatureId(NullIfEmpty(data.m_subfeatureId)),
                    data
                )
        );

    /// <summary>
    /// An empty task id goes out as null, while the task type and timeline are passed on as they
    /// are.
    /// </summary>
    public void LogGameProgress(CVGameProgressData data) =>
        SendOrQueue(
            data,
            service =>
                Send(
                    service
                        .GameProgressEventBuilder(data.m_taskType)
                        .TaskId(NullIfEmpty(data.m_taskId))
                        .Timeline(data.m_timeline),
                    data
                )
        );

    public void LogGameTutorial(CVGameTutorialData data) =>
        SendOrQueue(data, service => Send(service.GameTutorialEventBuilder(data.m_stepId), data));

    public void LogGameCustom(CVGameCustomData data) =>
        SendOrQueue(data, service => Send(service.GameCustomEventBuilder(data.m_eventName), data));

    /// <summary>
    /// Only the template id goes through NullIfEmpty; the link id, result and interaction type
    /// reach the builder unchanged.
    /// </summary>
    public void LogDeepLink(CVDeeplinkData data) =>
        SendOrQueue(
            data,
            service =>
                Send(
                    service
                        .DeepLinkEventBuilder(
                            data.m_linkId,
                            UUID.Create(Guid.Empty),
                            data.m_result,
                            data.m_interactionType
                        )
                        .LinkTemplateId(NullIfEmpty(data.m_templateId)),
                    data
                )
        );

    public void LogSocialConnect(CVSocialConnectData data) =>
        SendOrQueue(
            data,
            service =>
                Send(service.SocialConnectEventBuilder(data.m_changeType, data.m_network, data.m_networkId), data)
        );

    /// <summary>
    /// Reports made before Init are lost here. Making them wait takes two changes: SendOrQueue in
    /// this method and a branch for the type in Replay.
    /// </summary>
    public void LogClubLifecycle(CVClubLifecycleData data) =>
        SendOrDrop(service =>
            Send(
                service
                    .ClubLifecycleEventBuilder(data.m_memberType, data.m_actionType)
                    .ClubId(data.m_clubId)
                    .TargetUserIdentifier(new(IdType.PlayerId, data.m_targetUserId)),
                data
            )
        );

    /// <summary>
    /// Dropped before Init as well. An empty custom placement or ad provider goes out as null.
    /// </summary>
    public void LogAppAd(CVAppAdData data) =>
        SendOrDrop(service =>
            Send(
                service
                    .AppAdEventBuilder()
                    .Timeline(data.m_timeline)
                    .Placement(data.m_placement)
                    .CustomPlacement(NullIfEmpty(data.m_customPlacement))
                    .AdProvider(NullIfEmpty(data.m_adProvider)),
                data
            )
        );

    /// <param name="roundID">The round of <paramref name="data"/>.</param>
    public void LogRoundStart(Guid roundID, CVRoundStartData data) =>
        Send(service => Send(service.RoundStartEventBuilder(data.m_roundID), data));

    /// <param name="roundID">The round of <paramref name="data"/>.</param>
    public void LogRoundEnd(Guid roundID, CVRoundEndData data) =>
        SendOrDrop(service =>
            Send(
                service.RoundEndEventBuilder(
                    data.m_roundDurationMs,
                    data.m_attemptAtLevel,
                    data.m_roundInSession,
                    data.m_resultType,
                    new StockPile(),
                    data.m_roundID
                ),
                data
            )
        );

    /// <summary>
    /// Creates exactly a CVGameInteractionData and no subclass, which is what lets Replay recognise
    /// the report if it had to wait in the queue.
    /// </summary>
    internal void Interaction(string interactionType, string featureId, string? subfeatureId, params Entries entries) =>
        LogGameInteraction(With(new CVGameInteractionData(interactionType, featureId, subfeatureId), entries));

    internal void Progress(
        TaskType taskType,
        string? taskId,
        GameTaskTimeline timeline,
        string? category,
        params Entries entries
    ) => LogGameProgress(With(new CVGameProgressData(taskType, taskId, timeline, category), entries));

    internal void Custom(string eventName, params Entries entries) =>
        LogGameCustom(With(new CVGameCustomData(eventName), entries));

    /// <summary>
    /// Returns the same instance under its own type T, so the result fits the typed Log methods
    /// without a cast.
    /// </summary>
    private static T With<T>(T data, params Entries entries)
        where T : CVAnalyticsData
    {
        // Entries is a span and can be neither stored in a field nor captured by a lambda, so the
        // pairs must go into the data object before it is queued or sent.
        data.AddData(entries);
        return data;
    }
}
