namespace Corvane.CommonSdk.Http;

/// <summary>Deals requests in turn to a fixed number of lanes, each of which sends one at a time.</summary>
public sealed class QueuedHttpService : ObsoleteHttpService
{
    private readonly IHttpService m_service;

    /// <summary>For each lane, its last request while that is under way. One that failed fails the next unsent.</summary>
    private readonly IFuture<HttpResponse>?[] m_futures;
    private int m_position;

    public QueuedHttpService(IHttpService service, int concurrency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(concurrency, 1);
        m_service = service;
        m_futures = new IFuture<HttpResponse>?[concurrency];
    }

    public override IFuture<HttpResponse> Request(HttpRequest request)
    {
        var lane = m_position;
        var sent = m_futures[lane]?.Then<HttpResponse>(_ => m_service.Request(request)) ?? m_service.Request(request);
        m_futures[lane] = sent;
        // The lane it was placed in is freed, so that a lane never holds a request that has ended.
        sent.Then(_ => Free(lane, sent)).Catch(_ => Free(lane, sent));
        m_position = (lane + 1) % m_futures.Length;
        // A future of the caller's own, so that cancelling it cannot free the lane early.
        return sent.Then<HttpResponse>(static response => response);
    }

    private void Free(int lane, IFuture<HttpResponse> sent)
    {
        if (m_futures[lane] == sent)
            m_futures[lane] = null;
    }
}
