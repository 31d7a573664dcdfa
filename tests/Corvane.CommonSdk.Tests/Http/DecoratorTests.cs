/*
 * Tests the retrying, queued and persistent HTTP services with the test class itself as the
 * transport beneath them. Request records each request in m_sent with an open future, and End
 * later completes that future with a status or an exception. A test therefore decides when and in
 * which order calls end, and SentPaths shows what the service under test has let through so far.
 */
namespace Corvane.CommonSdk.Tests.Http;

public sealed class DecoratorTests : SdkTest, IHttpService
{
    private readonly List<(HttpRequest Request, ISettableFuture<HttpResponse> Answer)> m_sent = [];

    private string Queue => Path.Combine(Folder, "queue");
    private string SentPaths => string.Concat(m_sent.Select(call => call.Request.Uri.AbsolutePath));

    // 0 is a time-out, -1 a failure that is not the exchange's.
    [Theory]
    [InlineData(new[] { 503, 0, 200 }, false, "200")]
    [InlineData(new[] { 404 }, false, "404")]
    [InlineData(new[] { 0, 500, 503 }, false, "503")]
    [InlineData(new[] { 503, 0, 0 }, false, "Maximum number of request attempts exceeded!")]
    [InlineData(new[] { 0, 0, 0 }, true, "The operation timed out")]
    [InlineData(new[] { -1 }, true, "An error occured processing a request!")]
    public void Only_server_errors_and_failed_exchanges_are_retried(int[] outcomes, bool throwLast, string expected)
    {
        // Three attempts, 100 ms apart. When the last one fails, throwLast selects between its own
        // exception and the message about exceeded attempts; a server error on the last attempt is
        // returned as the answer.
        var result = new RetryHttpService(this, Executor, 3, TimeSpan.FromMilliseconds(100), throwLast).Request(
            Post("a").Build
        );
        foreach (var (index, outcome) in outcomes.Index())
        {
            End(index, outcome);
            // 90 ms is short of the delay, so no retry may have gone out; the 30 ms below pass it,
            // and the next turn finds the new request at its index.
            Wait(90);
            Assert.Equal(index + 1, m_sent.Count);
            Wait(30);
        }

        Assert.Equal(outcomes.Length, m_sent.Count);
        Assert.Equal(expected, result.Exception?.Message ?? $"{result.Get(0).StatusCode}");
    }

    [Fact]
    public void Lanes_take_turns_and_a_failure_fails_what_waits_behind_it_unsent()
    {
        // Requests alternate between the two lanes: a, c and e in one, b and d in the other. Only
        // the head of each lane is sent.
        var queue = new QueuedHttpService(this, 2);
        var results = "abcde".Select(name => queue.Request(Post($"{name}").Build)).ToList();
        // Cancelling b does not free its lane; d goes out only after b's exchange has ended.
        results[1].Cancel();
        Assert.Equal("/a/b", SentPaths);

        End(0, 0);
        Assert.Equal("/a/b", SentPaths);
        Assert.All(
            [results[0], results[2], results[4]],
            failed => Assert.IsType<HttpServiceTimeoutException>(failed.Exception)
        );

        End(1, 200);
        Assert.Equal("/a/b/d", SentPaths);
        End(2, 200);
        Assert.Equal(200, results[3].Get(0).StatusCode);
        // Both lanes accept requests again, including the one whose failure emptied it.
        queue.Request(Post("f").Build);
        queue.Request(Post("g").Build);
        Assert.Equal("/a/b/d/f/g", SentPaths);
    }

    [Fact]
    public void Requests_of_one_instant_are_resent_in_order_without_credentials_past_a_damaged_file()
    {
        var first = new PersistentHttpService(this, Queue);
        foreach (var name in new[] { "a", "answered", "failed", "b" })
            first.Request(Post(name).Header("authorization", "secret").Header("Tag", name).Body([1, 2]).Build);
        // Either ending, a 500 or a time-out, takes a request out of the queue, so only a and b
        // are left to be resent.
        End(1, 500);
        End(2, 0);
        Assert.DoesNotContain(Directory.GetFiles(Queue), file => File.ReadAllText(file).Contains("secret"));
        File.WriteAllText(Path.Combine(Queue, "0"), "{");
        m_sent.Clear();

        new PersistentHttpService(this, Queue).Request(Post("c").Build);

        Assert.Equal("/a/b/c", SentPaths);
        Assert.Equal(
            "{Method:POST,Uri:http://host/b,Timeout:,IgnoreNetworkState:False,Headers:{Tag:b},Body:\u0001\u0002}",
            m_sent[1].Request.ToString()
        );
        // Indexes count from the cleared list, so these are the resent a and b.
        End(0, 200);
        End(1, 0);
        Assert.Equal(2, Directory.GetFiles(Queue).Length);
    }

    [Fact]
    public void Requests_pass_through_when_the_queue_has_no_folder()
    {
        // A plain file at the queue's path prevents the directory from being created.
        File.WriteAllText(Queue, "in the way");
        Start();
        new PersistentHttpService(this, Queue).Request(Post("a").Build);

        ExpectError("Could not create queue directory");
        Assert.Equal("/a", SentPaths);
    }

    IFuture<HttpResponse> IHttpService.Request(HttpRequest request)
    {
        m_sent.Add((request, Executor.CreateSettableFuture<HttpResponse>()));
        return m_sent[^1].Answer;
    }

    private static HttpRequestBuilder Post(string name) => HttpRequestBuilder.Post($"http://host/{name}");

    private void End(int index, int outcome)
    {
        var (request, answer) = m_sent[index];
        if (outcome > 0)
            answer.Value = HttpResponseBuilder.Create(request).StatusCode(outcome).Build;
        else
            answer.Exception = outcome == 0 ? new HttpServiceTimeoutException() : new IOException();
    }
}
