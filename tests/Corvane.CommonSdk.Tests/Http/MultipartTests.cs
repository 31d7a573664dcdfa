/*
 * Checks the exact text of a built multipart body and the exact address made from path parts and
 * query parameters. Nothing is sent: each test builds an object and compares what it holds. The
 * form test reads the boundary back from the Content-Type header, since it cannot know it
 * beforehand, and puts it into the expected body with CRLF line ends.
 */
namespace Corvane.CommonSdk.Tests.Http;

public sealed class MultipartTests
{
    [Fact]
    public void A_form_quotes_its_names_and_refuses_line_breaks()
    {
        var form = FormDataMultipartRequestBuilder
            .Create("http://host/")
            .Header("Outer", "1")
            .StringFormField("a", "hi\r\n");
        // The refused calls must leave the form usable: it is built afterwards, and neither "b"
        // nor "Evil" may show up in the body.
        Assert.Throws<ArgumentException>(() => form.StringFormField("b\r\nEvil: 1", ""));
        Assert.Throws<ArgumentException>(() => form.Header("Evil", "1\n2"));
        // Header applies to what was added last. "Outer" came before any field and belongs to the
        // request, while "Inner" follows the JSON field and is written inside that part.
        var request = form.JsonFormField("f", new[] { 1 }, "x\\\".txt").Header("Inner", "2").Build;

        var boundary = request.Headers["Content-Type"].Replace("multipart/form-data; boundary=", "");
        Assert.True(Guid.TryParse(boundary, out _));
        Assert.Equal("1", request.Headers["Outer"]);
        Assert.Equal(
            $"""
            --{boundary}
            Content-Type: text/plain; charset=UTF-8
            Content-Disposition: form-data; name="a"

            hi

            --{boundary}
            Content-Type: application/json; charset=UTF-8
            Content-Disposition: form-data; name="f"; filename="x\\\".txt"
            Inner: 2

            [1]
            --{boundary}--

            """.ReplaceLineEndings("\r\n"),
            request.BodyAsString()
        );
    }

    [Fact]
    public void Path_parts_and_query_parameters_are_escaped_once()
    {
        // The null part adds no segment, the slash in "c/d" becomes %2F so that it stays one
        // segment, and "m" without a value gets no equals sign.
        var address = new UriBuilder("http://host/api/")
            .AddPathParts("a b", null, "c/d")
            .AddQueryParam("k", "1&2")
            .AddQueryParam("m");

        Assert.Equal("http://host/api/a%20b/c%2Fd?k=1%262&m", address.Uri.AbsoluteUri);
    }
}
