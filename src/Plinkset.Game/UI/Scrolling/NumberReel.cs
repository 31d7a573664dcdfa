namespace Plinkset.Game.UI.Scrolling;

/// <summary>A mechanical counter. It shows the last digits of a number that is too long for it.</summary>
/// <param name="scrollNumbers">A strip of the ten digits for each place, the highest place first.</param>
public sealed class NumberReel(float numberSpacing, ScrollPanel[] scrollNumbers) : Behaviour
{
    public static Node Build(int places, float height = 56)
    {
        var width = height * 0.72f;
        Node Digit(int digit) =>
            Kit.Text(digit.ToString(), TextStyles.Ink with { Size = height * 0.7f }).Sized(width, height);
        Node Place(int _) =>
            Ui.Box(
                    width,
                    height,
                    Ui.Column(Space.None, [.. Enumerable.Range(0, 10).Select(Digit)])
                        .At(Anchor.Top)
                        .With(new ScrollPanel())
                )
                .OnSurface(Looks.Cell with { Radius = 8 })
                .Clipped();

        var row = Ui.Row(Space.Tiny, [.. Enumerable.Range(0, places).Select(Place)])
            .Padded(Space.Small)
            .OnSurface(Looks.Well);
        return row.With(new NumberReel(height, [.. row.FindAll<ScrollPanel>()]));
    }

    public void SetNumber(long number)
    {
        for (var place = 1; place <= scrollNumbers.Length; place++, number /= 10)
            scrollNumbers[^place].SetTarget(0, numberSpacing * Math.Abs(number % 10));
    }
}
