namespace Plinkset.Game.Social.Inbox;

/// <summary>
/// The client of the inbox service: keeps the player's unread messages, posts messages in one batch a frame and marks
/// messages read. It knows nothing of what the messages carry.
/// </summary>
public sealed class PlatformInbox(
    string endpoint,
    PlatformInbox.GetUserIDFunc getUserID,
    Func<int> getCurrentTime,
    Action<WebRequest> webSend
) : TovanController
{
    public delegate string GetUserIDFunc();

    public const int MAX_MESSAGE_RECIPIENTS = 125;
    public const int DEFAULT_MESSAGE_TTL = 1209600;

    private readonly HashSet<string> m_pendingReadMessages = [];
    private List<Dictionary<string, object?>> m_batchedMessageRequests = [];
    private List<Action<PlatformInboxResponseCode>?> m_postCompleteCallbacks = [];
    private PlatformInboxData m_cachedData = new();

    public GetUserIDFunc UserIDSource => getUserID;

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        // Checked here, since the send's answer makes its closure as soon as the method is entered.
        if (m_batchedMessageRequests.Count > 0)
            ProcessBatchedMessageRequests();
    }

    public List<PlatformInboxMessage> GetMessages() => m_cachedData.messages;

    public List<PlatformInboxMessage> GetUnreadMessages()
    {
        var now = getCurrentTime();
        return m_cachedData.messages.FindAll(message => !message.isRead && !message.IsExpired(now));
    }

    public void QueryData(Action<PlatformInboxResponseCode>? callback)
    {
        m_cachedData = new PlatformInboxData();
        webSend(new GetMessagesRequest(endpoint, OnAnswer));

        void OnAnswer(WebResponse response, WebRequest _)
        {
            if (!response.Success)
            {
                callback?.Invoke(ErrorCode(response));
                return;
            }
            JSONHelper.ParseThreaded<UserInboxResponse>(response.ResponseText, OnParsed);
        }

        void OnParsed(UserInboxResponse? inbox)
        {
            if (inbox is null)
            {
                callback?.Invoke(PlatformInboxResponseCode.Unknown);
                return;
            }
            var messages = new List<PlatformInboxMessage>();
            foreach (var record in inbox.messages ?? [])
            {
                if (record is null || record.read)
                    continue;
                var message = new PlatformInboxMessage(record);
                if (message.id is { } id && m_pendingReadMessages.Contains(id))
                    message.ForceMarkAsReadHack();
                messages.Add(message);
            }
            m_cachedData = new PlatformInboxData { messages = messages };
            callback?.Invoke(PlatformInboxResponseCode.OK);
        }
    }

    public void PostMessage(
        List<string> toEntityIDs,
        string? senderName,
        string? subject,
        string? message,
        string? data,
        string? dataType,
        Action<PlatformInboxResponseCode>? onComplete,
        int ttl
    )
    {
        m_batchedMessageRequests.Add(
            new()
            {
                ["sender_name"] = senderName,
                ["user_ids_to"] = toEntityIDs,
                ["type"] = dataType,
                ["message"] = message,
                ["subject"] = subject,
                ["data"] = data,
                ["ttl"] = ttl,
            }
        );
        m_postCompleteCallbacks.Add(onComplete);
    }

    /// <summary>
    /// Answers once the inbox has been fetched again, with the mark's own result: the message is read on the service
    /// whatever that fetch meets, and a caller that grants on success must not lose the grant to it.
    /// </summary>
    public void MarkMessageAsRead(string messageID, Action<PlatformInboxResponseCode>? onComplete)
    {
        webSend(new MarkMessageAsReadRequest(endpoint, messageID, OnAnswer));

        void OnAnswer(WebResponse response, WebRequest _)
        {
            if (!response.Success)
            {
                onComplete?.Invoke(ErrorCode(response));
                return;
            }
            m_pendingReadMessages.Add(messageID);
            ForgetLocally(messageID);
            QueryData(_ => onComplete?.Invoke(PlatformInboxResponseCode.OK));
        }
    }

    private void ProcessBatchedMessageRequests()
    {
        var callbacks = m_postCompleteCallbacks;
        webSend(new BulkMessageRequest(endpoint, m_batchedMessageRequests, OnAnswer));
        m_batchedMessageRequests = [];
        m_postCompleteCallbacks = [];

        void OnAnswer(WebResponse response, WebRequest _)
        {
            // The callbacks hear whether the post went through, whatever the fetch that follows a success meets.
            if (response.Success)
                QueryData(_ => Report(PlatformInboxResponseCode.OK));
            else
                Report(ErrorCode(response));
        }

        void Report(PlatformInboxResponseCode code)
        {
            foreach (var callback in callbacks)
            {
                try
                {
                    callback?.Invoke(code);
                }
                catch (Exception error)
                {
                    Log.Error("Error executing inbox callback: " + error.Message);
                }
            }
        }
    }

    // Until the refetch answers, the read message must not be listed or collected again.
    private void ForgetLocally(string messageID)
    {
        foreach (var message in m_cachedData.messages)
            if (message.id == messageID)
                message.ForceMarkAsReadHack();
    }

    // A failed transfer never reads as OK, whatever its body says.
    private static PlatformInboxResponseCode ErrorCode(WebResponse response) =>
        response.GetTovanErrorCode() is > 0 and var code
            ? (PlatformInboxResponseCode)code
            : PlatformInboxResponseCode.Unknown;
}
