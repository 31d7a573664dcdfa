/*
 * Turns a value into the bytes of its JSON text and back, through one shared instance for each T.
 */
namespace Corvane.CommonSdk.Collections;

public sealed class JsonSerializer<T> : ICacheSerializer<T>
{
    private JsonSerializer() { }

    public static JsonSerializer<T> Instance { get; } = new();

    public byte[] Serialize(T value) => value.ToJson().ToBytes();

    /// <summary>
    /// The "!" checks nothing at run time, so a null from FromJson reaches the caller.
    /// </summary>
    public T Deserialize(byte[] bytes) => bytes.FromJson<T>()!;
}
