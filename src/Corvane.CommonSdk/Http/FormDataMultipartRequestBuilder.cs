/*
 * Builds multipart form-data requests, one part for each field. The text, JSON and stream forms
 * turn their value into bytes and end in the byte overload, which adds the part through the base
 * class and gives it a Content-Disposition header.
 */
namespace Corvane.CommonSdk.Http;

public sealed class FormDataMultipartRequestBuilder(Uri uri)
    : AbstractMultipartRequestBuilder<FormDataMultipartRequestBuilder>(uri, MultipartSubtype.FormData)
{
    public static FormDataMultipartRequestBuilder Create(Uri uri) => new(uri);

    public static FormDataMultipartRequestBuilder Create(string uri) => new(uri.ToUri());

    public FormDataMultipartRequestBuilder StringFormField(string name, string text, string? filename = null) =>
        FormField(name, TextType, text.ToBytes(), filename);

    public FormDataMultipartRequestBuilder JsonFormField(string name, object? value, string? filename = null) =>
        FormField(name, JsonType, value.ToJson().ToBytes(), filename);

    /// <summary>
    /// The stream is read into memory during this call, not when the request is sent.
    /// </summary>
    public FormDataMultipartRequestBuilder FormField(
        string name,
        string contentType,
        Stream stream,
        string? filename = null
    ) => FormField(name, contentType, stream.ToByteArray(), filename);

    public FormDataMultipartRequestBuilder FormField(
        string name,
        string contentType,
        byte[] bytes,
        string? filename = null
    )
    {
        var disposition = $"form-data; name={Quote(name)}";
        if (filename is not null)
            disposition += $"; filename={Quote(filename)}";
        // Before the part is added, so that a refused field leaves no nameless part behind.
        HeaderMap.RefuseLineBreaks(disposition);
        return Part(contentType, bytes).Header("Content-Disposition", disposition);
    }

    /// <summary>
    /// Backslashes are doubled first; the other way round, those added before quotes would be
    /// doubled too. For example, a"b\c becomes "a\"b\\c".
    /// </summary>
    private static string Quote(string text) => $"\"{text.Replace(@"\", @"\\").Replace("\"", "\\\"")}\"";
}
