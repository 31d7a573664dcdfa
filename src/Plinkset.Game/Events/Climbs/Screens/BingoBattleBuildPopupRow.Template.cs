/*
 * Builds the nodes and the two animation clips of one monument row, and fills the fields that the
 * row's logic works on. The pictures and the price start empty and are set by Refresh, which needs
 * Setup to have supplied a controller. The logic plays the clips by the names declared here, once
 * when a row is highlighted and once when its monument is complete.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

public sealed partial class BingoBattleBuildPopupRow
{
    /// <summary>
    /// The same constant names the clip and is passed to Play, which ties the two halves of the
    /// class together.
    /// </summary>
    private const string HighlightClip = "BingoBattle_Row_Highlight";
    private const string CompletedClip = "BingoBattle_Row_Completed";

    private Image m_monument = null!;
    private Image m_monumentOverlap = null!;
    private PXUIButton m_button = null!;
    private PXText m_cost = null!;
    private Image m_currencyIcon = null!;
    private Meter m_progress = null!;
    private ClipPlayer m_highlight = null!;
    private readonly List<BingoBattlesMonumentRowStar> m_rowStars = [];
    private Node m_completedLabel = null!;
    private ClipPlayer m_completedLabelAnimation = null!;

    public static Node Build()
    {
        var row = new BingoBattleBuildPopupRow();
        var stars = Ui.Row(Space.Tiny);
        for (var i = 0; i < BattleData.MAX_TIER; i++)
            stars.AddChild(BingoBattlesMonumentRowStar.Build().Into(out BingoBattlesMonumentRowStar star));
        // Takes the stars in child order, because Setup gives the fill marks 0, 0.25, 0.5, 0.75
        // and 1 to the list's indexes 0 to 4.
        row.m_rowStars.AddRange(stars.Children.Select(child => child.Find<BingoBattlesMonumentRowStar>()!));
        // Starts fully faded, so it is unseen until the highlight clip plays.
        var glow = Kit.Shape(Looks.Card with { Top = Palette.GoldTop, Bottom = Palette.Gold })
            .Fill()
            .Floating()
            .Faded(0);
        var completed = Kit.Chip("PX#Completed!", ButtonColor.Green).Into(out row.m_completedLabel);
        // Hidden until UpdateButtonContext finds the row in NoAction; it then takes the place of
        // the button and the price.
        row.m_completedLabel.Active = false;
        var node = Kit.ListRow(
                glow,
                Ui.Layers(
                        Kit.Icon("", 84).Into(out row.m_monument),
                        Kit.Icon("", 60).At(Anchor.BottomRight).Into(out row.m_monumentOverlap)
                    )
                    .Sized(92),
                Ui.Column(
                        Space.Tiny,
                        stars,
                        Kit.ProgressBar(200, ButtonColor.Amber, height: 16).Into(out row.m_progress)
                    )
                    .Growing(),
                Ui.Column(
                    Space.Tiny,
                    Ui.Row(
                        Space.Tiny,
                        Kit.Icon("Sprites/BingoBattles/MonumentPoints", 30).Into(out row.m_currencyIcon),
                        Kit.Number("", 24).Into(out row.m_cost)
                    ),
                    Kit.Button("PX#Build", ButtonColor.Green, row.OnButtonPress, height: 48)
                        .Named("RowButton")
                        .Into(out row.m_button),
                    completed
                )
            )
            .Wide(600)
            .With(row);
        // The glow rises to 0.8 by 0.15 seconds and is back at 0 by 0.6, so a played highlight
        // leaves no trace.
        row.m_highlight = new ClipPlayer(new Clip(HighlightClip, 0.6f).Fade(glow, (0, 0), (0.15f, 0.8f), (0.6f, 0)));
        row.m_completedLabelAnimation = new ClipPlayer(
            new Clip(CompletedClip, 0.4f).Scale(completed, (0, 0), (0.4f, 1, Ease.Back))
        );
        return node.With(row.m_highlight).With(row.m_completedLabelAnimation);
    }
}
