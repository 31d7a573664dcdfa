namespace Corvane.CommonSdk.Http;

/// <summary>Deals requests in turn to a fixed number of lanes, each of which sends one at a time.</summary>
public sealed class QueuedHttpService : ObsoleteHttpService
{
    private readonly IHttpService m_service;

    /// <summary>For each lane, a future that succeeds when its last request has ended, however it ended.</summary>
    private readonly IFuture?[] m_lanes;
    private int m_position;

    public QueuedHttpService(IHttpService service, int concurrency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(concurrency, 1);
        m_service = service;
        m_lanes = new IFuture?[concurrency];
    }

    public override IFuture<HttpResponse> Request(HttpRequest request)
    {
        var sent =
            m_lanes[m_position]?.Then<HttpResponse>(() => m_service.Request(request)) ?? m_service.Request(request);
        m_lanes[m_position] = sent.Then(static () => true).Catch(static _ => false);
        m_position = (m_position + 1) % m_lanes.Length;
        // A future of the caller's own, so that cancelling it cannot free the lane early.
        return sent.Then<HttpResponse>(static response => response);
    }
}
