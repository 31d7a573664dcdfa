namespace Corvane.CommonSdk.Http;

/// <summary>What a transport gives every request that does not bring its own.</summary>
public interface IHttpGlobals
{
    IDictionary<string, string> Headers { get; }

    /// <summary>Milliseconds.</summary>
    int Timeout { get; }
}
