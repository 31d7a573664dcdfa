/*
 * Draws the jackpot sign of a round, with an energy meter and two rows of bulbs. UpdateFill adds
 * to m_jackpotTilesDaubed, from which the target fill and the count text both follow. The text
 * changes at once, while OnUpdate moves the bar towards the target and flips the bulbs on a timer.
 * Build has to hand over the nodes first, since the other methods use them unchecked.
 */
using Plinkset.Game.Round.Screens.Layouts;

namespace Plinkset.Game.Minigames.Jackpots.Screens;

/// <summary>The round's jackpot sign, which fills with the energy collected.</summary>
public sealed class JackpotGameSceneBacklight(CardLayoutController cardLayoutController) : Behaviour
{
    private const int Needed = JackpotV3Sets.TILES_REQUIRED_FOR_JACKPOT;
    private const float m_fillSpeed = 1;

    private readonly MarqueeLights m_lights = new();
    private Node m_backlight = null!;
    private Image m_jackpotFill = null!;
    private Label m_count = null!;
    private float m_lightsTimer = 1;
    private float m_previousFill;

    public int m_jackpotTilesDaubed { get; private set; }

    private float m_newFill => FillOf(m_jackpotTilesDaubed);

    public static Node Build(CardLayoutController cards)
    {
        var view = new JackpotGameSceneBacklight(cards);
        var red = Palette.Of(ButtonColor.Red);
        var sign = Ui.Page(
                Kit.Glow(170).Pulsing(0.12f).Hidden().Into(out view.m_backlight),
                Kit.Banner("PX#JACKPOT", 33).Moved(0, 19),
                Kit.ProgressBar(132, ButtonColor.Amber, "Sprites/Icons/iconjackpot_energy", 28)
                    .Moved(7, -20)
                    .Into(out view.m_jackpotFill)
                    .Into(out view.m_count)
            )
            .OnSurface(Looks.GoldFrame with { Top = red.Bottom, Bottom = red.Lip, Radius = 18, EdgeWidth = 4 });
        // An odd number keeps the row centred: i - 3 runs from -3 to 3, which places the bulbs
        // from -69 to 69 in steps of 23.
        const int BulbsPerRow = 7;
        foreach (var edge in (Vector2[])[Anchor.Top, Anchor.Bottom])
        {
            for (var i = 0; i < BulbsPerRow; i++)
                sign.AddChild(
                    view.m_lights.Add(14).On(edge, (i - BulbsPerRow / 2) * 23, edge == Anchor.Top ? -16 : 16)
                );
        }

        // Comes after the nodes are assigned, as it writes to m_count. It shows 0/7.
        view.ShowCount();
        return sign.With(view);
    }

    /// <summary>The meter as the round's side panel first shows it.</summary>
    public void Initialize()
    {
        // Sets the bar straight to its target, without the creeping of OnUpdate.
        m_jackpotFill.FillAmount = m_newFill;
        m_lights.SetAll(false);
    }

    public void UpdateFill(int quantity)
    {
        var before = m_jackpotTilesDaubed;
        m_jackpotTilesDaubed += quantity;
        ShowCount();
        // The fill before the previous call: the first two arrivals both start the lights alternating.
        if (m_previousFill <= 0)
            m_lights.Alternate();
        // With arrivals of one tile, the check above sees 0, 0 and then 1/7, so the third leaves
        // the bulbs' pattern alone.
        m_previousFill = FillOf(before);
        if (m_jackpotTilesDaubed >= Needed)
        {
            // From the mark on, an arrival lights all bulbs and holds them for 0.5 before the next
            // flip.
            m_lights.SetAll(true);
            m_lightsTimer = 0.5f;
        }

        // Past the mark the meter is full and silent; the spin itself is earned by the round's summary.
        if (m_jackpotTilesDaubed > Needed)
            return;
        Sfx.Play(PXSoundEvents.EventKey.JackpotMeterFill);
        if (m_jackpotTilesDaubed != Needed)
            return;
        // Reached when the total is exactly 7, so the fanfare and the card shine do not repeat for
        // later tiles.
        Sfx.Play(PXSoundEvents.EventKey.JackpotMeterEarned);
        cardLayoutController.PlayJackpotCardShine();
    }

    /// <summary>
    /// The cast comes before the division, as whole numbers would give 0 for anything below 7. 3
    /// tiles give about 0.43, and 9 are capped at 1.
    /// </summary>
    private static float FillOf(int energy) => MathF.Min(1, (float)energy / Needed);

    /// <summary>
    /// Energy that arrived while the sign was disabled shows at once instead of being animated.
    /// </summary>
    protected override void OnEnable() => m_jackpotFill.FillAmount = m_newFill;

    protected override void OnUpdate()
    {
        // The minimum stops the bar at its target: from 0.40, a step of 0.05 towards 3/7 ends at
        // about 0.43.
        m_jackpotFill.FillAmount = MathF.Min(m_newFill, m_jackpotFill.FillAmount + Clock.Delta * m_fillSpeed);
        m_backlight.Active = m_jackpotFill.FillAmount > 0;
        // The timer runs only while the backlight is on, because the second test is skipped
        // otherwise.
        if (!m_backlight.Active || (m_lightsTimer -= Clock.Delta) > 0)
            return;
        m_lights.Flip();
        // Added, not assigned, so that the overshoot carries over: a timer at -0.02 becomes 0.98.
        // A full meter flips twice as fast.
        m_lightsTimer += m_jackpotTilesDaubed >= Needed ? 0.5f : 1;
    }

    private void ShowCount() => m_count.Text = $"{Math.Min(m_jackpotTilesDaubed, Needed)}/{Needed}";
}
