/*
 * Draws one line of a rarity's column: a silhouette over its stars, then the currency and the
 * amount. Build prepares a hidden row of stars for each possible count, and Setup turns on the one
 * that fits the line's position. The same position decides the background, so neighbouring lines
 * differ in shade.
 */
namespace Plinkset.Game.Flow.Screens.BetSelect.Payouts;

/// <summary>One row of the collection's payout table: a number of stars and what they pay.</summary>
public sealed class SpecialObjectPayoutView : Behaviour
{
    /// <summary>
    /// Added to RowAlpha for the darker rows, which gives 0.45 against 0.25.
    /// </summary>
    private const float alphaDifference = 0.2f;
    private const float RowAlpha = 0.25f;
    private const int MostStars = 5;

    /// <summary>
    /// Position 0 holds the row with one star and position 4 the row with five.
    /// </summary>
    private Node[] m_StarIcons = [];
    private PXDynamicImage m_SilhouetteObject = null!;
    private PXDynamicImage m_CurrencyIcon = null!;
    private PXText m_CurrencyAmount = null!;
    private Surface m_background = null!;

    public static Node Build()
    {
        var view = new SpecialObjectPayoutView();
        // Star rows of one to five, of which the set-up shows the row for its number of stars.
        var stars = Enumerable
            .Range(1, MostStars)
            .Select(count =>
                Ui.Row(-2, [.. Enumerable.Range(0, count).Select(_ => Kit.Icon("icon/star", 16))]).Hidden()
            )
            .ToArray();
        // These are the same nodes that go into the layers below, so activating one here makes it
        // appear in the tree.
        view.m_StarIcons = stars;
        return Ui.Row(
                2,
                Ui.Column(
                        Space.None,
                        Kit.Icon(size: 32).Colored(Palette.Ink).Into(out view.m_SilhouetteObject),
                        Ui.Layers(stars)
                    )
                    .Wide(76),
                Kit.Icon(size: 24).Into(out view.m_CurrencyIcon),
                Kit.Heading("", 22).Growing().Into(out view.m_CurrencyAmount)
            )
            .Padded(Space.Tiny, 0)
            .FillWidth()
            .High(58)
            .OnSurface(new Plate(Palette.Hollow.WithAlpha(RowAlpha)) { Radius = 10 })
            .Into(out view.m_background)
            .With(view);
    }

    public void Setup(int index, string objectPath, int value, string currencyPath)
    {
        // The index counts from zero, so index 2 shows three stars. An index beyond the end is
        // held at the last row, so 7 shows five. No other row is turned off, so a view should be
        // set up once.
        m_StarIcons[Math.Clamp(index, 0, m_StarIcons.Length - 1)].Active = true;
        m_SilhouetteObject.SetBaseSprite(objectPath);
        m_CurrencyIcon.SetBaseSprite(currencyPath);
        // Written without a thousands separator, unlike the figures in the bingo header.
        m_CurrencyAmount.SetText($"{value}", true);
        // Indexes 1 and 3, the second and fourth lines, get the darker plate; the others keep the
        // one from Build.
        if (index % 2 == 1)
            TintObject();
    }

    /// <summary>Every second row is darker.</summary>
    public void TintObject() =>
        m_background.Look = new Plate(Palette.Hollow.WithAlpha(RowAlpha + alphaDifference)) { Radius = 10 };
}
