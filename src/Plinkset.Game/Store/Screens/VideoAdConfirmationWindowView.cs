/*
 * Shows the amount and picture of a video reward and credits it when the player continues.
 * InstantiateWindowView fills the texts from the currency and amount, and leaves showing the
 * window to its caller. OnContinueClicked then pays out the same stored values, so what is shown
 * and what is credited agree.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Screens;

/// <summary>Tells the player what a watched video paid, and flies it into the wallet on continue.</summary>
public sealed partial class VideoAdConfirmationWindowView : WindowController
{
    public const string PrefabPath = "Prefabs/LobbyView/Store/VideoAdConfirmationWindowView";

    private PXDynamicImage image = null!;
    private PXText text = null!;
    /// <summary>
    /// Kept from creation until the player continues, since the reward is credited only then.
    /// </summary>
    private string m_lastRequestedVideoAdCurrency = "";
    private int m_lastRequestedRewardAmount;

    /// <summary>A second tap would credit the reward again.</summary>
    public bool HasBeenClicked { get; private set; }

    /// <param name="adsGroupReference">Kept for the callers' sake; the window does not depend on it.</param>
    /// <returns>The window, not yet shown.</returns>
    public static VideoAdConfirmationWindowView? InstantiateWindowView(
        string lastRequestedVideoAdCurrency,
        int rewardAmount,
        string? adsGroupReference
    )
    {
        var window = InstantiateWindowController<VideoAdConfirmationWindowView>(PrefabPath);
        if (window is null)
            return null;
        // Runs before the text and image are filled in.
        window.Setup();
        window.m_lastRequestedVideoAdCurrency = lastRequestedVideoAdCurrency;
        window.m_lastRequestedRewardAmount = rewardAmount;
        // Anything other than tokens is presented as coins, though the credit still uses the
        // currency as it was passed in.
        var cherries = lastRequestedVideoAdCurrency == ItemConstants.Tokens;
        // An amount of 1 gives the singular cherry and 2 the plural; coins have one form for all
        // amounts.
        var unit =
            cherries && rewardAmount < 2 ? "PX#Cherry"
            : cherries ? "PX#Cherries"
            : "PX#Coins";
        window.text.SetText(
            string.Format(LM.Text("PX#Collect your reward of {0} {1}"), rewardAmount.AsString(), LM.Text(unit)),
            false
        );
        window.image.SetBaseSprite(cherries ? "Sprites/Icons/iconGiantCherry" : "Sprites/Icons/iconGiantCash");
        return window;
    }

    public void OnContinueClicked()
    {
        if (HasBeenClicked)
            return;
        // Set before the credit call, so a tap during the reward's flight finds it already true.
        HasBeenClicked = true;
        // Starts the reward from the centre of this window and hands over HideView as the
        // callback, so this method does not close the window itself.
        Plinkset
            .Get()
            .rewardWalletController.CreditToRewardWallet(
                m_lastRequestedVideoAdCurrency,
                m_lastRequestedRewardAmount,
                Node.WorldRect.Center,
                "ad_view",
                "ad_view",
                HideView
            );
    }

    public void HideView() => Hide(0);

    [Template(PrefabPath)]
    private static Node Build(VideoAdConfirmationWindowView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Reward!");
        return Ui.Column(
            Space.Medium,
            Ui.Layers(Kit.Sunburst(260), Kit.Icon((string?)null, 140).Bobbing().Into(out view.image)),
            Kit.Body(size: 24).AtMostWide(440).Into(out view.text),
            Kit.Button("PX#Continue", ButtonColor.Green, view.OnContinueClicked).Named("Continue")
        );
    }
}
