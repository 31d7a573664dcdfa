namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>Alternate shades for the rows of a prize table, so that a long table reads line by line.</summary>
public sealed class RewardRowColorsScriptableObject
{
    public static readonly RewardRowColorsScriptableObject Default = new();

    public Color m_rankOddBgColor = Color.Hex(0x5A1DA8);
    public Color m_rankEvenBgColor = Color.Hex(0x4A2399);
    public Color m_rewardOddBgColor = Color.Hex(0x3A1A80);
    public Color m_rewardEvenBgColor = Color.Hex(0x2B1166);

    public Color GetRankBackgroundColor(int index) => index % 2 == 1 ? m_rankOddBgColor : m_rankEvenBgColor;

    public Color GetRewardBackgroundColor(int index) => index % 2 == 1 ? m_rewardOddBgColor : m_rewardEvenBgColor;
}
