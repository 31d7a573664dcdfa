/*
 * Adds typed forms of the HTTP verbs that ask for JSON and decode the answer into T. Each verb
 * copies the headers with Accept set, calls the service's untyped verb and chains Deserialize onto
 * its future. Only successful answers are decoded; the others come back without a decoded body, so
 * callers should check the status before they read it.
 */
using System.Text;
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Http.Extensions;

/// <summary>The verbs with JSON answers. A body that cannot be decoded fails the future with the decoder's own error.</summary>
public static class JsonHttpServiceExtensions
{
    /// <summary>
    /// A static class cannot be a type argument, so the logger is fetched by typeof instead of the
    /// generic form.
    /// </summary>
    private static readonly Logger s_log = LoggerManager.GetLogger(typeof(JsonHttpServiceExtensions));

    extension(IHttpServiceObsolete service)
    {
        public IFuture<HttpResponse<T>> Get<T>(
            Uri endpoint,
            IDictionary<string, string>? headers = null,
            int? timeout = null,
            JsonSerializerSettings? settings = null
        ) => Deserialize<T>(service.Get(endpoint, SetHeaders(headers), timeout), settings);

        public IFuture<HttpResponse<T>> Delete<T>(
            Uri endpoint,
            IDictionary<string, string>? headers = null,
            int? timeout = null,
            JsonSerializerSettings? settings = null
        ) => Deserialize<T>(service.Delete(endpoint, SetHeaders(headers), timeout), settings);

        // The bytes go to the service as given. SetHeaders sets Accept but no Content-Type for
        // them.
        public IFuture<HttpResponse<T>> Post<T>(
            Uri endpoint,
            IDictionary<string, string>? headers,
            byte[]? body,
            int? timeout = null,
            JsonSerializerSettings? settings = null
        ) => Deserialize<T>(service.Post(endpoint, SetHeaders(headers), body, timeout), settings);

        public IFuture<HttpResponse<T>> Put<T>(
            Uri endpoint,
            IDictionary<string, string>? headers,
            byte[]? body,
            int? timeout = null,
            JsonSerializerSettings? settings = null
        ) => Deserialize<T>(service.Put(endpoint, SetHeaders(headers), body, timeout), settings);

        public IFuture<HttpResponse<T>> Patch<T>(
            Uri endpoint,
            IDictionary<string, string>? headers,
            byte[]? body,
            int? timeout = null,
            JsonSerializerSettings? settings = null
        ) => Deserialize<T>(service.Patch(endpoint, SetHeaders(headers), body, timeout), settings);
    }

    /// <summary>A copy of the headers that asks for JSON, whatever the caller's own Accept said.</summary>
    public static IDictionary<string, string> SetHeaders(IDictionary<string, string>? headers) =>
        new HeaderMap(headers) { ["Accept"] = JsonHttpService.MediaType };

    private static IFuture<HttpResponse<T>> Deserialize<T>(
        IFuture<HttpResponse> future,
        JsonSerializerSettings? settings
    ) => future.Then(response => Deserialize<T>(response, settings));

    /// <summary>Unlike the service's, an answer without a body fails to decode, and the decoder's error is passed on
    /// as it is.</summary>
    public static HttpResponse<T> Deserialize<T>(HttpResponse response, JsonSerializerSettings? settings)
    {
        var builder = HttpResponseBuilder<T>.From(response);
        // An error answer need not hold JSON of type T, so it is returned undecoded and its status
        // reaches the caller instead of a decoding error.
        if (!JsonHttpService.IsSuccess(response))
            return builder.Build;

        // Declared outside the try so that the handler can log the text. It is still null there if
        // a missing body made GetString throw.
        string? json = null;
        try
        {
            // The bytes are read as UTF-8, whatever charset the Content-Type names.
            json = Encoding.UTF8.GetString(response.Body!);
            s_log.Debug(() => $"Deserializing JSON: {json}");
            return builder.Body(json.FromJson<T>(settings)).Build;
        }
        catch (Exception exception)
        {
            s_log.Error(exception, $"An error occurred deserializing JSON: {json}");
            throw;
        }
    }
}
