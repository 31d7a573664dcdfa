namespace Plinkset.Game.Social.TeamEvents.Screens;

/// <summary>A team's colour and its highlight, and the glossy face that carries them: highlight above, colour below.</summary>
public static class TeamColors
{
    public static Color Of(EventTeam team) => team.m_teamColorHexCode.HexToColor();

    public static Color HighlightOf(EventTeam team) => Of(team).PXGetHighlight();

    public static Plate Face(EventTeam team, float radius = 20) =>
        new(HighlightOf(team), Of(team))
        {
            Radius = radius,
            Lip = Of(team).Darker(),
            LipHeight = 5,
            Gloss = 0.5f,
            Shadow = 3,
        };

    /// <summary>Days, hours, minutes and seconds, two digits each.</summary>
    public static string TimeLeft(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0,2:D2}:{1,2:D2}:{2,2:D2}:{3,2:D2}",
            seconds / 86_400,
            seconds % 86_400 / 3_600,
            seconds % 3_600 / 60,
            seconds % 60
        );
    }
}
