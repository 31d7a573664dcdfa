/*
 * Offers free spins in place of the packs and tells a tap from a hold on one button. Two buttons
 * share a spot: a plain one that spins on tap, and an auto-spin one whose press and release are
 * followed through StateChanged. A press starts a timer that OnUpdate advances; reaching the hold
 * time starts auto-spin, while an earlier release buys a single spin. BuildPanel must run before
 * Setup, and Setup before the panel is offered or pressed, since the parent view holds the
 * auto-spin state and makes the purchases.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>
/// The free-spin button of either theme: a tap spins once, a hold of half a second starts auto-spin, and a tap
/// while it runs stops it.
/// </summary>
public abstract class GamifiedSaleFreeSpinPanel : Behaviour
{
    public const float AUTO_SPIN_HOLD_TIME = 0.5f;

    // Seconds between two sheens over the button.
    private readonly float m_SheenDuration = 2.5f;

    private Node m_ShowHide = null!;
    private Node m_FreeSpinText = null!;
    private PXUIButton m_SpinButton = null!;
    private PXUIButton m_AutoSpinButton = null!;
    private Node m_SpinTextContainer = null!;
    private Node m_SpinStopText = null!;
    private Node m_SheenAnimation = null!;
    private GamifiedSaleViewBase m_parentView = null!;
    /// <summary>
    /// Seconds left until the next sheen.
    /// </summary>
    private float m_sheenCounter;
    private bool m_SheenActive;
    private bool m_shown;
    /// <summary>
    /// True while a press may still turn out to be a tap or a hold; either outcome clears it.
    /// </summary>
    private bool m_autoSpinButtonPressed;
    private float m_buttonDownDuration;
    /// <summary>
    /// Remembers which of the two buttons is on show, so that OnPanelTapped disables the right one.
    /// </summary>
    private bool m_autoSpinAllowed;

    public bool IsShown => m_shown;

    /// <summary>The panel's controls; the theme draws them.</summary>
    protected Node BuildPanel()
    {
        var panel = Ui.Column(
                Space.Small,
                Kit.Heading("PX#Free spins!", 26).Into(out m_FreeSpinText),
                Ui.Layers(
                    Kit.Glow(190, Palette.Gold.WithAlpha(0.6f)).Into(out m_SheenAnimation),
                    Kit.Button("PX#Spin", ButtonColor.Green, OnPanelTapped, height: 64)
                        .Wide(200)
                        .Named("FreeSpin")
                        .Into(out m_SpinButton),
                    Kit.Button("PX#Spin", ButtonColor.Green, null, height: 64)
                        .Wide(200)
                        .Named("AutoSpin")
                        .Into(out m_AutoSpinButton)
                ),
                Kit.Caption("PX#Tap to spin, hold for auto-spin").Into(out m_SpinTextContainer),
                Kit.Caption("PX#Tap to stop auto-spin").Into(out m_SpinStopText)
            )
            .Padded(new Insets(Space.Small, Space.Medium, Space.Medium, Space.Medium))
            .OnSurface(Looks.Panel)
            .Into(out m_ShowHide);
        // This button has no tap handler of its own, as a tap handler could not tell a short press
        // from a long one.
        m_AutoSpinButton.StateChanged += OnAutoSpinButtonState;
        return panel;
    }

    public void Setup(GamifiedSaleViewBase parent)
    {
        m_parentView = parent;
        m_ShowHide.Active = false;
    }

    /// <summary>While free spins are held this panel stands in for the packs.</summary>
    public void Offer(
        bool isActive,
        bool hasFreeSpins,
        Node packs,
        GamifiedSaleFreeSpinProgressView progress,
        bool usesFreeSpins
    )
    {
        // Both conditions are needed: an inactive sale shows the packs' node even if free spins
        // are left.
        var offered = isActive && hasFreeSpins;
        if (offered)
            ShowPanel(true, m_parentView.GetAutoSpinActive());
        else
            HidePanel();
        packs.Active = !offered;
        // The free-spin meter is refreshed whether or not the panel is offered, as long as the
        // sale uses free spins.
        if (usesFreeSpins)
            progress.Setup(
                m_parentView.GetFreeSpinsAvailable(),
                m_parentView.GetTotalCurrencyNeededForFreeSpin(),
                m_parentView.GetUsersTotalFreeSpinCurrency()
            );
    }

    public void ShowPanel(bool autoSpinAllowed, bool autoSpinActive)
    {
        if (!m_shown)
        {
            m_shown = true;
            m_ShowHide.Active = true;
        }
        // Set before ShowFreeSpinButton, which turns the sheen off again if auto-spin is already
        // running. The full counter puts the first sheen 2.5 seconds after the panel is shown, and
        // each further call restarts that wait.
        m_SheenActive = true;
        m_sheenCounter = m_SheenDuration;
        m_autoSpinAllowed = autoSpinAllowed;
        ShowFreeSpinButton(autoSpinAllowed, autoSpinActive);
    }

    private void ShowFreeSpinButton(bool autoSpinAllowed, bool autoSpinActive)
    {
        // Without auto-spin only the plain button shows. With it, the other button takes over, as
        // a red Stop while auto-spin runs and as a green Spin otherwise.
        if (!autoSpinAllowed)
        {
            m_AutoSpinButton.SetState(false, PXButtonColors.Grey);
            m_AutoSpinButton.Node.Active = false;
            m_SpinButton.Node.Active = m_FreeSpinText.Active = true;
            m_SpinButton.SetState(true, PXButtonColors.Green);
            return;
        }
        m_SpinButton.Node.Active = false;
        m_AutoSpinButton.Node.Active = true;
        if (!autoSpinActive)
            m_FreeSpinText.Active = false;
        if (autoSpinActive)
        {
            m_SheenActive = false;
            m_AutoSpinButton.SetState(true, PXButtonColors.Red);
            m_AutoSpinButton.SetText("PX#Stop");
            m_SpinTextContainer.Active = false;
            m_SpinStopText.Active = true;
            return;
        }
        m_AutoSpinButton.SetState(true, PXButtonColors.Green);
        m_AutoSpinButton.SetText("PX#Spin");
        m_SpinTextContainer.Active = true;
        m_SpinStopText.Active = false;
    }

    public void HidePanel()
    {
        if (!m_shown)
            return;
        m_shown = false;
        m_ShowHide.Active = false;
        m_SheenActive = false;
    }

    protected override void OnUpdate()
    {
        var delta = Clock.Delta;
        if (m_SheenActive)
        {
            // Counts down by frame time and restarts from the full duration, so a long frame gives
            // one sheen and not several.
            m_sheenCounter -= delta;
            if (m_sheenCounter <= 0)
            {
                m_sheenCounter = m_SheenDuration;
                var anim = TovanAnim.Get();
                anim.Scale(
                    m_SheenAnimation,
                    new Vector2(0.6f),
                    new Vector2(1.15f),
                    0.5f,
                    () => m_SheenAnimation.Scale = Vector2.One
                );
            }
        }
        if (!m_autoSpinButtonPressed)
            return;
        m_buttonDownDuration += delta;
        // With frames of 0.25 seconds, the first leaves the timer at 0.25, where a release still
        // counts as a tap, and the second reaches 0.5 and starts auto-spin.
        if (m_buttonDownDuration >= AUTO_SPIN_HOLD_TIME && !m_parentView.GetAutoSpinActive())
        {
            // Cleared first, so that the hold fires once and letting go afterwards does not buy a
            // single spin as well.
            m_autoSpinButtonPressed = false;
            ActivateAutoSpin();
        }
    }

    private ControlState m_lastState;

    private void OnAutoSpinButtonState(ControlState state)
    {
        // Leaving Pressed for any other state counts as the release, so the previous state has to
        // be kept for comparison.
        if (state == ControlState.Pressed)
            OnAutoSpinButtonPressed();
        else if (m_lastState == ControlState.Pressed)
            OnAutoSpinButtonUp();
        m_lastState = state;
    }

    public void OnAutoSpinButtonPressed()
    {
        if (!m_AutoSpinButton.Interactable)
            return;
        m_buttonDownDuration = 0;
        // Running auto-spin stops on the press itself. The pressed flag stays false, so the
        // release that follows does not spin.
        if (m_parentView.GetAutoSpinActive())
            DeactivateAutoSpin();
        else
            m_autoSpinButtonPressed = true;
    }

    public void OnAutoSpinButtonUp()
    {
        if (!m_AutoSpinButton.Interactable)
            return;
        // Spins only if the press began while auto-spin was off and ended before the hold time; a
        // completed hold has already cleared the flag.
        if (m_autoSpinButtonPressed && !m_parentView.GetAutoSpinActive() && m_buttonDownDuration < AUTO_SPIN_HOLD_TIME)
            OnPanelTapped();
        m_autoSpinButtonPressed = false;
    }

    private void ActivateAutoSpin()
    {
        m_SheenActive = false;
        // Paints the same red Stop look as ShowFreeSpinButton, so the button changes at once
        // without waiting for the panel to be shown again.
        m_AutoSpinButton.SetState(true, PXButtonColors.Red);
        m_AutoSpinButton.SetText("PX#Stop");
        m_SpinTextContainer.Active = false;
        m_SpinStopText.Active = true;
        m_parentView.SetAutoSpin(true);
    }

    private void DeactivateAutoSpin()
    {
        m_SheenActive = false;
        // The button is disabled as well as greyed; ShowFreeSpinButton enables it and writes its
        // Spin label again.
        m_AutoSpinButton.SetState(false, PXButtonColors.Grey);
        m_SpinTextContainer.Active = true;
        m_SpinStopText.Active = false;
        m_parentView.SetAutoSpin(false);
    }

    /// <summary>One free spin; the next <c>SetInteractive</c> after it makes the button usable again.</summary>
    public void OnPanelTapped()
    {
        // The sheen stops and the button is disabled before the purchase is asked for, so it is
        // already out of use when the spin begins.
        m_SheenActive = false;
        (m_autoSpinAllowed ? m_AutoSpinButton : m_SpinButton).SetState(false, PXButtonColors.Grey);
        m_parentView.PurchaseFreeSpin();
    }
}
