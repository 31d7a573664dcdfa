/*
 * Shows a countdown page instead of an advertisement and reports whether it ran to the end. Show
 * builds the page and attaches the card to it; OnUpdate then advances the time and bar. The
 * countdown, the back input and the Skip button all finish through Close.
 */
using Plinkset.Game.Platform;
using Plinkset.Game.UI;

namespace Plinkset.StandIns.Ads;

/// <summary>What plays in place of an advertisement: a short countdown that can be skipped.</summary>
public sealed class AdCard(Action<bool> onClosed) : ServiceOverlay
{
    public const float Seconds = 5;

    private Meter m_meter = null!;
    private float m_elapsed;
    /// <summary>
    /// Starts at zero so that the first update, with about five seconds left, differs and writes
    /// the label.
    /// </summary>
    private int m_shownSeconds;

    /// <param name="onClosed">Gets whether it was watched to the end.</param>
    public static void Show(Action<bool> onClosed)
    {
        var card = new AdCard(onClosed);
        Host.Current.Scenes.Persistent.AddChild(
            Ui.Page(
                    Kit.Backdrop().With(new Engine.Input.PointerBlocker()),
                    Kit.Window(
                        "Commercial Break",
                        null,
                        Kit.Hero("icon/television", 150),
                        Kit.Body(
                            "This is a stand-in for an advertisement. Nothing is fetched from any outside service."
                        ),
                        Kit.ProgressBar(360, ButtonColor.Green, "icon/alarm-clock", 30).Into(out card.m_meter),
                        Kit.SmallButton("Skip", ButtonColor.Blue, () => card.Close(watched: false))
                    )
                )
                .With(card)
        );
    }

    protected override void OnUpdate()
    {
        m_elapsed += Clock.Delta;
        m_meter.Fraction = m_elapsed / Seconds;
        // Rounds up, so 0.3 elapsed seconds still show 5 and 4.2 show 1. The text is rewritten
        // only when the whole number changes.
        var left = (int)MathF.Ceiling(Seconds - m_elapsed);
        if (left != m_shownSeconds)
            m_meter.Label.Text = $"{m_shownSeconds = left}";
        if (m_elapsed >= Seconds || Host.Current.Input.ConsumeBack())
            Close(watched: m_elapsed >= Seconds);
    }

    private void Close(bool watched)
    {
        // The page is taken down before the callback, which may open something else.
        Node.Hidden().Destroy();
        onClosed(watched);
    }
}
