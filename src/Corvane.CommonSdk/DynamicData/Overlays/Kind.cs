/*
 * Sorts values into kinds and estimates their length as JSON. Of finds the kind of a value, and
 * CostOf passes the value on to that kind's Cost, which for containers calls CostOf again for what
 * they hold. Instances are made at first use and compared by reference, so take them from the
 * static properties.
 */
using System.Globalization;

namespace Corvane.CommonSdk.DynamicData.Overlays;

/// <summary>A class of values, which can estimate how long one is as compact JSON.</summary>
public abstract class Kind
{
    private static Kind? _null;
    private static Kind? _number;
    private static Kind? _boolean;
    private static Kind? _string;
    private static Kind? _dictionary;
    private static Kind? _list;
    private static Kind? _invalid;
    private static int s_sequence;

    private readonly string m_name;

    private protected Kind(string name) => (m_name, Ordinal) = (name, Interlocked.Increment(ref s_sequence));

    public static Kind NULL => _null ??= new NullKind();
    public static Kind NUMBER => _number ??= new NumberKind();
    public static Kind BOOLEAN => _boolean ??= new BooleanKind();
    public static Kind STRING => _string ??= new StringKind();
    public static Kind DICTIONARY => _dictionary ??= new DictionaryKind();
    public static Kind LIST => _list ??= new ListKind();
    public static Kind INVALID => _invalid ??= new InvalidKind();

    /// <summary>
    /// Follows the order in which kinds were first used, so it can differ between runs and should
    /// not be stored.
    /// </summary>
    public int Ordinal { get; }

    public override string ToString() => m_name;

    public virtual bool IsPrimitive => true;

    /// <summary>
    /// Only DataMap and DataList count as containers; a dictionary or list of another type falls
    /// through to INVALID.
    /// </summary>
    public static Kind Of(object? value) =>
        value switch
        {
            null => NULL,
            DataMap => DICTIONARY,
            DataList => LIST,
            bool => BOOLEAN,
            string => STRING,
            _ => Data.IsNumber(value) ? NUMBER : INVALID,
        };

    /// <summary>
    /// Names object explicitly, because a bare Equals would call this method itself.
    /// </summary>
    public static new bool Equals(object? a, object? b) => object.Equals(a, b);

    public static bool IsNumber(object? value) => Data.IsNumber(value);

    /// <summary>
    /// A subclass has to override this; the base only throws.
    /// </summary>
    public virtual int Cost(object? value) => throw new DataError("Abstract method");

    public virtual int GetReplacementOverlayOverhead() => 0;

    private protected static int CostOf(object? value) => Of(value).Cost(value);

    /// <summary>
    /// Invariant, so that 1.5 counts 3 characters under any culture.
    /// </summary>
    private protected static int TextLength(object? value) =>
        Convert.ToString(value, CultureInfo.InvariantCulture)!.Length;
}
