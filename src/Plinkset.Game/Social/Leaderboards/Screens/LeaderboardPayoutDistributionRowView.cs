/*
 * Draws one rank band of a payout list as a badge with the rank on it and the share at the far
 * right. Build makes the nodes and fills the private fields, so a row has to come from it before
 * Setup or SetEmpty can run. Setup shows the texts and colours a band, and SetEmpty blanks the
 * same row; both paint through SetColors, which replaces the three plates whole.
 */
namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>A rank band of a team's prize and its share, on the band's two-tone badge.</summary>
public sealed class LeaderboardPayoutDistributionRowView : Behaviour
{
    private PXText m_rankText = null!;
    private PXText m_amountText = null!;
    private Surface? m_rankBorder;
    private Surface? m_lightRankBg;
    private Surface? m_darkRankBg;

    public static Node Build(out LeaderboardPayoutDistributionRowView row)
    {
        var view = row = new LeaderboardPayoutDistributionRowView();
        var light = Ui.Box(0, 0).Fill().With(new Surface(Plate(Color.Clear)), out var lightBg);
        // The inset of 22 is half the badge's height of 44, so the dark plate covers only half of
        // the light one and both tones stay visible.
        var dark = Ui.Box(0, 0).Fill(new Insets(0, 22, 0, 0)).With(new Surface(Plate(Color.Clear)), out var darkBg);
        var rank = Ui.Layers(light, dark, Kit.Heading("", 22).Into(out view.m_rankText))
            .Sized(200, 44)
            .With(new Surface(Edge(Color.Clear)), out var border);
        (view.m_lightRankBg, view.m_darkRankBg, view.m_rankBorder) = (lightBg, darkBg, border);
        return Kit.ListRow(rank, Ui.Spacer(), Kit.Number("", 26).RightAligned().Into(out view.m_amountText)).With(view);
    }

    public void Setup(string rankText, string amountText, LeaderboardPayoutDistributionView.RankColor colors)
    {
        m_rankText.Node.Active = m_amountText.Node.Active = true;
        m_rankText.SetText(rankText, false);
        m_amountText.SetText(amountText, false);
        SetColors(colors.m_light, colors.m_dark, colors.m_border);
    }

    /// <summary>
    /// Only the texts are hidden and the plates made clear; the row's own node stays active. A
    /// later Setup turns the texts on again.
    /// </summary>
    public void SetEmpty()
    {
        m_rankText.Node.Active = m_amountText.Node.Active = false;
        SetColors(Color.Clear, Color.Clear, Color.Clear);
    }

    private void SetColors(Color light, Color dark, Color border)
    {
        m_lightRankBg?.Look = Plate(light);
        m_darkRankBg?.Look = Plate(dark);
        m_rankBorder?.Look = Edge(border);
    }

    private static Plate Plate(Color color) => new(color) { Radius = 12 };

    private static Plate Edge(Color color) =>
        new(Color.Clear)
        {
            Radius = 12,
            EdgeWidth = 3,
            Edge = color,
        };
}
