/*
 * Shows a boost percentage under a small state label, with a glow behind it. Setup writes the
 * texts, picks the colours and works out how strong the glow should become, but leaves it
 * transparent. OnShow then fades the glow up to that stored strength, so Setup has to come before
 * OnShow.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>One boost as a percentage on a panel: the active one, or the next.</summary>
public sealed class StreakEventBoostViewItem : Behaviour
{
    public const string ACTIVE_BOOST_STATE_TEXT = "ACTIVE\n BOOST";
    public const string INACTIVE_BOOST_STATE_TEXT = "NEXT\n BOOST";
    /// <summary>
    /// The plus sign is fixed and the number whole: 25 gives "+25%".
    /// </summary>
    public const string PERCENTAGE_TEXT = "+{0}%";
    public const int PERCENTAGE_DEFAULT_FONT_SIZE = 42;
    public const int PERCENTAGE_COMPLETE_FONT_SIZE = 52;

    private Surface m_background = null!;
    private PXText m_stateText = null!;
    private Surface m_stateTextBackground = null!;
    private PXText m_percentageText = null!;
    private Node m_percentageGlowCanvasGroup = null!;
    /// <summary>
    /// Where OnShow takes the glow. Setup decides it, so the fade needs no knowledge of the boost's
    /// state.
    /// </summary>
    private float m_targetGlowAlpha;

    public string PercentageText => m_percentageText.GetTextComponent().Text;

    /// <summary>
    /// Tells what Setup decided and not what is on screen: it is true straight after Setup, while
    /// the glow is still transparent.
    /// </summary>
    public bool IsGlowing => m_targetGlowAlpha > 0;

    public static Node Build()
    {
        var item = new StreakEventBoostViewItem();
        return Ui.Layers(
                Ui.Of(new Surface(Looks.Panel)).Fill().Into(out item.m_background),
                Kit.Glow(220, Palette.GoldTop.WithAlpha(0.8f)).Into(out item.m_percentageGlowCanvasGroup),
                Ui.Column(
                    Space.Small,
                    Ui.Layers(
                            Ui.Of(new Surface(Looks.Bar(ButtonColor.Red))).Fill().Into(out item.m_stateTextBackground),
                            Kit.Heading("", 18).Into(out item.m_stateText)
                        )
                        .Sized(120, 54),
                    Kit.Number("", PERCENTAGE_DEFAULT_FONT_SIZE).Into(out item.m_percentageText)
                )
            )
            .Sized(190, 170)
            .With(item);
    }

    public void Setup(bool isActiveBoost, bool isEventComplete, int boostPercentage)
    {
        m_stateText.SetText(isActiveBoost ? ACTIVE_BOOST_STATE_TEXT : INACTIVE_BOOST_STATE_TEXT, false);
        m_percentageText.SetText(string.Format(PERCENTAGE_TEXT, boostPercentage.AsString()), false);
        // The size is set on both branches, so an item set up again after a change of state
        // doesn't keep the other size.
        m_percentageText.Node.Styled(style =>
            style with
            {
                Size = isEventComplete ? PERCENTAGE_COMPLETE_FONT_SIZE : PERCENTAGE_DEFAULT_FONT_SIZE,
            }
        );
        // Cleared first so that the fade in OnShow starts from nothing, even when the item was
        // glowing before.
        m_percentageGlowCanvasGroup.Faded(0);
        // Only an active boost with the event unfinished stays dark. The next boost glows as the
        // thing to win, and the active one glows once the event is complete.
        m_targetGlowAlpha = isActiveBoost && !isEventComplete ? 0 : 1;
        UpdateColours(isActiveBoost);
    }

    /// <summary>
    /// Recolours the panel and the label's bar as a pair: green with amber when active, purple with
    /// blue when next.
    /// </summary>
    public void UpdateColours(bool isActive)
    {
        var color = isActive ? ButtonColor.Green : ButtonColor.Purple;
        var gloss = Palette.Of(color);
        m_background.Look = new Plate(gloss.Top, gloss.Bottom)
        {
            Radius = 26,
            EdgeWidth = 4,
            Edge = Palette.GoldTop,
            LipHeight = 8,
            Lip = gloss.Lip,
        };
        m_stateTextBackground.Look = Looks.Bar(isActive ? ButtonColor.Amber : ButtonColor.Blue);
    }

    public void OnShow(float duration) =>
        TovanAnim
            .Get()
            .Fade(m_percentageGlowCanvasGroup, m_targetGlowAlpha, duration, curveType: TovanAnimEaseType.Linear);
}
