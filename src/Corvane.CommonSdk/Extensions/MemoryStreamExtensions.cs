namespace Corvane.CommonSdk.Extensions;

public static class MemoryStreamExtensions
{
    public static void Write(this MemoryStream stream, string text) => stream.Write(text.ToBytes());

    /// <summary>Ends the line as network protocols do, on any platform.</summary>
    public static void WriteLine(this MemoryStream stream, string text) => stream.Write(text + "\r\n");
}
