namespace Plinkset.Game.Round.Screens.SpecialRooms.Pursuits;

public sealed class MeterIndicatorsView : BingoIndicators
{
    private const float PopSeconds = 1;

    private PursuitMeterView m_parentView = null!;

    public static Node Build() => Build(new MeterIndicatorsView());

    /// <param name="count">Lamps to show: one for each bingo the card can make.</param>
    public void Setup(PursuitMeterView parentView, int count)
    {
        m_parentView = parentView;
        CreateIndicators(count);
        Node.Active = true;
    }

    public void SetupBingoIndicatorSprites()
    {
        foreach (var lamp in Indicators)
            Show(lamp, m_parentView.EmptyBingoIndicatorSprite);
    }

    /// <summary>Lights the first lamps; the newest pops, and the meter goes on when it has settled.</summary>
    public void SetNextActive(int totalBingoCount)
    {
        var lit = Math.Min(totalBingoCount, Indicators.Count);
        for (var i = 0; i < lit; i++)
            Show(Indicators[i], m_parentView.FilledBingoIndicatorSprite);
        m_filledIndicatorCount = lit;
        // The meter waits for the pop, so it runs even when the row has no lamp left.
        if (lit < totalBingoCount || lit == 0)
        {
            Invoke(m_parentView.OnBingoAnimComplete, PopSeconds);
            return;
        }

        TovanAnim
            .Get()
            .Scale(
                Indicators[lit - 1].Node,
                new(0.1f),
                Vector2.One,
                PopSeconds,
                m_parentView.OnBingoAnimComplete,
                curveType: TovanAnimEaseType.EaseOutElastic
            );
    }

    // A failed load leaves the lamp as it was.
    private static void Show(PXDynamicImage lamp, Sprite? sprite)
    {
        if (sprite is not null && lamp.image is { } image)
            image.Sprite = sprite;
    }
}
