/*
 * Sends requests to a TestBackend as one caller and returns each reply as an Answer, whatever its
 * status. A client without an access token is anonymous; SignedIn builds one from the answer to a
 * login. Get, Call and Post all end in Send, which adds the token and the extra headers.
 */
using System.Buffers.Text;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plinkset.Backend.Tests;

/// <summary>One caller of a <see cref="TestBackend"/>.</summary>
public sealed record TestClient(TestBackend Backend)
{
    public string UserId { get; init; } = "";

    public string? AccessToken { get; init; }

    public string RefreshToken { get; init; } = "";

    public string Credential { get; init; } = "";

    public string InstallToken { get; init; } = "";

    /// <summary>
    /// Copies made using "with" share this dictionary unless they are given another, so adding a
    /// header to one adds it to all.
    /// </summary>
    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>
    /// Fails the test at once unless the login succeeded. The user id comes from the access token
    /// itself: its second dot-separated part is Base64Url-encoded JSON, whose "sub" is the id.
    /// </summary>
    public static TestClient SignedIn(TestBackend backend, Answer login)
    {
        Assert.Equal(200, login.Status);
        var token = login.Text("access_token");
        return new TestClient(backend)
        {
            UserId = (string)JsonNode.Parse(Base64Url.DecodeFromChars(token.Split('.')[1]))!["sub"]!,
            AccessToken = token,
            RefreshToken = login.Text("refresh_token"),
            Credential = login.Text("credential"),
            InstallToken = login.Header("BINGO-INSTALL-TOKEN")!,
        };
    }

    public Task<Answer> Get(string path) => Send(HttpMethod.Get, path, null);

    /// <summary>A GET, or else a post of an empty object.</summary>
    public Task<Answer> Call(string method, string path) => method == "GET" ? Get(path) : Post(path);

    /// <summary>Posts <paramref name="body"/> as JSON, or as it is when it is an <see cref="HttpContent"/>.</summary>
    public Task<Answer> Post(string path, object? body = null) =>
        Send(
            HttpMethod.Post,
            path,
            body as HttpContent ?? JsonContent.Create(body ?? new { }, options: JsonSerializerOptions.Default)
        );

    private async Task<Answer> Send(HttpMethod method, string path, HttpContent? content)
    {
        // Disposing the request disposes its content too, so an HttpContent passed to Post can be
        // sent only once.
        using var request = new HttpRequestMessage(method, Backend.Server.Address + path) { Content = content };
        if (AccessToken is not null)
            request.Headers.Authorization = new("Bearer", AccessToken);
        foreach (var (name, value) in Headers)
            request.Headers.Add(name, value);
        using var response = await Backend.Http.SendAsync(request);
        return new Answer((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(), response.Headers);
    }
}
