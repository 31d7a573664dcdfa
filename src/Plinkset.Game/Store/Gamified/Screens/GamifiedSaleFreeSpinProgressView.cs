/*
 * Draws the player's free-spin count and a bar of currency towards the next spin. Setup takes
 * plain totals, refreshes both labels and the bar, and switches the node on; Hide switches it off
 * until Setup is called again.
 */
using System.Globalization;

namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>The free spins held, and how far the currency is towards the next one.</summary>
public sealed partial class GamifiedSaleFreeSpinProgressView : Behaviour
{
    private PXText m_SpinCurrencyDisplay = null!;
    private PXText m_FreeSpinCountDisplay = null!;
    private Node m_FreeSpinCountObject = null!;
    private Meter m_SpinCurrencyFill = null!;
    private bool m_amShown;

    public void Setup(int totalFreeSpins, int fragmentsNeededforSpin, int userFragments)
    {
        // Only the part beyond whole spins is shown: 23 fragments at 10 a spin give 3/10 and a
        // fill of 0.3. A zero cost skips the modulo, which would throw.
        var remainder = fragmentsNeededforSpin == 0 ? userFragments : userFragments % fragmentsNeededforSpin;
        m_FreeSpinCountDisplay.SetText(string.Format(CultureInfo.InvariantCulture, "x{0}", totalFreeSpins), false);
        m_FreeSpinCountObject.Active = totalFreeSpins >= 1;
        m_SpinCurrencyDisplay.SetText(
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", remainder, fragmentsNeededforSpin),
            false
        );
        m_SpinCurrencyFill.Fraction = fragmentsNeededforSpin <= 0 ? 0 : (float)remainder / fragmentsNeededforSpin;
        if (!m_amShown)
        {
            m_amShown = true;
            Node.Active = true;
        }
    }

    public void Hide()
    {
        m_amShown = false;
        Node.Active = false;
    }
}
