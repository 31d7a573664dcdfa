namespace Plinkset.Game.Social.Clubs;

/// <summary>A picture a club may wear, from a level of the club on.</summary>
public sealed class ClubIcon(RDClubIcon data, RDItem viewData)
{
    public RDClubIcon m_data => data;
    public RDItem m_viewData => viewData;
    public string Reference => data.reference ?? "";
    public int MinClubLevel => data.minClubLevel;

    public string GetIconImagePath() => viewData.smallImage ?? "";
}
