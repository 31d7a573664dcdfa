/*
 * Exercises the SDK's HTTP service against a local TestServer, together with the network state,
 * the response cache, the JSON layers and the reading of bodies as text. A test sets the server's
 * reply with Answer, which stays in force until the next one, sends requests through Await, and
 * then inspects Calls to see what reached the server. Skip moves time forward, so time-outs,
 * offline periods and cache expiry need no real waiting. Failures that the SDK logs must be
 * announced with ExpectError.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Corvane.CommonSdk.Http.Extensions;

namespace Corvane.CommonSdk.Tests.Http;

public sealed class HttpServiceTests : SdkTest
{
    private readonly TestServer m_server = new();

    public override void Dispose()
    {
        m_server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_request_goes_out_with_the_global_headers_and_any_status_is_an_answer()
    {
        List<string> handled = [];
        Sdk.HttpGlobals.Headers.Merge(new Dictionary<string, string> { ["X-A"] = "global", ["X-B"] = "global" });
        m_server.Answer(499, "no");

        // Handlers run in the order they were added. The upper bound is exclusive, so 499 misses
        // the first range, and OnUnhandledStatus fires only while no earlier handler has matched;
        // moving a line changes the result.
        var response = Await(
            Sdk.HttpService.Request(
                    HttpRequestBuilder.Post(m_server.Address).Header("x-a", "own").Body(() => "hello".ToBytes()).Build
                )
                .OnStatus(200, 499, _ => handled.Add("below"))
                .OnUnhandledStatus(_ => handled.Add("so far unhandled"))
                .OnStatus(400, 500, _ => handled.Add("refused"))
                .OnUnhandledStatus(_ => handled.Add("unhandled"))
        );

        var call = Assert.Single(m_server.Calls);
        Assert.Equal(
            ("POST /", "own", "global", "hello"),
            (call.Target, call.Headers["X-A"], call.Headers["X-B"], call.Body)
        );
        Assert.Equal((499, "no"), (response.StatusCode, response.BodyAsString()));
        Assert.Equal(["so far unhandled", "refused"], handled);
    }

    [Fact]
    public void Failures_take_the_network_offline_only_once_it_was_found_online()
    {
        var state = new Platform.NetworkState(
            2,
            TimeSpan.FromSeconds(10),
            TimeSpan.FromSeconds(60),
            TimeFunctions.Instance
        );
        state.NetworkFailed();
        state.NetworkFailed();
        // Two failures before this first read of Online leave the state online, and one more after
        // it takes it offline, so the read has to stay between them.
        Assert.True(state.Online);

        state.NetworkFailed();
        Assert.False(state.Online);
        // One millisecond past the 60 seconds given to the constructor, after which the state is
        // online again.
        Skip(60_001);
        Assert.True(state.Online);
    }

    [Fact]
    public void Five_time_outs_take_the_sdk_offline_for_a_minute()
    {
        // The listener never accepts or answers, so requests to it can only end by their time-out.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var request = HttpRequestBuilder.Get($"http://{silent.LocalEndpoint}/").Timeout(2500);
        var futures = Enumerable.Range(0, 5).Select(_ => Sdk.HttpService.Request(request.Build)).ToList();

        // Just past the 2500 ms that each request allows, so all five time out together.
        Skip(2501);
        Assert.All(futures, future => Assert.IsType<HttpServiceTimeoutException>(future.Exception));
        Skip(60_000);
        Assert.IsType<HttpServiceOfflineException>(Sdk.HttpService.Request(request.Build).Exception);
        // IgnoreNetworkState lets this request out while an ordinary one is still refused as
        // offline.
        Assert.Equal(
            200,
            Await(Sdk.HttpService.Request(request.Uri(m_server.Address).IgnoreNetworkState().Build)).StatusCode
        );

        Assert.True(Sdk.NetworkState.Online);
    }

    [Fact]
    public void A_request_that_a_logout_dropped_still_ends()
    {
        var future = Sdk.HttpService.Request(HttpRequestBuilder.Get("http://127.0.0.1:1/").Build);

        // The dropped exchange reports nothing back, so the future depends on the time-out to end
        // it.
        Host.Web.CancelAll();
        Skip(10_001);

        Assert.IsType<HttpServiceTimeoutException>(future.Exception);
    }

    [Fact]
    public void A_header_with_a_line_break_is_refused_to_the_caller_and_sends_nothing()
    {
        m_server.Answer(200, "ok");
        var refused = HttpRequestBuilder.Post(m_server.Address).Header("X-A", "1\r\nX-B: 2").Build;

        // More refusals than the failures that would take the network offline.
        for (var attempt = 0; attempt < 6; attempt++)
            Assert.Throws<ArgumentException>(() => Sdk.HttpService.Request(refused));
        Skip(10_001);

        Assert.True(Sdk.NetworkState.Online);
        Assert.Equal(200, Await(Sdk.HttpService.Request(HttpRequestBuilder.Post(m_server.Address).Build)).StatusCode);
        // Only the valid request reached the server.
        Assert.Single(m_server.Calls);
    }

    [Fact]
    public void A_cached_get_misses_then_hits_then_is_revalidated_also_after_a_restart()
    {
        // The secret in Set-Cookie, like the one Get sends as Authorization, is searched for in
        // the files on disk at the end.
        m_server.Answer(200, "body", "Cache-Control: public, Max-Age = 60", "ETag: \"v1\"", "Set-Cookie: secret");
        Assert.Equal(["200 body miss 1", "200 body hit 1"], [Get(), Get()]);
        // A hit after the restart with the call count still at 1 shows that the entry was read
        // back from disk.
        Restart();
        Assert.Equal("200 body hit 1", Get());

        Skip(60_000);
        // The entry has expired, so the first Get revalidates it with the stored ETag. The 304 has
        // no body; the caller receives the stored 200 and its text, marked as a hit although the
        // server saw a second call. Its max-age=30 renews the entry, so the second Get sends
        // nothing.
        m_server.Answer(304, "", "Cache-Control: max-age=30");
        Assert.Equal(["200 body hit 2", "200 body hit 2"], [Get(), Get()]);
        Assert.Equal("\"v1\"", m_server.Calls[1].Headers["If-None-Match"]);
        Restart();
        // The renewed 30 seconds are over, so the entry is revalidated once more and the count
        // rises to 3.
        Skip(30_000);
        Assert.Equal("200 body hit 3", Get());

        Assert.All(Disk.List(Folder, recursive: true), file => Assert.DoesNotContain("secret", Disk.ReadText(file)));
    }

    /// <summary>
    /// Each case has its own reason against storing: no-store outranks max-age, the age is not a
    /// number, the answer is private, or the status is an error. The count rising from 1 to 2 shows
    /// that the second Get reached the server.
    /// </summary>
    [Theory]
    [InlineData(200, "no-store, max-age=60")]
    [InlineData(200, "max-age=soon")]
    [InlineData(200, "private")]
    [InlineData(500, "max-age=60")]
    public void An_answer_that_cannot_be_kept_is_passed_on_and_fetched_again(int status, string cacheControl)
    {
        m_server.Answer(status, "body", $"Cache-Control: {cacheControl}");

        Assert.Equal([$"{status} body miss 1", $"{status} body miss 2"], [Get(), Get()]);
    }

    [Fact]
    public void Json_goes_both_ways_and_only_a_success_is_decoded()
    {
        var service = new JsonHttpService(Sdk.HttpService);
        var request = HttpRequestBuilder<int[]>
            .Put(m_server.Address)
            .Header("content-type", "text/json")
            .Body([1, 2])
            .Build;
        HttpResponse<int[]> Send(int status, string body)
        {
            m_server.Answer(status, body);
            return Await(service.Request<int[], int[]>(request));
        }

        Assert.Equal([3], Send(200, "[3]").Body!);
        // The body of an error status is left undecoded, even when it is valid JSON.
        Assert.Null(Send(404, "[4]").Body);
        // A success that cannot be decoded fails the future with an HttpServiceException and also
        // logs the text.
        Assert.Throws<HttpServiceException>(() => Send(200, "<html>"));

        ExpectError("An error occurred deserializing JSON: <html>");
        var call = m_server.Calls[0];
        Assert.Equal(
            ("[1,2]", "text/json", "application/json"),
            (call.Body, call.Headers["Content-Type"], call.Headers["Accept"])
        );
    }

    [Fact]
    public void The_json_verbs_ask_for_json_and_pass_a_decoding_failure_on_as_the_decoders_own()
    {
        // These verbs differ from JsonHttpService in two ways checked below: they replace the
        // caller's accept header with application/json, and a decoding failure arrives as the
        // decoder's exception, not as an HttpServiceException.
        var service = (IHttpServiceObsolete)Sdk.HttpService;
        HttpResponse<int[]> Post(int status, string body)
        {
            m_server.Answer(status, body);
            return Await(
                service.Post<int[]>(
                    m_server.Address,
                    new Dictionary<string, string> { ["accept"] = "text/plain" },
                    "[1]".ToBytes()
                )
            );
        }

        Assert.Equal([5], Post(200, "[5]").Body!);
        Assert.Equal("application/json", m_server.Calls[0].Headers["Accept"]);
        Assert.Null(Post(500, "[4]").Body);
        var failure = Assert.ThrowsAny<Exception>(() => Post(200, "<html>"));
        Assert.IsNotType<HttpServiceException>(failure);
        ExpectError("An error occurred deserializing JSON: <html>");

        // With no body at all, the verb still tries to decode and fails, logging an empty text,
        // while JsonHttpService returns an answer whose Body is null.
        var bodiless = new Bodiless(Executor);
        Assert.IsNotType<HttpServiceException>(
            Assert.ThrowsAny<Exception>(() => Await(bodiless.Get<int[]>(m_server.Address)))
        );
        ExpectError("An error occurred deserializing JSON: ");
        Assert.Null(
            Await(new JsonHttpService(bodiless).Request<int[]>(HttpRequestBuilder.Get(m_server.Address).Build)).Body
        );
    }

    /// <summary>A transport whose answers carry no body at all.</summary>
    private sealed class Bodiless(IExecutor executor) : ObsoleteHttpService
    {
        public override IFuture<HttpResponse> Request(HttpRequest request) =>
            executor.CompletedFuture(HttpResponseBuilder.Create(request).StatusCode(200).Build);
    }

    [Fact]
    public void The_text_of_a_request_hides_credentials_and_a_get_has_no_body()
    {
        var builder = HttpRequestBuilder
            .Get("http://host/")
            .Header("authorization", "Bearer x")
            .Header("Content-Type", "x-avro/1")
            .Body("abc".ToBytes());

        // The builder keeps the body while the method is GET and leaves it out of the built
        // request; switching the same builder to POST brings it back.
        Assert.Null(builder.Build.Body);
        // The avro content type makes the body print as Base64, where abc becomes YWJj, and the
        // authorization value is masked.
        Assert.Equal(
            "{Method:POST,Uri:http://host/,Timeout:,IgnoreNetworkState:False,Headers:{authorization:***,Content-Type:x-avro/1},Body:YWJj}",
            builder.Method(HttpRequestMethod.POST).Build.ToString()
        );
    }

    /// <summary>
    /// Binary types read as Base64, whatever their letter case or parameters. In UTF-16 the bytes
    /// 61 62 form the one character U+6261 and the third byte is left over, which is why only the
    /// start of the text is compared.
    /// </summary>
    [Theory]
    [InlineData(null, "abc")]
    [InlineData("application/json", "abc")]
    [InlineData("Application/Octet-Stream; q=1", "YWJj")]
    [InlineData("X-Corvane-Avro/994", "YWJj")]
    [InlineData("text/plain; charset=utf-16", "\u6261")]
    [InlineData("text/plain; charset=ISO-8859-1", "abc")]
    public void A_body_reads_as_its_content_type_says_and_as_utf8_without_a_charset(string? contentType, string text)
    {
        var builder = HttpResponseBuilder.Create(null).Body("abc".ToBytes());
        if (contentType is not null)
            builder.AddHeader("Content-Type", contentType);

        Assert.StartsWith(text, builder.Build.BodyAsString());
        // An empty body reads as an empty string under each of these content types.
        Assert.Equal("", builder.Body([]).Build.BodyAsString());
    }

    [Fact]
    public void A_content_type_that_cannot_be_read_fails_the_text_of_the_body()
    {
        HttpResponse With(string contentType) =>
            HttpResponseBuilder.Create(null).Body("abc".ToBytes()).AddHeader("Content-Type", contentType).Build;

        Assert.Throws<FormatException>(() => With("not a media type").BodyAsString());
        // ToString reads the body too, so an unknown charset makes it throw as well.
        Assert.Throws<ArgumentException>(() => With("text/plain; charset=no-such-set").ToString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_answer_whose_trace_line_cannot_be_made_still_arrives(bool deferred)
    {
        var sdk = Start(settings => settings.DeferLogWrites(deferred));
        // At trace level the answer's text is wanted for the log, and this content type makes
        // producing it fail; the caller must still get the answer, whether log writes are deferred
        // or not.
        LoggerManager.DefaultLogLevel = LogLevel.Trace;
        m_server.Answer(200, "abc", "Content-Type: not a media type");

        var response = Await(sdk.HttpService.Request(HttpRequestBuilder.Get(m_server.Address).Build));
        // Gives a deferred log write time to run before the assertions.
        Wait(20);

        // Decodes the bytes directly, because BodyAsString would throw on this content type.
        Assert.Equal((200, "abc"), (response.StatusCode, Encoding.UTF8.GetString(response.Body!)));
    }

    [Fact]
    public void A_disposed_response_is_not_disposed_again()
    {
        var response = HttpResponseBuilder<int[]>
            .Create(HttpRequestBuilder.Get("http://host/").Build)
            .RawBody([1])
            .Build;
        // The first Dispose clears Request. Setting it again makes a second clean-up visible:
        // Request would be null once more if Dispose ran its work twice.
        response.Dispose();
        Assert.Null(response.Request);
        response.Request = HttpRequestBuilder.Get("http://host/").Build;
        response.Dispose();

        Assert.NotNull(response.Request);
    }

    /// <returns>The status, the body, the cache's mark and how many requests the server has seen.</returns>
    private string Get()
    {
        var response = Await(
            Sdk.HttpService.Request(HttpRequestBuilder.Get(m_server.Address).Header("Authorization", "secret").Build)
        );
        return $"{response.StatusCode} {response.BodyAsString()} {response.Headers["X-CV-Cache"]} {m_server.Calls.Length}";
    }
}
