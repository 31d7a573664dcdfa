using System.Text;

namespace Plinkset.Engine.Web;

/// <param name="Status">0 when no answer came.</param>
/// <param name="Error">Empty on success; the status and its reason from 400 on.</param>
public sealed record WebResult(int Status, IReadOnlyDictionary<string, string> Headers, byte[] Bytes, string Error)
{
    public const string TimeoutError = "Request timeout";

    public string Text => Encoding.UTF8.GetString(Bytes);
    public bool IsSuccess => Error.Length == 0;
    public bool IsNetworkError => Status == 0;

    public static WebResult NoAnswer(string error) => new(0, new Dictionary<string, string>(), [], error);
}
