/*
 * Lays out the card-choice window and redraws it from the round's configuration. Build wires the
 * controls to the view's methods; SetupPanels fills in what is fixed for the room and ends in
 * RefreshPanels, which copies over the values that change. The controls are not the source of any
 * choice: a press goes through SetRoundData, which writes m_gameConfig and calls RefreshPanels
 * once the window is set up.
 */
namespace Plinkset.Game.Flow.Screens.CardSelect;

public partial class BaseCardSelectView
{
    private BetsPerCardView m_betsPerCard = null!;
    private StageItemDistributionView m_itemDistribution = null!;
    private PXText m_cardCount = null!;
    private PXUIButton m_fewerCards = null!;
    private PXUIButton m_moreCards = null!;
    private Toggle m_autoDaub = null!;
    private Toggle m_daubHints = null!;
    private PXUIButton m_playButton = null!;

    [Template(Path)]
    private static Node Build(BaseCardSelectView view)
    {
        view.UseFrame(WindowView.Style.LargeNarrow);
        var cards = Ui.Row(
            Space.Medium,
            Kit.IconButton(Signs.Minus, ButtonColor.Blue, () => view.ChangeCards(-1)).Into(out view.m_fewerCards),
            Kit.Amount("Sprites/CardSelect/card", size: 34).Wide(150).Into(out view.m_cardCount),
            Kit.IconButton(Signs.Plus, ButtonColor.Blue, () => view.ChangeCards(1))
                .Named("MoreCards")
                .Into(out view.m_moreCards)
        );
        return Ui.Column(
            Space.Medium,
            StageItemDistributionView.Build().Into(out view.m_itemDistribution),
            Ui.Row(
                Space.Medium,
                Kit.Card(Kit.Tag("PX#CARDS"), cards),
                BetsPerCardView.Build().Into(out view.m_betsPerCard)
            ),
            Ui.Row(
                Space.Huge,
                Switch("PX#Auto-Daub", view.ToggleOptionalAutoDaub, out view.m_autoDaub),
                Kit.Button("", ButtonColor.Green, () => view.StartGame(), "", 72)
                    .Named("Play")
                    .Into(out view.m_playButton),
                Switch("PX#Daub Hints", view.ToggleOptionalDaubHints, out view.m_daubHints)
            )
        );

        // The toggle's own new value is dropped: the flip works from the configuration, and the
        // refresh that follows sets the toggle to match.
        static Node Switch(string title, Action flip, out Toggle toggle) =>
            Ui.Column(Space.Tiny, Kit.Tag(title), Kit.Toggle(onToggle: _ => flip()).Into(out toggle));
    }

    private void SetupPanels()
    {
        SetTitle(m_stageData.name, true);
        m_playButton.SetIcon(m_game.m_items.Get(m_stageData.m_betPerCardCurrency).SmallImage);
        // Both child panels get this view before RefreshPanels asks them to redraw.
        m_betsPerCard.Setup(this);
        m_itemDistribution.SetupPanels(this);
        RefreshPanels();
    }

    private void RefreshPanels()
    {
        var cards = m_gameConfig.m_totalCards;
        m_cardCount.SetFigure($"x {cards}");
        // Switching the buttons off at the ends is what keeps ChangeCards in range: in a room of 1
        // to 4 cards, minus is off at 1 and plus is off at 4.
        m_fewerCards.Interactable = cards > m_stageData.GetMinCards();
        m_moreCards.Interactable = cards < m_stageData.GetMaxCards();
        m_autoDaub.IsOn = m_gameConfig.UseAutoDaub();
        // Depends on the card count, so a change of cards can lock or free the toggle.
        m_autoDaub.Interactable = !m_stageData.IsMandatoryAutoDaub(cards);
        m_daubHints.IsOn = m_gameConfig.ShowDaubHints();
        m_playButton.SetText($"{m_gameConfig.TotalCardCost():N0}");
        m_betsPerCard.Refresh();
        m_itemDistribution.RefreshPanelData();
        // Runs after every change of the round, so the items are redrawn without animation.
        m_itemDistribution.RefreshPanels(animateStageItems: false, rightToLeft: false);
    }

    private void ChangeCards(int change) => SetNumberOfCards(m_gameConfig.m_totalCards + change);
}
