using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Gardening.Screens;

/// <summary>Watering cans held, and the button that turns feed mode on and off.</summary>
public sealed class GardeningWateringCanIndicatorViewItem : PXAnimatedViewItem
{
    public const string COUNT_STRING_FORMAT = "{0} left";

    private PXDynamicImage m_icon = null!;
    private PXText m_amountText = null!;
    private PXUIButton m_button = null!;
    private GardeningView m_gardeningView = null!;

    public static Node Build()
    {
        var view = new GardeningWateringCanIndicatorViewItem();
        return view.Popping(
            Kit.Frame(
                Ui.Row(
                    Space.Small,
                    Kit.Icon("", 52).Into(out view.m_icon),
                    Kit.Number("", 28).Wide(90).Named("Cans").Into(out view.m_amountText),
                    Kit.Button("PX#Feed", ButtonColor.Green, view.OnClick, height: 48)
                        .Named("Feed")
                        .Into(out view.m_button)
                )
            )
        );
    }

    public void Setup(GardeningView view)
    {
        m_gardeningView = view;
        m_icon.SetBaseSprite(Plinkset.Get().m_items.Get(GardeningEvents.WATERING_CAN).SmallImage);
        UpdateButtonState(true);
        UpdateCanQuantityText();
    }

    public void OnClick()
    {
        if (!m_button.Interactable)
            return;
        m_button.SetInteractiveState(false);
        m_gardeningView.OnWateringCanIndicatorClick();
    }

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
        m_button.SetState(interactable, PXButtonColors.Red);
    }

    public void UpdateDefaultState(bool interactable)
    {
        m_button.SetText("Feed", false);
        var active = interactable && m_gardeningView.CanFeedPots();
        m_button.SetState(active, active ? PXButtonColors.Green : PXButtonColors.Grey);
    }

    public void UpdateCanQuantityText() =>
        m_amountText.SetText(
            COUNT_STRING_FORMAT.Replace("{0}", m_gardeningView.GetWateringCanQuantity().AsString()),
            false
        );
}
