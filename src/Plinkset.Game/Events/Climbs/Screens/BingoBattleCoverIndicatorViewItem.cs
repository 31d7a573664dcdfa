/*
 * Shows a countdown on a blue bar and turns the bar grey when the time is up. Setup stores the end
 * time and starts the timer; OnUpdate then compares it with the game clock at intervals and stops
 * checking after the change.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>How long a land stays covered; the bar greys once the cover is gone.</summary>
/// <remarks>The battle keeps no cover, so no screen sets this up yet.</remarks>
public sealed class BingoBattleCoverIndicatorViewItem : CasualViewItem
{
    public const string NoCoverText = "No Cover";
    private const float CheckInterval = 0.5f;

    private static readonly Color m_disabledGradientTop = Color.Hex(0x9B94B8);
    private static readonly Color m_disabledGradientBottom = Color.Hex(0x5F5880);

    private Surface m_barGradient = null!;
    private HudTimer m_timer = null!;
    /// <summary>
    /// Minus one means there is nothing to watch: either Setup hasn't run or the bar has already
    /// gone grey.
    /// </summary>
    private int m_coverEndTime = -1;
    private float m_timeUntilCheck;

    public int CoverEndTime => m_coverEndTime;

    /// <summary>
    /// The cast holds as long as the bar's look is a Plate, which the grey replacement also is.
    /// </summary>
    public Plate Gradient => (Plate)m_barGradient.Look;

    public static Node Build()
    {
        var item = new BingoBattleCoverIndicatorViewItem();
        return Ui.Layers(
                Ui.Of(new Surface(Looks.Bar(ButtonColor.Blue))).Fill().Into(out item.m_barGradient),
                Ui.Row(Space.Small, Kit.Icon("icon/shield", 32), HudTimer.Build().Into(out item.m_timer)).Padded(12, 4)
            )
            .Named("CoverIndicator")
            .With(item);
    }

    /// <param name="coverEndTime">In Unix seconds.</param>
    public void Setup(int coverEndTime)
    {
        m_coverEndTime = coverEndTime;
        m_timeUntilCheck = CheckInterval;
        m_timer.Initialize(coverEndTime, true, NoCoverText);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The order matters: without a cover the countdown isn't touched. Checking twice a second
        // means the bar may grey up to about half a second late.
        if (m_coverEndTime < 0 || (m_timeUntilCheck -= Clock.Delta) > 0)
            return;
        m_timeUntilCheck = CheckInterval;
        if (m_coverEndTime > Plinkset.Get().GetTime())
            return;
        m_barGradient.Look = new Plate(m_disabledGradientTop, m_disabledGradientBottom) { Radius = Gradient.Radius };
        m_coverEndTime = -1;
    }
}
