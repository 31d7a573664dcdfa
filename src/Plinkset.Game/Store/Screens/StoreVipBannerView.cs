/*
 * Shows a VIP tier icon, a caption and a percentage in one pressable strip. Build creates the
 * parts with placeholder content, and Setup must follow before the strip can be pressed, since the
 * click handler needs the game to find the lobby scene to return to. The icon arrives later,
 * through a callback.
 */
using Plinkset.Game.Progression.Vip.Screens;

namespace Plinkset.Game.Store.Screens;

/// <summary>How much more the player's VIP tier adds to a purchase, and the way to the VIP screen.</summary>
public sealed class StoreVipBannerView : Behaviour
{
    public const string VIP_BANNER_TEXT_LOC_KEY = "vipBannerText";

    // The words shown until the translation names them otherwise.
    private const string DefaultBannerText = "VIP bonus on every purchase";

    private Plinkset m_game = null!;
    private PXDynamicImage m_vipTierIcon = null!;
    private PXText m_bannerText = null!;
    private PXText m_percentageText = null!;

    public static Node Build()
    {
        var view = new StoreVipBannerView();
        return Kit.Pressable(
                Ui.Row(
                        Space.Small,
                        Kit.Icon((string?)null, 40).Into(out view.m_vipTierIcon),
                        Kit.Caption(DefaultBannerText).Into(out view.m_bannerText),
                        Kit.Number("", 26).Into(out view.m_percentageText)
                    )
                    .Padded(Space.Medium, Space.Tiny)
                    .OnSurface(Looks.Ribbon(ButtonColor.Purple)),
                view.OnButtonClicked
            )
            .Named("VipBanner")
            .With(view);
    }

    /// <param name="multiplier">What a purchase is multiplied by: 1.25 shows as 25%.</param>
    public void Setup(Plinkset game, float multiplier)
    {
        // Set first, because LoadTierImage reads it.
        m_game = game;
        LoadTierImage();
        // Only the part above 1 is shown: a multiplier of 1 gives 0%, and 1.5 gives 50%.
        m_percentageText.SetText(((multiplier - 1) * 100).AsString() + "%", false);
        m_bannerText.SetText(
            game.m_localization.TranslateString(VIP_BANNER_TEXT_LOC_KEY, m_bannerText.GetTextComponent().Text),
            false
        );
    }

    public void LoadTierImage()
    {
        // Without a current tier the icon is left as it was.
        if (m_game.m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true) is not { } tier)
            return;
        m_game.Resources.LoadSprite(
            tier.SmallIconPath,
            (loaded, sprite) =>
            {
                // The callback may run after the banner is gone, so the view's existence is
                // checked as well as the load's result.
                if (loaded && Exists)
                    m_vipTierIcon.SetSprite(sprite);
            }
        );
    }

    public void OnButtonClicked() => VipSceneController.Open(m_game.lobbyController.GetLastLobbyScene());
}
