/*
 * Builds the node tree of the round screen and fills the fields that the rest of the class works
 * with. A row holds the side panel, the cards, an optional extra node and the right panel; the top
 * bar, particles, countdown and extra-call popup are added beside that row on the page. The view
 * itself is attached last, to the page's node.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Round.Screens.Bar;
using Plinkset.Game.Round.Screens.Effects;
using Plinkset.Game.Round.Screens.Layouts;
using Plinkset.Game.Round.Screens.Panels;

namespace Plinkset.Game.Round.Screens;

public partial class GameViewController
{
    private const float Margin = 10;

    public CardLayoutController CardArea = null!;
    public SidePanelController m_sidePanelController = null!;
    public TopBarController m_topBarController = null!;
    public Node m_RightPanel = null!;
    public ParticleGameViewController m_ParticleStreamController = null!;

    /// <summary>
    /// These start as null and are assigned through Into and With while Build runs, so a view must
    /// come from Build before its methods are used.
    /// </summary>
    private TransitionView m_rightPanelTransition = null!;
    private CountdownView m_countdownView = null!;
    private ExtraCallView m_extraCallView = null!;
    private ItemVis m_petTileItemVis = null!;
    private Node m_petTileContainer = null!;

    public static Node Build(CardLayoutController cardArea) => Build(new GameViewController(), cardArea, null);

    /// <param name="beside">Stands between the cards and the right panel, as a scratch room's foil card does.</param>
    protected static Node Build(GameViewController view, CardLayoutController cardArea, Node? beside)
    {
        view.CardArea = cardArea;
        // Must run before the top bar is built below: CardLayoutController.Build creates
        // StatusMarkers, which would still be null when the bar's row takes them in.
        var cards = cardArea.Build();
        // The top inset is the bar's height plus 12, the margin of 10 and 2 more, so the row
        // starts below the bar.
        return Ui.Page(
                Ui.Row(
                        Margin,
                        SidePanelController.Build().Into(out view.m_sidePanelController),
                        cards.FillHeight().Growing(),
                        beside,
                        Ui.Box(136, 0)
                            .FillHeight()
                            .With(new TransitionView(new(400, 0)), out view.m_rightPanelTransition)
                            .Into(out view.m_RightPanel)
                    )
                    .Fill(new Insets(Margin, TopBarController.Height + Margin + 2, Margin, Margin)),
                TopBarController
                    .Build(Ui.Row(Space.Small, view.BuildPetTile(), cardArea.StatusMarkers))
                    .Into(out view.m_topBarController),
                Ui.Page().With(new ParticleGameViewController(), out view.m_ParticleStreamController),
                CountdownView.Build().Into(out view.m_countdownView),
                ExtraCallView.Build().Into(out view.m_extraCallView)
            )
            .Named(nameof(GameViewController))
            .With(view);
    }

    /// <summary>Sits in the top bar beside the card markers, so it covers no card and no panel.</summary>
    private Node BuildPetTile() =>
        Ui.Row(4, ItemVis.Build(52).Into(out m_petTileItemVis), Kit.Tag("PX#Pet tile").Colored(Color.White))
            .Named("PetTile")
            .Hidden()
            .Into(out m_petTileContainer);
}
