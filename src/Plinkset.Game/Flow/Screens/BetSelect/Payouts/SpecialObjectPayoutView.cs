namespace Plinkset.Game.Flow.Screens.BetSelect.Payouts;

/// <summary>One row of the collection's payout table: a number of stars and what they pay.</summary>
public static class SpecialObjectPayoutView
{
    private const float AlphaDifference = 0.2f;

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
            .OnSurface(new Plate(Palette.Hollow.WithAlpha(0.25f + index % 2 * AlphaDifference)) { Radius = 10 });
}
