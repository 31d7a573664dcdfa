/*
 * Shows how many watering cans are left beside a button that switches feed mode. Setup must run
 * before any click or update, as it stores the view that answers for the feed state and the
 * quantity. A click locks the button and reports upward; a later UpdateButtonState unlocks it and
 * picks its look, "Done" in red during feed mode and "Feed" in green otherwise.
 */
using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Gardening.Screens;

/// <summary>Watering cans held, and the button that turns feed mode on and off.</summary>
public sealed class GardeningWateringCanIndicatorViewItem : PXAnimatedViewItem
{
    public const string COUNT_STRING_FORMAT = "{0} left";

    private ItemVis m_itemVis = null!;
    private PXUIButton m_button = null!;
    private GardeningView m_gardeningView = null!;

    public static Node Build()
    {
        var view = new GardeningWateringCanIndicatorViewItem();
        return view.Popping(
            Kit.Frame(
                Ui.Row(
                    Space.Small,
                    ItemVis.BuildInline(30).Named("Cans").Into(out view.m_itemVis),
                    Kit.Button("PX#Feed", ButtonColor.Green, view.OnClick, height: 48)
                        .Named("Feed")
                        .Into(out view.m_button)
                )
            )
        );
    }

    public void Setup(GardeningView view)
    {
        // Stored first, because both updates below read through it.
        m_gardeningView = view;
        m_itemVis.SetupRewardItemView(GardeningEvents.WATERING_CAN, view.GetWateringCanQuantity());
        UpdateButtonState(true);
        UpdateCanQuantityText();
    }

    public void OnClick()
    {
        if (!m_button.Interactable)
            return;
        // Locked before the report, so a second click cannot flip feed mode back while the change
        // is still playing.
        m_button.SetInteractiveState(false);
        m_gardeningView.OnWateringCanIndicatorClick();
    }

    /// <summary>
    /// The argument says whether the running sequences allow a click; the feed state decides the
    /// text, the colour and whether a further condition applies.
    /// </summary>
    public void UpdateButtonState(bool interactable)
    {
        if (m_gardeningView.IsInFeedState())
            UpdateFeedState(interactable);
        else
            UpdateDefaultState(interactable);
    }

    public void UpdateFeedState(bool interactable)
    {
        m_button.SetText("Done", false);
        // Does not ask whether any pot can be fed, so the player can still leave feed mode when
        // nothing is left to water.
        m_button.SetState(interactable, PXButtonColors.Red);
    }

    public void UpdateDefaultState(bool interactable)
    {
        m_button.SetText("Feed", false);
        // Even when unlocked, the button works only with a can in hand and a pot in Grow;
        // otherwise it stays disabled.
        m_button.SetState(interactable && m_gardeningView.CanFeedPots(), PXButtonColors.Green);
    }

    /// <summary>
    /// Puts the current count into the format, so 3 cans read "3 left". Needs calling after each
    /// watering, as nothing here watches the quantity.
    /// </summary>
    public void UpdateCanQuantityText() =>
        m_itemVis.AmountText.SetText(
            COUNT_STRING_FORMAT.Replace("{0}", m_gardeningView.GetWateringCanQuantity().AsString()),
            false
        );
}
