using System.Diagnostics;
using Plinkset.Game.Net.Realtime;

namespace Plinkset.Testing;

/// <summary>Makes the realtime link answer within one frame, however long its threads take.</summary>
internal sealed class RealtimeBarrier(TimeSpan patience) : IWebSocketListener
{
    // The broker answers in order, so this frame's receipt follows all that the frames before it caused.
    private const string Marker = "UNSUBSCRIBE\nid:barrier\nreceipt:barrier\n\n\0";

    private RealTimeManager? m_link;
    private int m_answered;
    private int m_linesTold;
    private bool m_awaitsReceipt;

    /// <param name="linesTold">The backend's count of lines that it told unasked, as its clock passed a minute.</param>
    public void Drain(int linesTold)
    {
        if (Game.Plinkset.Find()?.m_realTimeManager is not { } link)
            return;
        if (link != m_link)
        {
            (m_link, m_answered) = (link, 0);
            link.AddWebSocketListener(this);
        }

        if (link.IsOpening)
            DeliverWhile(link, static (link, _) => link.IsOpening);
        while (link.m_isConnected && (link.MessagesSent != m_answered || linesTold != m_linesTold))
        {
            link.SendMessageToWebSocket(Marker);
            (m_answered, m_linesTold, m_awaitsReceipt) = (link.MessagesSent, linesTold, true);
            DeliverWhile(link, static (link, barrier) => link.m_isConnected && barrier.m_awaitsReceipt);
        }
    }

    public void OnWebSocketReceivedMessage(string message) =>
        m_awaitsReceipt &= !message.Contains("receipt-id:barrier");

    public void OnWebSocketOpened() => m_awaitsReceipt = false;

    public void OnWebSocketClosed(int code, string reason) => m_awaitsReceipt = false;

    public void OnWebSocketError(Exception error) => m_awaitsReceipt = false;

    private void DeliverWhile(RealTimeManager link, Func<RealTimeManager, RealtimeBarrier, bool> condition)
    {
        var started = Stopwatch.GetTimestamp();
        for (var spinner = new SpinWait(); condition(link, this); spinner.SpinOnce())
        {
            if (Stopwatch.GetElapsedTime(started) > patience)
                throw new DriverException("The realtime link never answered.");
            link.Update(0);
        }
    }
}
