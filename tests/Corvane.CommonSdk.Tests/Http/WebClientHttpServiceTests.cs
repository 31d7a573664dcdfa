/*
 * Runs the HTTP service against a local TestServer and checks what arrives there and what comes
 * back. The test class is itself the INetworkState given to the service, so failures the service
 * reports land in m_failures and decide through Online whether later requests may go out. Send
 * builds a new service for each request, which leaves this class as the state shared between
 * calls.
 */
using Corvane.CommonSdk.Platform;

namespace Corvane.CommonSdk.Tests.Http;

public sealed class WebClientHttpServiceTests : SdkTest, INetworkState
{
    private const int Patience = 30_000;

    private readonly TestServer m_server = new();
    private int m_failures;

    /// <summary>
    /// One reported failure is enough to go offline, and nothing here sets the count back.
    /// </summary>
    public bool Online => m_failures == 0;

    [Theory]
    [InlineData(200, "answer")]
    [InlineData(404, "")]
    public void Every_status_is_a_response_but_only_a_success_has_a_body(int status, string body)
    {
        const string Date = "Tue, 05 Mar 2024 14:07:09 GMT";
        // The server sends "answer" for both statuses, so the empty text expected for 404 comes
        // from the service. The two Tag lines must arrive joined as "a, b".
        m_server.Answer(status, "answer", "Tag: a", "Tag: b");

        var response = Send(
            Post()
                .Header("content-type", "text/plain")
                .Header("If-Modified-Since", Date)
                .Header("accept", "text/csv")
                .Body("hi".ToBytes())
        );

        Assert.Equal((status, body, "a, b"), (response.StatusCode, response.BodyAsString(), response.Headers["tag"]));
        var call = Assert.Single(m_server.Calls);
        Assert.Equal(
            ("hi", "text/plain", Date, "text/csv"),
            (call.Body, call.Headers["Content-Type"], call.Headers["If-Modified-Since"], call.Headers["Accept"])
        );
    }

    [Fact]
    public void A_body_that_cannot_be_made_or_read_fails_the_future()
    {
        Assert.Equal(
            "no body",
            Assert.Throws<HttpServiceException>(() => Send(Post().Body(() => throw new IOException("no body")))).Message
        );

        // The header promises chunks, but the text has no valid chunk size, so reading the answer
        // fails. Neither this nor the failed body function may count as a network failure.
        m_server.Answer(200, "not a chunk", "Transfer-Encoding: chunked");
        Assert.Throws<HttpServiceException>(() => Send(Post()));
        Assert.Equal(0, m_failures);
    }

    [Fact]
    public void A_refused_connection_counts_against_the_network()
    {
        // The order matters: the refused connection raises m_failures, which makes the next
        // request fail as offline. Only the request that ignores the network state still reaches
        // the server.
        Assert.Throws<HttpServiceTimeoutException>(() => Send(HttpRequestBuilder.Get("http://127.0.0.1:1/")));
        Assert.Throws<HttpServiceOfflineException>(() => Send(Post()));
        Assert.Equal(200, Send(Post().IgnoreNetworkState()).StatusCode);
    }

    public override void Dispose()
    {
        m_server.Dispose();
        base.Dispose();
    }

    void INetworkState.NetworkFailed() => m_failures++;

    private HttpRequestBuilder Post() => HttpRequestBuilder.Post(m_server.Address);

    /// <summary>
    /// SynchronousExecutor is passed in place of the SDK's own executor.
    /// </summary>
    private HttpResponse Send(HttpRequestBuilder request) =>
        new WebClientHttpService(new SynchronousExecutor(), new HttpGlobals { Timeout = Patience }, this)
            .Request(request.Build)
            .Get(Patience);
}
