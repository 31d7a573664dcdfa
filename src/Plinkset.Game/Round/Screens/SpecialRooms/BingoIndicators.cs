/*
 * Manages a grid of lamps and counts how many of them are lit. Lamps light in list order, so the
 * lit count is also the index of the next dark lamp. A subclass may rely on Initialize, which
 * stores the filled picture that FillNext needs, or create the lamps and set the count itself, as
 * MeterIndicatorsView does.
 */
namespace Plinkset.Game.Round.Screens.SpecialRooms;

/// <summary>One lamp for each bingo that a card can make.</summary>
public abstract class BingoIndicators : Behaviour
{
    protected const int MostBingos = 4;

    private readonly List<PXDynamicImage> m_indicatorImages = [];
    private string m_filledIndicatorSpritePath = "";

    public int m_filledIndicatorCount { get; protected set; }

    public void Initialize(string emptyIndicatorSpritePath, string filledIndicatorSpritePath, int count)
    {
        m_filledIndicatorSpritePath = filledIndicatorSpritePath;
        CreateIndicators(count);
        foreach (var lamp in m_indicatorImages)
            lamp.SetBaseSprite(emptyIndicatorSpritePath);
    }

    protected IReadOnlyList<PXDynamicImage> Indicators => m_indicatorImages;

    protected void CreateIndicators(int count)
    {
        // Starting from the lamps already made lets a repeated call add just what is missing: with
        // 1 lamp and a count of 6 it adds 3. A smaller count removes none.
        for (var i = m_indicatorImages.Count; i < Math.Min(count, MostBingos); i++)
        {
            Node.AddChild(Kit.Icon(size: 29).Into(out PXDynamicImage lamp));
            m_indicatorImages.Add(lamp);
        }
    }

    protected static Node Build(BingoIndicators view) => Ui.Grid(2, 2).With(view);

    /// <returns>The lamp that lit up, or null when all were lit already.</returns>
    protected Node? FillNext()
    {
        if (m_filledIndicatorCount >= m_indicatorImages.Count)
            return null;
        var lamp = m_indicatorImages[m_filledIndicatorCount++];
        lamp.SetBaseSprite(m_filledIndicatorSpritePath);
        return lamp.Node;
    }
}
