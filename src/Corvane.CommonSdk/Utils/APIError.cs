/*
 * Carries an SDK failure as a message, with an optional numeric code or inner exception; Code
 * stays 0 unless it is given.
 */
using System.Globalization;

namespace Corvane.CommonSdk.Utils;

public class APIError : Exception
{
    /// <summary>
    /// A lone string binds here, not to the params overload, so braces in it are not taken as
    /// format items.
    /// </summary>
    public APIError(string message = "General Error")
        : base(message) { }

    public APIError(int code, string message = "Error with code.")
        : base(message) => Code = code;

    /// <summary>The last argument that is an exception becomes the inner one.</summary>
    public APIError(string format, params object?[] arguments)
        : base(string.Format(CultureInfo.InvariantCulture, format, arguments), FindException(arguments)) { }

    public int Code { get; set; }

    /// <summary>
    /// With two exceptions among the arguments the second is chosen; with none the inner exception
    /// is null.
    /// </summary>
    private static Exception? FindException(object?[] arguments) => arguments.OfType<Exception>().LastOrDefault();
}
