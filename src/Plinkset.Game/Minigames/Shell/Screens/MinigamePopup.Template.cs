/*
 * Lays out the offer window and hands the parts that change to the popup's fields. The rules
 * column, prize, price and bet text are built empty here and filled by Setup and OnBetTierChanged,
 * so Setup must run before the window is of use.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Minigames.Shell.Screens;

public sealed partial class MinigamePopup
{
    [Template(WindowPrefab)]
    private static Node Build(MinigamePopup view)
    {
        view.UseFrame(WindowView.Style.Normal);
        var prize = Ui.Column(
            Space.Small,
            Kit.Heading("PX#Top prize", 22),
            Kit.Card(Kit.Glow(120), ItemVis.Build(84).Into(out view.m_topPrize)).Sized(150, 130)
        );
        // The row is kept as one node so that Setup can hide it whole when there is a single tier.
        // Both buttons share one handler, told apart by its flag.
        var bet = Ui.Row(
                Space.Medium,
                Kit.IconButton(Signs.Minus, ButtonColor.Green, () => view.OnBetUpdateClick(false), 52)
                    .Into(out view.m_betDecrement),
                Ui.Column(0, Kit.Caption("PX#Bet"), Kit.Number(size: 28).Into(out view.m_betText)).Wide(70),
                Kit.IconButton(Signs.Plus, ButtonColor.Green, () => view.OnBetUpdateClick(true), 52)
                    .Into(out view.m_betIncrement)
            )
            .Into(out view.m_betControls);
        var cost = Ui.Row(Space.Small, Kit.Heading("PX#Play for", 22), ItemVis.BuildInline(34).Into(out view.m_cost));
        // The shortfall line is built with the rest, and its visibility is switched by
        // OnBetTierChanged and by a failed purchase.
        return Ui.Column(
            Space.Large,
            Ui.Row(Space.Huge, Ui.Column(Space.Small).Into(out view.m_rulesContainer), prize),
            bet,
            cost,
            Kit.Warning("PX#You need more to play this game.").Into(out view.m_shortfall),
            Ui.Row(
                Space.Large,
                Kit.Button("PX#No thanks", ButtonColor.Blue, view.OnCancelButtonClick),
                Kit.Button("PX#Play", ButtonColor.Green, view.OnPurchaseButtonClick).Named("Play")
            )
        );
    }
}
