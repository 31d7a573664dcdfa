/*
 * Builds the node tree of a reward page and hands the view the nodes it changes later, such as the
 * title, the entry row, the button, the mascots and the confetti. The texts start empty because
 * SetStyle fills them in while the page is being instantiated. Build has to run before that, since
 * the fields it sets are null or empty until then.
 */
namespace Plinkset.Game.Economy.Screens;

public sealed partial class BasicRewardScreenView
{
    [Template(TemplatePath)]
    private static Node Build(BasicRewardScreenView view)
    {
        view.UseFrame(WindowView.Style.Empty, canClose: false);
        var window = Kit.Window(
            Kit.Ribbon("").Into(out view.m_title),
            null,
            Kit.Heading("", 26).Into(out view.m_subtitle),
            Ui.Row(Space.Large, Kit.Icon("icon/see-no-evil-monkey", 150).Swaying().Into(out view.m_emptyHanded))
                .AtLeast(500, 230)
                .Into(out view.m_rewardLayout),
            Kit.Button("PX#Collect", ButtonColor.Green, view.RedeemRewards, height: 68).Into(out view.m_claimButton)
        );
        view.m_reveal = view.m_title.Node.Add(new BounceRevealText());
        // Both mascots sit on the same spot in the bottom left corner; SetMascotMood leaves at
        // most one of them active.
        view.m_rewardLayout.Parent!.Holding(
            Kit.Icon("icon/partying-face", 124).On(Anchor.BottomLeft, 36, 36).Swaying(8).Into(out view.m_mascotImage),
            Kit.Icon("icon/pensive-face", 124).On(Anchor.BottomLeft, 36, 36).Swaying(4).Into(out view.m_mascotConsoling)
        );
        var wallet = Ui.Row(
                Space.Huge,
                Purse.Build(ItemConstants.Tokens, CurrencyArt.Cherry).Into(out Purse cherries),
                Purse.Build(ItemConstants.Cash, CurrencyArt.Coin).Into(out Purse coins)
            )
            .Padded(new Insets(Space.Huge, Space.Medium, Space.Large, Space.Medium))
            .AtLeast(560)
            .OnSurface(Looks.Panel);
        // SetupWallet, RedeemRewards and Show work through this array, so a purse added to the row
        // must be listed here too.
        view.m_purses = [cherries, coins];
        return Ui.Page(
            Kit.Sunburst(1100, Palette.GoldTop.WithAlpha(0.55f)),
            Ui.Page(window).Fill(new Insets(0, 70, 0, 30)),
            TopDocking.Around(wallet.At(Anchor.Top, 0, -Space.Small).Into(out view.m_walletContainer)),
            Ui.Page(Kit.Confetti().Moved(-380, -120), Kit.Confetti().Moved(380, -120)).Hidden().Into(out view.m_fanfare)
        );
    }
}
