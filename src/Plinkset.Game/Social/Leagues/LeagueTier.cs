/*
 * Joins a tier record with its division, so that callers get the icon, name and numeral from one
 * object. Names are put together on each call from the division's name and the tier's display
 * number, which is separate from Index.
 */
namespace Plinkset.Game.Social.Leagues;

/// <summary>One rung of a league's ladder, numbered across all divisions from the lowest.</summary>
public sealed class LeagueTier(
    int index,
    RDLeagueTier tierData,
    LeagueDivision division,
    RewardScaleSet? rewardScaleSet
)
{
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    private readonly RDLeagueTier m_tierData = tierData;
    private readonly LeagueDivision m_division = division;

    public int Index { get; } = index;
    public LeagueDivision Division => m_division;
    public int DailyBonus => m_tierData.dailyBonus;
    public int DisplayNumber => m_tierData.displayNumber;
    public string IconImagePath => m_tierData.iconImagePath ?? "";
    public string DivisionIconImagePath => m_division.IconImagePath;
    public string DivisionDisplayName => m_division.DisplayName;
    public RewardScaleSet? RewardScaleSet { get; } = rewardScaleSet;

    public string GetDisplayName() => DivisionDisplayName + " " + ToRomanNumeral(DisplayNumber);

    public string GetRomanNumeralText() => ToRomanNumeral(DisplayNumber);

    /// <summary>
    /// Numerals starts at "I", hence the minus one: 4 reads index 3 and gives "IV". Numbers outside
    /// 1 to 10 give an empty string.
    /// </summary>
    public static string ToRomanNumeral(int num) => num is >= 1 and <= 10 ? Numerals[num - 1] : "";
}
