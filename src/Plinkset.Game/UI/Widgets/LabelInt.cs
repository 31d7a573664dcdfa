using System.Globalization;

namespace Plinkset.Game.UI.Widgets;

/// <summary>Puts the number where its format has "{0}"; any other braces of a translated format stay as written.</summary>
public sealed class LabelInt() : QuantityLabel("{0}")
{
    protected override string Apply(string format, int quantity) =>
        format.Replace("{0}", quantity.ToString(CultureInfo.InvariantCulture));
}
