namespace Plinkset.Game.Flow.Screens.BetSelect.Payouts;

/// <summary>One row of the collection's payout table: a number of stars and what they pay.</summary>
public static class SpecialObjectPayoutView
{
    private const float alphaDifference = 0.2f;
    private const float RowAlpha = 0.25f;

    public static Node Build(int index, string objectPath, int value, string currencyPath) =>
        Ui.Row(
                2,
                Ui.Column(
                        Space.None,
                        Kit.Icon(objectPath, 32).Colored(Palette.Ink),
                        Ui.Row(-2, [.. Enumerable.Range(0, index + 1).Select(_ => Kit.Icon("icon/star", 16))])
                    )
                    .Wide(76),
                Kit.Icon(currencyPath, 24),
                Kit.Heading($"{value}", 22).Growing()
            )
            .Padded(Space.Tiny, 0)
            .FillWidth()
            .High(58)
            .OnSurface(
                new Plate(Palette.Hollow.WithAlpha(index % 2 == 1 ? TintObject(RowAlpha) : RowAlpha)) { Radius = 10 }
            );

    /// <summary>Every second row is darker.</summary>
    private static float TintObject(float alpha) => alpha + alphaDifference;
}
