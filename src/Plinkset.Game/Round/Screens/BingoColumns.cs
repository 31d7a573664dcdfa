namespace Plinkset.Game.Round.Screens;

/// <summary>The letters and colours that cards, balls and the call board share.</summary>
public static class BingoColumns
{
    public const int Count = 5;
    public const int NumbersInEach = GameData.MaxBallCallCount / Count;

    private static readonly string[] s_letters = ["B", "I", "N", "G", "O"];

    public static string Letter(int column) => s_letters[Math.Clamp(column, 0, Count - 1)];

    public static ButtonColor ColorOf(int column) => (ButtonColor)Math.Clamp(column, 0, Count - 1);

    /// <summary>A column's letter on a glossy tile that fills its share of a row.</summary>
    public static Node Tile(int column, float textSize, float radius) =>
        Ui.Box(0, 0, Kit.Text(Letter(column), TextStyles.On(ColorOf(column), textSize)).Moved(0, 2))
            .OnSurface(Looks.Glossy(ColorOf(column), radius) with { Shadow = 0 })
            .FillHeight()
            .Growing();

    public static Node Header(float spacing, float textSize, float radius) =>
        Ui.Row(spacing, [.. Enumerable.Range(0, Count).Select(column => Tile(column, textSize, radius))]);
}
