/*
 * Shows the player's winnings and the amount the next bet would bring. The board sets
 * m_currentValue and m_totalWinnings and calls TranslateToWinnings, which hides the next win and
 * flies a copy of the new total to the winnings row. CountUp then runs the shown number from the
 * old amount to the new one and tells the board to go on. The next win stays hidden until the
 * board calls UpdateNextWinnings for the following tier.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Risk;

/// <summary>What has been won so far, and what the next bet would win.</summary>
public sealed class RiskGameWinningsView : CasualViewItem
{
    private PXText m_nextWinAmountLabel = null!;
    private Node m_nextWin = null!;
    private PXText m_winningsText = null!;
    private Node m_objectTransform = null!;
    private Node m_targetTransform = null!;
    private RiskGameView m_parentView = null!;
    /// <summary>
    /// Where the flying amount rests, and at what scale. Both are read once in Setup and restored
    /// before each flight, because a flight leaves the node shrunk and at its target.
    /// </summary>
    private Vector2 m_objectStartPosition;
    private Vector2 m_objectStartScale;

    /// <summary>
    /// The amount held before the won bet, from which the count starts.
    /// </summary>
    public float m_currentValue { get; set; }
    public float m_totalWinnings { get; set; }

    public static Node Build()
    {
        var view = new RiskGameWinningsView();
        // The amount sets out from where the next win is shown.
        var flying = Kit.Number(size: 34).Floating().Moved(0, -120).Hidden().Into(out view.m_objectTransform);
        return Kit.Panel(
                Kit.Heading("PX#Winnings", 24),
                Ui.Row(
                        Space.Small,
                        Kit.Icon("Sprites/Icons/icontokens", 44),
                        Kit.Number(size: 46).Named("Winnings").Into(out view.m_winningsText)
                    )
                    .Into(out view.m_targetTransform),
                Kit.Caption("PX#Next win"),
                Ui.Row(
                        Space.Small,
                        Kit.Icon("Sprites/Icons/icontokens", 26),
                        Kit.Number(size: 28).Into(out view.m_nextWinAmountLabel)
                    )
                    .Into(out view.m_nextWin)
            )
            .Padded(Space.Large, Space.Medium)
            .Holding(flying)
            .With(view);
    }

    public static string FormatCurrencyText(float value)
    {
        // Rounding comes before the threshold test, so 999,999.6 becomes 1,000,000 and is
        // abbreviated, while 999,999 is written out with separators.
        var rounded = (long)MathF.Round(value, MidpointRounding.ToEven);
        return rounded >= 1_000_000
            ? TextHelper.AbbreviateWithThousandsThreshold(rounded, 1_000_000, 2)
            : TextHelper.AddThousandsSeperators(rounded);
    }

    /// <summary>Belongs to the board it was initialised under.</summary>
    public void Setup(float gameSummaryWinnings)
    {
        m_parentView = (RiskGameView)m_parent!;
        m_objectStartPosition = m_objectTransform.Position;
        m_objectStartScale = m_objectTransform.Scale;
        m_winningsText.SetText(FormatCurrencyText(gameSummaryWinnings), false);
    }

    public void UpdateNextWinnings(float nextWinnings)
    {
        // Undoes the hiding done by TranslateToWinnings.
        m_nextWin.GetOrAdd<Group>().Alpha = 1;
        m_nextWinAmountLabel.SetText(FormatCurrencyText(nextWinnings), false, true);
    }

    /// <summary>The new amount flies into the total, which then counts up to it.</summary>
    public void TranslateToWinnings()
    {
        var anim = TovanAnim.Get();
        var group = m_objectTransform.GetOrAdd<Group>();
        m_objectTransform.Get<PXText>()!.SetText(FormatCurrencyText(m_totalWinnings), false);
        m_objectTransform.Active = true;
        m_nextWin.GetOrAdd<Group>().Alpha = 0;
        // Position, scale and alpha are put back before the animations start, or a second flight
        // would begin invisible at the target.
        m_objectTransform.Position = m_objectStartPosition;
        m_objectTransform.Scale = m_objectStartScale;
        group.Alpha = 1;
        anim.Translate(
            m_objectTransform,
            m_objectTransform.LocalPosition,
            m_targetTransform.LocalPosition,
            0.4f,
            curveType: TovanAnimEaseType.Linear
        );
        anim.Scale(m_objectTransform, m_objectStartScale, new(0.4f), 0.4f, curveType: TovanAnimEaseType.Linear);
        // The move, the shrink and this fade run together for 0.4 seconds; the fade alone carries
        // the callback, so CountUp is started once.
        anim.AnimateFloat(1, 0, 0.4f, alpha => group.Alpha = alpha, CountUp, curveType: TovanAnimEaseType.Linear);
    }

    private void CountUp()
    {
        m_objectTransform.Active = false;
        // The count runs over a fraction of the total: from 200 to 400 it starts at 0.5. A total
        // of 0 starts at 1, which avoids dividing by zero, and a total below the old amount is
        // capped at 1, so the count does not start above it.
        var start = m_totalWinnings > 0 ? MathF.Min(1, m_currentValue / m_totalWinnings) : 1;
        TovanAnim
            .Get()
            .AnimateFloat(
                start,
                1,
                1.5f,
                fraction => m_winningsText.SetText(FormatCurrencyText((int)(m_totalWinnings * fraction)), false),
                () =>
                {
                    // Writes the exact total, since the steps before it cut off fractions, and
                    // then lets the board light the ladder.
                    m_winningsText.SetText(FormatCurrencyText(m_totalWinnings), false, true);
                    m_parentView.OnUpdateTextComplete();
                },
                curveType: TovanAnimEaseType.Linear
            );
    }
}
