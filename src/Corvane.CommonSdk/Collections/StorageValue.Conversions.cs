/*
 * Lets a storage value stand in for a number, implicitly as a long or through IConvertible, as the
 * Convert class uses it. The interface members go through Number, so range checks and formatting
 * are those of long. Units has no influence on the result.
 */
namespace Corvane.CommonSdk.Collections;

/// <summary>Converts as its count of bytes does.</summary>
public abstract partial class StorageValue<TUnits> : IConvertible
{
    /// <summary>
    /// Boxes the current Bytes at each read. The interface type is needed because long implements
    /// its conversions explicitly.
    /// </summary>
    private IConvertible Number => Bytes;

    /// <summary>
    /// A null reference throws here, because Bytes is read from it.
    /// </summary>
    public static implicit operator long(StorageValue<TUnits> value) => value.Bytes;

    /// <summary>
    /// Answers Int64, so code that switches on the type code treats the value as a long.
    /// </summary>
    TypeCode IConvertible.GetTypeCode() => Number.GetTypeCode();

    bool IConvertible.ToBoolean(IFormatProvider? provider) => Number.ToBoolean(provider);

    char IConvertible.ToChar(IFormatProvider? provider) => Number.ToChar(provider);

    sbyte IConvertible.ToSByte(IFormatProvider? provider) => Number.ToSByte(provider);

    /// <summary>
    /// 255 converts, but 256 or a negative count throws OverflowException, as the other narrowing
    /// integer conversions do outside their own ranges.
    /// </summary>
    byte IConvertible.ToByte(IFormatProvider? provider) => Number.ToByte(provider);

    short IConvertible.ToInt16(IFormatProvider? provider) => Number.ToInt16(provider);

    ushort IConvertible.ToUInt16(IFormatProvider? provider) => Number.ToUInt16(provider);

    int IConvertible.ToInt32(IFormatProvider? provider) => Number.ToInt32(provider);

    uint IConvertible.ToUInt32(IFormatProvider? provider) => Number.ToUInt32(provider);

    long IConvertible.ToInt64(IFormatProvider? provider) => Number.ToInt64(provider);

    ulong IConvertible.ToUInt64(IFormatProvider? provider) => Number.ToUInt64(provider);

    float IConvertible.ToSingle(IFormatProvider? provider) => Number.ToSingle(provider);

    /// <summary>
    /// Exact up to 2^53 bytes; larger counts may be rounded.
    /// </summary>
    double IConvertible.ToDouble(IFormatProvider? provider) => Number.ToDouble(provider);

    decimal IConvertible.ToDecimal(IFormatProvider? provider) => Number.ToDecimal(provider);

    /// <summary>
    /// long has no conversion to a date, so this throws InvalidCastException.
    /// </summary>
    DateTime IConvertible.ToDateTime(IFormatProvider? provider) => Number.ToDateTime(provider);

    string IConvertible.ToString(IFormatProvider? provider) => Number.ToString(provider);

    object IConvertible.ToType(Type conversionType, IFormatProvider? provider) =>
        Number.ToType(conversionType, provider);
}
