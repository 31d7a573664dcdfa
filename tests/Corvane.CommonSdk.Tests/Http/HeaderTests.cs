namespace Corvane.CommonSdk.Tests.Http;

public sealed class HeaderTests
{
    [Fact]
    public void A_typed_builder_given_headers_anew_replaces_the_old_ones_a_byte_builder_adds_and_views_follow_changes()
    {
        var typed = HttpRequestBuilder<int>
            .Get("http://host/")
            .Header("Accept", "a")
            .Header("X-Old", "1")
            .Headers(new Dictionary<string, string> { ["X-New"] = "2", ["accept"] = "c" })
            .Header("ACCEPT", "d")
            .Build;
        var bytes = HttpRequestBuilder
            .Get("http://host/")
            .Header("Accept", "a")
            .Header("X-Old", "1")
            .Headers(new Dictionary<string, string> { ["X-New"] = "2", ["accept"] = "c" })
            .Build;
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

        Assert.Equal(
            ["accept:text/plain,Content-Type:application/json,1", "Accept:application/json,"],
            sent.Select(request =>
                $"{string.Join(',', request.Headers.Select(header => $"{header.Key}:{header.Value}"))},{request.BodyAsString()}"
            )
        );
    }

    private sealed class Recorder(IExecutor executor, List<HttpRequest> sent) : IHttpService
    {
        public IFuture<HttpResponse> Request(HttpRequest request)
        {
            sent.Add(request);
            return executor.CompletedFuture(HttpResponseBuilder.Create(request).StatusCode(204).Build);
        }
    }
}
