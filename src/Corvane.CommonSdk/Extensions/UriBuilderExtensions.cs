/*
 * Extends a UriBuilder in place and returns it for chaining, escaping what it adds.
 */
namespace Corvane.CommonSdk.Extensions;

public static class UriBuilderExtensions
{
    /// <summary>Adds one segment: a slash in it is escaped.</summary>
    public static UriBuilder AddPathPart(this UriBuilder builder, string? part)
    {
        // A null part adds nothing, not even a slash.
        if (part is not null)
            builder.Path += (builder.Path.EndsWith('/') ? "" : "/") + Uri.EscapeDataString(part);
        return builder;
    }

    public static UriBuilder AddPathParts(this UriBuilder builder, params string?[] parts) =>
        parts.Aggregate(builder, AddPathPart);

    public static UriBuilder AddQueryParam(this UriBuilder builder, string key, string? value = null)
    {
        // On an empty query, adding a=1 and then b without a value gives "?a=1&b".
        builder.Query += (builder.Query.Length == 0 ? "?" : "&") + Uri.EscapeDataString(key);
        if (value is not null)
            builder.Query += $"={Uri.EscapeDataString(value)}";
        return builder;
    }
}
