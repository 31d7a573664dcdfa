namespace Plinkset.Game.RefData.Providers;

/// <summary>One snapshot as a source delivers it: MessagePack bytes or JSON text. With neither, the source failed.</summary>
public readonly record struct DataChunk(byte[]? Bytes, string? Text)
{
    public static DataChunk Failed => default;

    public bool IsEmpty => Bytes is not { Length: > 0 } && string.IsNullOrEmpty(Text);

    public static DataChunk Of(byte[]? bytes) => new(bytes, null);

    public static DataChunk Of(string? text) => new(null, text);
}
