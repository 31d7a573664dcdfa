/*
 * Offers the season's early access stage for purchase. Open creates the window, fills it through
 * Setup and shows it; the buy button then asks the season to make the purchase, and the result
 * either closes the window or lets the player try again. The season is kept in a field because the
 * click comes long after Setup.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Rooms.Screens;

/// <summary>Sells the season's late room before it opens for everybody.</summary>
public sealed partial class SeasonalStageEarlyAccessWindow : WindowController
{
    public const string PrefabPath = "Prefabs/SeasonalStageEvents/SeasonalStageEarlyAccessWindow";

    private Image m_stageImage = null!;
    private PXText m_stageNameText = null!;
    private PXUIButton m_purchaseButton = null!;
    private PXText m_costText = null!;
    private HudTimer m_earlyAccessTimer = null!;
    private SeasonalStageEvent? m_activeSeasonalStageEvent;
    private Stage? m_earlyAccessStage;

    public static void Open(SeasonalStageEvent season)
    {
        var window = InstantiateWindowController<SeasonalStageEarlyAccessWindow>(PrefabPath)!;
        window.Setup(season);
        window.Show();
    }

    /// <summary>
    /// Fills the window in steps and stops as soon as something is missing, so a missing season or
    /// stage leaves the texts as Build made them.
    /// </summary>
    public void Setup(SeasonalStageEvent? activeSeasonalStageEvent)
    {
        Setup();
        m_activeSeasonalStageEvent = activeSeasonalStageEvent;
        if (activeSeasonalStageEvent is null)
            return;
        m_earlyAccessStage = Plinkset.Get().stages.Get(activeSeasonalStageEvent.GetEarlyAccessStageRef());
        if (m_earlyAccessStage is null)
            return;
        // The view is logged only once both season and stage are known.
        activeSeasonalStageEvent.LogEarlyAccessPopupViewed();
        m_stageImage.Sprite = Art.Load(m_earlyAccessStage.StageViewSpritePath);
        m_stageNameText.SetText(m_earlyAccessStage.name, false);
        m_costText.SetText(activeSeasonalStageEvent.GetFormattedEarlyAccessPrice(), false);
        m_earlyAccessTimer.Initialize(activeSeasonalStageEvent.GetEarlyAccessUnlockTime(), defaultText: "00d00h00m");
    }

    /// <summary>
    /// Closes the window without a purchase when there is no season, or when the stage has become
    /// available since the window opened, for example because the timer ran out.
    /// </summary>
    public void OnPurchaseButtonClick()
    {
        if (m_activeSeasonalStageEvent is not { } season || season.IsEarlyAccessStageAvailable())
        {
            Hide();
            return;
        }
        // Switched off before the request, so that a second click can't start another purchase
        // while the first is pending.
        m_purchaseButton.SetState(false, PXButtonColors.Green);
        season.PurchaseEarlyAccess(result =>
        {
            // Success hides the window and leaves the button off. Any other result is shown to the
            // player and the button is switched on again for another try.
            if (result == TovanPurchaseResult.Success)
            {
                Hide();
                return;
            }
            GenericWindowView.ShowTransactionFailed(result);
            m_purchaseButton.SetState(true, PXButtonColors.Green);
        });
    }

    /// <summary>
    /// Picture, name and price start empty here, and Setup fills them from the season; the button
    /// is wired to OnPurchaseButtonClick.
    /// </summary>
    [Template(PrefabPath)]
    private static Node Build(SeasonalStageEarlyAccessWindow view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Early Access");
        return Ui.Column(
            Space.Medium,
            Kit.Picture((string?)null, 300, 200).Into(out view.m_stageImage),
            Kit.Title("").Into(out view.m_stageNameText),
            Kit.Body("PX#This room opens for everybody later in the season. Play it now!", 20).Wide(460),
            Ui.Row(
                Space.Small,
                Kit.Caption("PX#Opens for free in"),
                HudTimer.Build().Into(out view.m_earlyAccessTimer)
            ),
            Kit.Button("PX#Get Early Access", ButtonColor.Green, view.OnPurchaseButtonClick)
                .Into(out view.m_purchaseButton),
            Kit.Heading("", 22).Into(out view.m_costText),
            Kit.Tag("PX#Stand-in store: no money is taken")
        );
    }
}
