using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Corvane.CommonSdk.Logging;

[JsonConverter(typeof(StringEnumConverter))]
public enum LogLevel
{
    Trace,
    Debug,
    Info,
    Warn,
    Error,

    /// <summary>As a threshold it lets nothing through.</summary>
    None,
}
