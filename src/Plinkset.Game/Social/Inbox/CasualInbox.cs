/*
 * Turns the service's raw messages into typed wrappers and sends posts, queries and read marks
 * back to it. A message's type string is the name of its payload class, and that name picks the
 * wrapper class from the registered definitions. A type must therefore be registered before its
 * messages are read or posted: the constructor adds the built-in ones, and controllers such as
 * Gifts add their own. Each answer from the service first passes through UpdateSenderNameCache, so
 * names and simulated flags are looked up before the caller's callback runs. Wrappers are cached
 * by message id and shared by later reads.
 */
namespace Plinkset.Game.Social.Inbox;

/// <summary>
/// The game's inbox: wraps each service message in the class registered for its payload type, and claims, rejects
/// and answers messages through the service.
/// </summary>
public sealed class CasualInbox : TovanController
{
    public const int DEFAULT_MESSAGE_TTL = 1209600;

    private readonly PlatformInbox m_platformInbox;
    private readonly EntityProfileController m_entityProfiles;
    /// <summary>
    /// Keyed by the payload's class name, the same string that a typed post sends as the data type.
    /// </summary>
    private readonly Dictionary<string, (Type MessageClass, Func<CasualInboxMessage> Create)> m_typeDefinitions = [];
    /// <summary>
    /// Wrappers by message id, so a payload is parsed once and repeated reads return the same
    /// object.
    /// </summary>
    private readonly Dictionary<string, CasualInboxMessage> m_messageCache = [];
    /// <summary>
    /// Display names by sender id. A sender called "Guest" is left out, so the id is shown instead
    /// and is asked for again later.
    /// </summary>
    private readonly Dictionary<string, string> m_senderNameCache = [];
    private readonly HashSet<string> m_simulatedSenders = [];
    /// <summary>
    /// Sender ids whose profile has arrived, named or not, so that they are not asked for again on
    /// account of the badge.
    /// </summary>
    private readonly HashSet<string> m_knownSenders = [];

    public CasualInbox(PlatformInbox platformInbox, EntityProfileController entityProfiles)
    {
        m_platformInbox = platformInbox;
        m_entityProfiles = entityProfiles;
        RegisterMessageType<InboxRewardMessage, InboxRewardMessageData>();
        RegisterMessageType<MultipleRewardMessage, MultipleRewardMessageData>();
        RegisterMessageType<InventoryCommandMessage, InventoryCommandData>();
        RegisterMessageType<InventoryTraitCommandMessage, InventoryTraitCommandData>();
    }

    /// <summary>The unread messages may have changed: a fetch or a read mark has been answered.</summary>
    public event Action? UnreadChanged;

    /// <summary>
    /// The key comes from TData alone, so two payload classes with the same name in different
    /// namespaces would collide. After a collision the first registration stays in force.
    /// </summary>
    public void RegisterMessageType<TMessage, TData>()
        where TMessage : CasualInboxMessage<TData>, new()
        where TData : InboxMessageData
    {
        // The same class again (a controller built a second time) changes nothing; another class for the name would
        // read the sender's payload as something else.
        if (
            !m_typeDefinitions.TryAdd(typeof(TData).Name, (typeof(TMessage), () => new TMessage()))
            && m_typeDefinitions[typeof(TData).Name].MessageClass != typeof(TMessage)
        )
            Log.Error($"The inbox message type {typeof(TData).Name} is registered twice");
    }

    public void PostMessage(
        List<string> toEntityIDs,
        string? senderName,
        string? subject,
        string? message,
        InboxMessageData data,
        Action<bool>? onComplete,
        int ttl
    )
    {
        // This is the run-time class, not the declared parameter type, so a subclass of a
        // registered payload needs its own registration.
        var dataType = data.GetType().Name;
        if (!m_typeDefinitions.ContainsKey(dataType))
        {
            Log.Error("Cannot send message: The message data class isn't registered");
            return;
        }
        PostMessage(toEntityIDs, senderName, subject, message, JSONHelper.ToJson(data), dataType, onComplete, ttl);
    }

    /// <summary>
    /// Takes a payload that is already text and does not check its type against the registered
    /// ones. The callback gets true only for an OK answer; whether the sender lookup succeeded does
    /// not matter to it.
    /// </summary>
    public void PostMessage(
        List<string> toEntityIDs,
        string? senderName,
        string? subject,
        string? message,
        string? data,
        string? dataType,
        Action<bool>? onComplete,
        int ttl
    ) =>
        m_platformInbox.PostMessage(
            toEntityIDs,
            senderName,
            subject,
            message,
            data,
            dataType,
            code => UpdateSenderNameCache(_ => onComplete?.Invoke(code == PlatformInboxResponseCode.OK)),
            ttl
        );

    /// <summary>
    /// Loads the inbox, then looks up the senders, then reports. A failed lookup does not turn a
    /// loaded inbox into a failure.
    /// </summary>
    public void QueryInbox(Action<bool>? callback) =>
        m_platformInbox.QueryData(code =>
            UpdateSenderNameCache(_ =>
            {
                // The callback goes first, so what it changes at once is in place when the
                // listeners of UnreadChanged recount. The event is raised for a failed load too.
                callback?.Invoke(code == PlatformInboxResponseCode.OK);
                UnreadChanged?.Invoke();
            })
        );

    /// <summary>
    /// Reading has a side effect: a message that is no longer valid is marked read and left out.
    /// One of an unregistered type, or of a class that is not a T, is skipped and stays unread.
    /// </summary>
    public List<T> GetUnreadMessages<T>()
        where T : CasualInboxMessage
    {
        var result = new List<T>();
        foreach (var message in m_platformInbox.GetUnreadMessages())
        {
            if (GetMessage<T>(message) is not { } wrapper)
                continue;
            if (wrapper.IsValid())
                result.Add(wrapper);
            else
                MarkMessageAsRead(wrapper.id ?? "", null);
        }
        return result;
    }

    /// <summary>
    /// Commands keep the default tab of -1, so they do not count towards the number shown to the
    /// player.
    /// </summary>
    public int GetUnreadInboxMessageCount() =>
        GetUnreadMessages<CasualInboxMessage>().Count(message => message.tabToShow >= 0);

    public void MarkMessageAsRead(string messageID, Action<bool>? onComplete) =>
        m_platformInbox.MarkMessageAsRead(
            messageID,
            code =>
                UpdateSenderNameCache(_ =>
                {
                    // Accept grants its rewards inside this callback, so they are in place before
                    // listeners hear that the unread messages changed.
                    onComplete?.Invoke(code == PlatformInboxResponseCode.OK);
                    // A failed mark changes nothing, and a recount would only mark the same dropped message again:
                    // offline that answer comes at once, and the badge and the mark would call each other without end.
                    if (code == PlatformInboxResponseCode.OK)
                        UnreadChanged?.Invoke();
                })
        );

    /// <summary>
    /// Falls back to the given text, which is right for a sender that is already known by name and
    /// leaves an unknown id as it is.
    /// </summary>
    public string GetSenderDisplayName(string from) => m_senderNameCache.GetValueOrDefault(from, from);

    public bool IsSimulatedSender(string from) => m_simulatedSenders.Contains(from);

    /// <summary>
    /// Applies quantity changes before trait changes, in the order they are started. Each loop runs
    /// over its own result list, so marking messages read on the way does not disturb it. The
    /// commands take no part in the inbox tabs and need no tap from the player.
    /// </summary>
    public void ProcessInboxCommands()
    {
        foreach (var command in GetUnreadMessages<InventoryCommandMessage>())
            command.Accept(null);
        foreach (var command in GetUnreadMessages<InventoryTraitCommandMessage>())
            command.Accept(null);
    }

    private T? GetMessage<T>(PlatformInboxMessage message)
        where T : CasualInboxMessage
    {
        if (message.type is null || !m_typeDefinitions.TryGetValue(message.type, out var definition))
            return null;
        // Tested on the registered class before anything is created, so asking for one kind of
        // message does not parse the payloads of the others.
        if (!typeof(T).IsAssignableFrom(definition.MessageClass))
            return null;
        var id = message.id ?? "";
        if (!m_messageCache.TryGetValue(id, out var wrapper))
        {
            wrapper = definition.Create();
            // SetBaseMessage also parses the payload in typed wrappers, so it must run before the
            // wrapper is handed out.
            wrapper.SetBaseMessage(this, message);
            m_messageCache[id] = wrapper;
        }
        return wrapper as T;
    }

    /// <summary>
    /// Asks for the profiles of unread senders not yet known and calls back when they are stored.
    /// The callback gets whether the lookup worked.
    /// </summary>
    private void UpdateSenderNameCache(Action<bool>? callback)
    {
        // The sender ids are asked too, since a named sender is known only by name, and the badge needs the profile.
        var unread = m_platformInbox.GetUnreadMessages();
        var senders = unread
            .Select(message => message.from)
            .Where(from => from.Length > 0 && !m_senderNameCache.ContainsKey(from))
            .Concat(
                unread.Select(message => message.senderId).Where(id => id.Length > 0 && !m_knownSenders.Contains(id))
            )
            .Distinct()
            .ToList();
        // With nobody new to ask, the callback runs at once, before this method returns.
        if (senders.Count == 0)
        {
            callback?.Invoke(true);
            return;
        }
        m_entityProfiles.QueryPublicProfile(
            senders,
            (success, profiles) =>
            {
                // A failed lookup stores nothing, so the same senders are asked for again after
                // the next answer from the service.
                if (success)
                    foreach (var (id, profile) in profiles)
                    {
                        m_knownSenders.Add(id);
                        if (profile.IsSimulated())
                            m_simulatedSenders.Add(id);
                        if (profile.GetUserName() != "Guest")
                            m_senderNameCache[id] = profile.GetUserName();
                    }
                callback?.Invoke(success);
            }
        );
    }
}
