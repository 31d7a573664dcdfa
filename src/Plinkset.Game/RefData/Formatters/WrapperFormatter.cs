/*
 * Writes a wrapper as a map of one entry and reads it back by looking for that entry's key, which
 * a KeyTable holds already encoded. Derived classes supply the key and the conversions Wrap and
 * Unwrap. The content goes through the options' resolver, so a wrapper inside a wrapper finds its
 * own formatter.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Plinkset.Game.RefData.Formatters;

/// <summary>Serves a type that travels as a map with a single key.</summary>
internal abstract class WrapperFormatter<TWrapper, TContent>(string key) : IMessagePackFormatter<TWrapper?>
    where TWrapper : class
    where TContent : class
{
    private readonly KeyTable m_keys = new(key);

    public void Serialize(ref MessagePackWriter writer, TWrapper? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteMapHeader(1);
        writer.WriteRaw(m_keys[0]);
        Wire.WriteValue(ref writer, Unwrap(value), options);
    }

    public TWrapper? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;

        TContent? content = null;
        for (var remaining = reader.ReadMapHeader(); remaining > 0; remaining--)
        {
            // An unknown key's value must be consumed too, or the reader would take it for the
            // next key. If the known key comes twice, the later content stays.
            if (m_keys.Read(ref reader, 0) == KeyTable.Unknown)
                Wire.Skip(ref reader);
            else
                content = Wire.ReadValue<TContent?>(ref reader, options);
        }
        // A map without the key gives a wrapper around null, whereas nil gives no wrapper at all.
        return Wrap(content);
    }

    protected abstract TWrapper Wrap(TContent? content);

    protected abstract TContent? Unwrap(TWrapper wrapper);
}
