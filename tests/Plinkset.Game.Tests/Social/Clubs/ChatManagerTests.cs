/*
 * Tests the chat manager's message cache and its rule for counting chat use, without a live link.
 * The manager is built on a real-time manager with an empty address, and messages are handed
 * straight to OnMessageReceived as JSON. Arrival only queues a message; Update files it into the
 * channel's cache, so a test must call both before it reads the cache.
 */
namespace Plinkset.Game.Tests.Social.Clubs;

public sealed class ChatManagerTests : IDisposable
{
    private const string Channel = "sub_test_chat";
    private readonly GameDriver m_game = GameDriver.Boot();
    private readonly ChatManager m_chat;

    public ChatManagerTests()
    {
        m_chat = new(new StompManager(new RealTimeManager("", () => null, () => false)));
        m_chat.Subscribe(Channel, "/chat/club/open/c1");
    }

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Delivers one message and runs one update, so the line is already filed, or refused, when
    /// this returns.
    /// </summary>
    private void Receive(string id, long timestamp, string channel = Channel)
    {
        Arrive(id, timestamp, channel);
        m_chat.Update(0);
    }

    /// <summary>
    /// Only queues the line. The three dollar signs make triple braces the placeholders, so the
    /// JSON's own braces stay literal. The id doubles as the message text.
    /// </summary>
    private void Arrive(string id, long timestamp, string channel = Channel) =>
        m_chat.OnMessageReceived(
            channel,
            $$$"""{"id":"{{{id}}}","timestamp":{{{timestamp}}},"data":{"m_message":"{{{id}}}"}}"""
        );

    /// <summary>
    /// A channel with no cache reads as an empty list here, so tests that must tell null from empty
    /// ask the manager directly.
    /// </summary>
    private List<string?> Cached => [.. (m_chat.GetCachedMessages(Channel) ?? []).Select(message => message.id)];

    [Fact]
    public void Messages_are_kept_in_time_order_once_each_and_only_for_known_channels()
    {
        Receive("b", 20);
        Receive("a", 10);
        Receive("b", 20);
        Receive("x", 5, "sub_other");
        Assert.Equal(["a", "b"], Cached);
        Assert.Null(m_chat.GetCachedMessages("sub_other"));
    }

    /// <summary>
    /// One update files one line: after the first only "c" is cached, and after the third all three
    /// stand in order of their timestamps.
    /// </summary>
    [Fact]
    public void A_burst_is_filed_a_line_a_frame_the_last_to_arrive_first_and_kept_in_time_order()
    {
        Arrive("a", 10);
        Arrive("b", 20);
        Arrive("c", 30);
        Assert.Empty(Cached);
        m_chat.Update(0);
        Assert.Equal(["c"], Cached);
        m_chat.Update(0);
        m_chat.Update(0);
        Assert.Equal(["a", "b", "c"], Cached);
    }

    /// <summary>
    /// The history is filled with timestamps from 10 upwards in steps of 10. "old" at 5 is older
    /// than all of them and is refused, while "new" pushes out "m1", leaving "m2" first.
    /// </summary>
    [Fact]
    public void A_full_channel_drops_its_oldest_and_ignores_anything_older()
    {
        for (var index = 1; index <= ChatManager.MESSAGE_HISTORY_SIZE; index++)
            Receive($"m{index}", index * 10);
        Receive("old", 5);
        Receive("new", 1000);
        var cached = Cached;
        Assert.Equal(ChatManager.MESSAGE_HISTORY_SIZE, cached.Count);
        Assert.Equal("m2", cached[0]);
        Assert.Equal("new", cached[^1]);
        Assert.DoesNotContain("old", cached);
    }

    /// <summary>
    /// Reading the latest messages also moves the read mark, so a second look finds nothing new
    /// until "b" arrives, and then returns "b" alone.
    /// </summary>
    [Fact]
    public void Only_what_came_after_the_last_read_line_is_new()
    {
        Receive("a", 10);
        Assert.True(m_chat.DoesChatHaveNewMessages(Channel));
        Assert.Single(m_chat.GetLatestCachedMessages(Channel));
        Assert.False(m_chat.DoesChatHaveNewMessages(Channel));
        Receive("b", 20);
        Assert.Equal("b", Assert.Single(m_chat.GetLatestCachedMessages(Channel)).id);
    }

    /// <summary>
    /// A message of another type returns false and doesn't use up the session's first: the typed
    /// one after it still returns true, and the next typed one false.
    /// </summary>
    [Fact]
    public void Only_the_first_typed_message_of_a_session_counts_as_using_the_chat()
    {
        Assert.False(m_chat.SendMessage("/d", "hi", 1, "me", "Me", null));
        Assert.True(m_chat.SendMessage("/d", "hi", ChatManager.USER_SENT_MESSAGE_TYPE, "me", "Me", null));
        Assert.False(m_chat.SendMessage("/d", "hi", ChatManager.USER_SENT_MESSAGE_TYPE, "me", "Me", null));
    }
}
