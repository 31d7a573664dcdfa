/*
 * Checks how headers are merged, spelled and matched by the builders, the JSON service, the
 * globals and the cache, all without a network. Recorder takes the place of the transport: it
 * keeps each request and answers at once with a fixed status and an optional header. Because its
 * futures are already completed, Get(0) is enough, and Clock lets a test set the cache's time by
 * hand.
 */
using Corvane.CommonSdk.Http.Extensions;

namespace Corvane.CommonSdk.Tests.Http;

public sealed class HeaderTests
{
    [Fact]
    public void A_typed_builder_given_headers_anew_replaces_the_old_ones_a_byte_builder_adds_and_views_follow_changes()
    {
        // The typed Headers call discards Accept and X-Old. The later ACCEPT changes only the
        // value, so the entry keeps the spelling accept.
        var typed = HttpRequestBuilder<int>
            .Get("http://host/")
            .Header("Accept", "a")
            .Header("X-Old", "1")
            .Headers(new Dictionary<string, string> { ["X-New"] = "2", ["accept"] = "c" })
            .Header("ACCEPT", "d")
            .Build;
        // Here Headers adds to what is there: accept overwrites the value under the first
        // spelling, Accept, and X-Old stays.
        var bytes = HttpRequestBuilder
            .Get("http://host/")
            .Header("Accept", "a")
            .Header("X-Old", "1")
            .Headers(new Dictionary<string, string> { ["X-New"] = "2", ["accept"] = "c" })
            .Build;
        // Taken before the headers are replaced below; the view must show the new content without
        // being fetched again.
        var view = typed.Headers;
        Assert.Equal(["X-New:2", "accept:d"], view.Select(header => $"{header.Key}:{header.Value}"));
        Assert.Equal(
            ["Accept:c", "X-Old:1", "X-New:2"],
            bytes.Headers.Select(header => $"{header.Key}:{header.Value}")
        );

        typed.Headers = new Dictionary<string, string> { ["Y"] = "3" };

        Assert.Equal("3", Assert.Single(view, header => header.Key == "Y").Value);
    }

    [Fact]
    public void A_json_request_keeps_its_own_accept_and_content_type_in_any_letter_case()
    {
        var executor = new SynchronousExecutor();
        List<HttpRequest> sent = [];
        var service = new JsonHttpService(new Recorder(executor, sent));

        service.Request(HttpRequestBuilder<int>.Post("http://host/").Header("accept", "text/plain").Body(1).Build);
        service.Request<int>(HttpRequestBuilder.Get("http://host/").Build);

        // Only missing headers are filled in. The first request has a body and lacks just
        // Content-Type; the GET has no body and gets Accept alone.
        Assert.Equal(
            ["accept:text/plain,Content-Type:application/json,1", "Accept:application/json,"],
            sent.Select(request =>
                $"{string.Join(',', request.Headers.Select(header => $"{header.Key}:{header.Value}"))},{request.BodyAsString()}"
            )
        );
    }

    [Fact]
    public void Globals_give_a_time_out_and_their_spelling_while_the_request_keeps_its_values()
    {
        var globals = new HttpGlobals { Timeout = 7000 };
        var own = HttpRequestBuilder.Get("http://host/").Timeout(5000).Build;
        // With its own time-out and no global headers to add, the request comes back as the same
        // instance.
        Assert.Same(own, own.WithGlobals(globals));
        Assert.Equal(7000, HttpRequestBuilder.Get("http://host/").Build.WithGlobals(globals).Timeout);

        globals.Headers["X-A"] = "1";
        globals.Headers["X-G"] = "g";
        var sent = HttpRequestBuilder
            .Get("http://host/")
            .Header("x-a", "2")
            .Header("X-R", "r")
            .Build.WithGlobals(globals);

        // For x-a the request's value 2 wins over the global 1, but the name is sent in the
        // globals' spelling.
        Assert.Equal(["X-A:2", "X-G:g", "X-R:r"], sent.Headers.Select(header => $"{header.Key}:{header.Value}"));
    }

    [Fact]
    public void A_fresh_hit_is_the_stored_answer_itself_until_and_including_its_expiry()
    {
        var executor = new SynchronousExecutor();
        List<HttpRequest> sent = [];
        var clock = new Clock { CurrentTimeMillis = 1_000_000 };
        // The directive counts despite its capitals and the spaces around the equals sign, and
        // gives a life of 60 seconds.
        var inner = new Recorder(executor, sent, 200, "Cache-Control", "Max-Age = 60");
        var cached = new CachedHttpService(inner, executor, TimeSpan.FromHours(1), 100, 1 << 20, clock);
        var request = HttpRequestBuilder.Get("http://host/a").Build;

        var miss = cached.Request(request).Get(0);
        var hit = cached.Request(request).Get(0);
        // The clock now reads 1,060,000, exactly 60,000 after the answer was stored, which is
        // still fresh; one millisecond more makes it a miss.
        clock.CurrentTimeMillis += 60_000;
        var last = cached.Request(request).Get(0);

        Assert.Equal(["miss", "hit"], new[] { miss, hit }.Select(response => response.Headers["x-cv-cache"]));
        Assert.Same(hit, last);
        Assert.Single(sent);
        clock.CurrentTimeMillis++;
        Assert.Equal("miss", cached.Request(request).Get(0).Headers["X-CV-Cache"]);
    }

    private sealed class Clock : ITimeFunctions
    {
        public long CurrentTimeMillis { get; set; }
        public int? TimeZoneOffsetSeconds => 0;
    }

    private sealed class Recorder(IExecutor executor, List<HttpRequest> sent, int status = 204, params string[] header)
        : IHttpService
    {
        public IFuture<HttpResponse> Request(HttpRequest request)
        {
            sent.Add(request);
            var response = HttpResponseBuilder.Create(request).StatusCode(status);
            // A header is added only when exactly a name and a value were given.
            if (header.Length == 2)
                response.AddHeader(header[0], header[1]);
            return executor.CompletedFuture(response.Build);
        }
    }
}
