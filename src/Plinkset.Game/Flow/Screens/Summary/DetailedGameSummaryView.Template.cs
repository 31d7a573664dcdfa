/*
 * Builds the summary's node tree and fills the view's widget fields through the out arguments, so
 * it has to run before Setup touches any of them. Build lays out the window and docks the header
 * above it; Header and Buttons are instance methods because they store their widgets in the view.
 * Many widgets start empty here and get their text, value or visibility in Setup and SetupButtons.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.Summary;

public sealed partial class DetailedGameSummaryView
{
    [Template(TemplatePath)]
    private static Node Build(DetailedGameSummaryView view)
    {
        // Without a close control in the frame, the player leaves through the buttons or the back
        // key.
        view.UseFrame(WindowView.Style.Empty, canClose: false);
        view.showOverlay = ConditionalBool.False;
        var window = Kit.Window(
            "PX#Round Summary",
            null,
            Ui.Layers().Into(out view.m_panelParent),
            Kit.Body("PX#No bingo this round. Every daub still earned experience.").Into(out view.m_noBingo),
            DetailedGameSummaryViewTotals.Build().Into(out view.summaryTotals),
            Ui.Row(
                Space.Huge,
                Ui.Column(
                    Space.None,
                    DetailedGameSummaryViewPlayerXp.Build().Into(out view.m_XPView),
                    GameSummaryViewSpecialProgress.Build().Into(out view.specialProgressBar)
                ),
                view.Buttons()
            )
        );
        // The inset of 66 keeps the window clear of the header docked at the top.
        return Ui.Page(Ui.Page(window).Fill(new Insets(0, 66, 0, 0)), TopDocking.Around(view.Header()));
    }

    private Node Header() =>
        Kit.TopBar(
            PXProfilePicture.Build(56, "icon/cat-face").Into(out profilePictureView),
            DetailedGameSummaryXpBar.Build().Into(out xpProgressBarView),
            Ui.Spacer(),
            ManualHudItemView.Build(CurrencyArt.Cherry).Into(out tokenItemView),
            Ui.Gap(Space.Tiny),
            ManualHudItemView.Build(CurrencyArt.Coin).Into(out cashItemView)
        );

    private Node Buttons()
    {
        var replay = Kit.Button("", ButtonColor.Green, Hide).Into(out m_autoReplayButton);
        // Places the replay price inside the button's own first child, so this relies on how
        // Kit.Button nests its content.
        replay.Children[0].Holding(ItemVis.BuildInline().Into(out m_autoReplayButtonItemVis));
        // All four buttons share the row; SetupButtons and ShowReplayButtons decide which are
        // visible. Continue and replay both just hide the window, while Play Again sets its
        // request first.
        return Ui.Row(
            Space.Large,
            Kit.Button("", ButtonColor.Blue, Hide, height: 68).AtLeast(280).Into(out continueButton),
            Kit.Button("PX#Play Again", ButtonColor.Green, PlayAgainButtonPressed).Into(out playAgainButton),
            Kit.Button("PX#Stop", ButtonColor.Red, StopAutoReplay).Into(out m_stopAutoReplayButton),
            replay
        );
    }
}
