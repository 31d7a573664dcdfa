using System.Globalization;

namespace Corvane.CommonSdk.DynamicData.Overlays;

/// <summary>A class of values, which can estimate how long one is as compact JSON.</summary>
public sealed class Kind
{
    private readonly string m_name;
    private readonly Func<object?, int> m_cost;

    private Kind(string name, Func<object?, int> cost) => (m_name, m_cost) = (name, cost);

    public static Kind NULL { get; } = new("null", _ => "null".Length);
    public static Kind NUMBER { get; } = new("number", TextLength);
    public static Kind BOOLEAN { get; } = new("boolean", TextLength);
    public static Kind STRING { get; } = new("string", value => TextLength(value) + 2);
    public static Kind DICTIONARY { get; } =
        new("dictionary", value => 1 + ((DataMap)value!).Sum(member => member.Key.Length + 4 + CostOf(member.Value)));
    public static Kind LIST { get; } = new("list", value => 1 + ((DataList)value!).Sum(item => 1 + CostOf(item)));
    public static Kind INVALID { get; } = new("invalid", _ => 0);

    public bool IsPrimitive => this != DICTIONARY && this != LIST;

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

    public int Cost(object? value) => m_cost(value);

    /// <summary>A dictionary that replaces a value needs a mark before its key.</summary>
    public int GetReplacementOverlayOverhead() => this == DICTIONARY ? OverlayUtils.REPLACE_KEY.Length : 0;

    public override string ToString() => m_name;

    private static int CostOf(object? value) => Of(value).Cost(value);

    private static int TextLength(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture)!.Length;
}
