/*
 * Pins down how built requests and responses treat their bodies and headers. Nothing is sent: the
 * tests build objects and read them back. The constructor collects the host's warnings in
 * m_warnings, which the test of bodiless methods searches; xUnit makes a new instance for each
 * test, so the list starts empty.
 */
namespace Corvane.CommonSdk.Tests.Http;

public sealed class RequestModelTests : SdkTest
{
    private readonly List<string> m_warnings = [];

    public RequestModelTests()
    {
        // Sdk is read before the handler is attached, so warnings logged up to that point stay out
        // of m_warnings.
        _ = Sdk;
        Host.Logged += entry =>
        {
            if (entry.Level == Plinkset.Engine.LogLevel.Warning)
                m_warnings.Add(entry.Message);
        };
    }

    [Fact]
    public void A_stored_body_is_read_first_while_its_text_and_a_copy_take_the_function()
    {
        // The counter shows when the function runs: once for each BodyAsString, and a third time
        // when From copies the request and stores the result as the copy's Body. Reading Body does
        // not run it.
        var calls = 0;
        var request = HttpRequestBuilder<string>
            .Post("http://host/")
            .Body("stored")
            .Body(() => $"made {++calls}")
            .Build;

        Assert.Equal("stored", request.Body);
        Assert.Equal("\"made 1\"", request.BodyAsString());
        Assert.Equal("\"made 2\"", request.BodyAsString());

        var copy = HttpRequestBuilder<string>.From(request).Build;
        Assert.Equal("made 3", copy.Body);
        // A function that returns null is still a body and is written as the JSON text null,
        // whereas a request without any body gives empty text.
        Assert.Equal("null", HttpRequestBuilder<string>.Post("http://host/").Body(() => null).Build.BodyAsString());
        Assert.Equal("", HttpRequestBuilder<string>.Post("http://host/").Build.BodyAsString());
    }

    [Fact]
    public void A_bodiless_method_drops_a_body_and_says_so_also_for_a_value_never_set()
    {
        // Build leaves the body out of the GET request only. The builder keeps it, so switching
        // the same builder to POST brings "b" back.
        var builder = HttpRequestBuilder<string>.Get("http://host/").Body("b");
        var get = builder.Build;
        Assert.Null(get.Body);
        Assert.Null(get.BodyFunc);
        Assert.Equal("b", builder.Method(HttpRequestMethod.POST).Build.Body);

        // For a value type an unset body is 0 and not null, so this DELETE request gives the
        // warning although Body was never called.
        Assert.Equal(0, HttpRequestBuilder<int>.Delete("http://host/").Build.Body);

        var said = m_warnings.Where(line => line.Contains("cannot have a Body")).ToList();
        Assert.Collection(
            said,
            line => Assert.EndsWith("GET HttpRequests cannot have a Body. The Body will be ignored.", line),
            line => Assert.EndsWith("DELETE HttpRequests cannot have a Body. The Body will be ignored.", line)
        );
    }

    [Fact]
    public void A_header_keeps_its_first_spelling_and_takes_the_last_value()
    {
        var request = HttpRequestBuilder<string>.Get("http://host/").Header("Accept", "a").Header("ACCEPT", "b").Build;

        Assert.Equal([KeyValuePair.Create("Accept", "b")], request.Headers);
        Assert.Equal("b", request.Headers["accept"]);
        // Headers(null) empties the collection just as ClearHeader does; it does not mean "leave
        // as it is".
        Assert.Empty(HttpRequestBuilder<string>.Get("http://host/").Header("a", "1").Headers(null).Build.Headers);
        Assert.Empty(HttpRequestBuilder<string>.Get("http://host/").Header("a", "1").ClearHeader().Build.Headers);
    }

    [Fact]
    public void A_typed_response_shows_its_bytes_until_a_body_is_stored()
    {
        // The raw bytes win over BodyFunc as long as Body is unset. Storing a Body ends that, and
        // the text then comes from the function as quoted JSON.
        var response = HttpResponseBuilder<string>.Create(null).RawBody("raw".ToBytes()).Build;
        response.BodyFunc = () => "made";
        Assert.Equal("raw", response.BodyAsString());

        // Once a body is stored, the content's rule holds, and it prefers the function.
        response.Body = "stored";
        Assert.Equal("\"made\"", response.BodyAsString());
        Assert.Equal("", HttpResponseBuilder<string>.Create(null).Build.BodyAsString());
    }
}
