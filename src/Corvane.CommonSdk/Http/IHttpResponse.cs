namespace Corvane.CommonSdk.Http;

/// <summary>What status handlers need of a response, whatever its body.</summary>
public interface IHttpResponse
{
    int StatusCode { get; }
    IReadOnlyDictionary<string, string> Headers { get; }

    void SetContext(string key, object? value);
    TValue? GetContext<TValue>(string key);
}
