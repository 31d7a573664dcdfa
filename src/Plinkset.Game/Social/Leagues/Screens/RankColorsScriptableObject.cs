namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The colours of a rank's badge: gold, silver and bronze for the first three, violet below them.</summary>
public sealed class RankColorsScriptableObject
{
    public static readonly RankColorsScriptableObject Default = new();

    public RankColor m_firstPlace = new(Color.Hex(0xFFC53D), Color.Hex(0xB05A00));
    public RankColor m_secondPlace = new(Color.Hex(0xDDE3F0), Color.Hex(0x6B7590));
    public RankColor m_thirdPlace = new(Color.Hex(0xE8A36A), Color.Hex(0x8A4B1E));
    public RankColor m_nthPlace = new(Color.Hex(0x8A3BE8), Color.Hex(0x2B1166));

    public RankColor GetColorForRank(int rank) =>
        rank switch
        {
            1 => m_firstPlace,
            2 => m_secondPlace,
            3 => m_thirdPlace,
            _ => m_nthPlace,
        };

    public sealed record RankColor(Color m_background, Color m_border);
}
