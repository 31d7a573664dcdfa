namespace Plinkset.Game.Round.Rooms;

/// <summary>One kind of prize as the bet screen lists it. A number of -1 is not shown.</summary>
public sealed record TileDistributionData
{
    public int m_tileCount { get; set; } = -1;
    public int m_pointsPerTile { get; set; } = -1;
    public int m_bingoNumber { get; set; } = -1;
    public string m_icon { get; set; } = "";
    public string m_title { get; set; } = "";
    public string m_subTitle { get; set; } = "";
    public int m_rarity { get; set; } = -1;
    public float m_progress { get; set; } = -1;
    public bool m_highlight { get; set; }
    public int m_stageLevel { get; set; } = -1;
    public int m_stageTimeEnd { get; set; } = -1;
    public string m_backgroundHexColour { get; set; } = "";
}
