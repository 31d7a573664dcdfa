/*
 * Tests the STOMP layer of the realtime link without a network. The first test writes and parses
 * single frames. The second puts a StompManager on a RealTimeManager and plays the socket's part
 * itself by calling the listener methods, then counts what was sent and what reached its own
 * listener.
 */
using Plinkset.Game.Net.Realtime;

namespace Plinkset.Game.Tests.Net;

public sealed class RealtimeTests
{
    [Fact]
    public void Frames_are_written_in_order_and_a_header_that_splits_twice_is_dropped()
    {
        var connect = new StompFrame("CONNECT") { ["accept-version"] = "1.2", ["host"] = "" };
        connect["accept-version"] = "1.2";
        // Spaces around names and values are trimmed. The destination has a second colon in its
        // value, so it is dropped and reads as empty, just like the subscription that was not
        // sent. The line end before the closing null is not part of the body.
        var message = StompFrame.Parse(
            "MESSAGE\ndestination : /chat/club/open/a:b\n id : 7 \nbroken\n\n{\"x\":1}\r\n\0"
        );

        Assert.Equal("CONNECT\naccept-version:1.2\nhost:\n\n\0", connect.ToString());
        Assert.Equal(
            ("MESSAGE", "", "7", "", "{\"x\":1}"),
            (message.Command, message["destination"], message["id"], message["subscription"], message.Body)
        );
    }

    [Fact]
    public void Sends_wait_for_the_link_and_leave_three_seconds_apart_and_only_the_first_connected_frame_counts()
    {
        using var game = GameDriver.Boot();
        var socket = new RealTimeManager("wss://realtime.test", () => "token", () => true);
        var stomp = new StompManager(socket);
        var listener = new Listener();
        stomp.AddListener(listener);
        var events = (IWebSocketListener)socket;

        events.OnWebSocketOpened();
        stomp.SendMessage("/chat/club/open/a", "{}");
        events.OnWebSocketReceivedMessage("CONNECTED\nversion:1.2\n\n\0");
        events.OnWebSocketReceivedMessage("CONNECTED\nversion:1.2\n\n\0");
        events.OnWebSocketReceivedMessage("MESSAGE\nsubscription:chat\n\nhello\0");
        // Opening the socket and the early SendMessage have together produced one sent message so
        // far.
        Assert.Equal(
            (1, 1, "chat:hello"),
            (socket.MessagesSent, listener.Connects, string.Join(',', listener.Messages))
        );

        stomp.Update(60);
        stomp.SendMessage("/chat/club/open/a", "{\"m\":1}");
        stomp.SendMessage("/chat/club/open/a", "{\"m\":2}");
        List<int> sent = [];
        // The count is 2 after the first frame, still 2 after 2.92 seconds in all, and 3 after
        // 3.02, once three seconds have passed.
        foreach (var frameTime in new[] { 0.02f, 1f, 1.9f, 0.1f })
        {
            stomp.Update(frameTime);
            sent.Add(socket.MessagesSent);
        }

        Assert.Equal([2, 2, 2, 3], sent);
        events.OnWebSocketClosed(1000, "");
        // On a closed link a subscription must not add to the sent messages.
        stomp.Subscribe("chat", "/chat/club/open/a");
        Assert.Equal(3, socket.MessagesSent);
    }

    private sealed class Listener : IStompListener
    {
        public int Connects { get; private set; }
        public List<string> Messages { get; } = [];

        public void OnConnect() => Connects++;

        public void OnMessageReceived(string subscription, string body) => Messages.Add($"{subscription}:{body}");
    }
}
