/*
 * Holds one HTTP response's status, body and headers for assertions, and parses the body as JSON
 * anew at each access.
 */
using System.Net.Http.Headers;
using System.Text.Json.Nodes;

namespace Plinkset.Backend.Tests;

public sealed record Answer(int Status, byte[] Bytes, HttpResponseHeaders Headers)
{
    public JsonNode Json => JsonNode.Parse(Bytes)!;

    public string Text(string member) => (string)Json[member]!;

    public string? Header(string name) => Headers.TryGetValues(name, out var values) ? values.Single() : null;
}
