namespace Plinkset.Game.Progression.Postcards.Screens.Widgets;

public sealed class PuzzleStarsNumericCounter : Behaviour
{
    private PXText m_StarCount = null!;

    public static Node Build()
    {
        var view = new PuzzleStarsNumericCounter();
        return Kit.Pill(PostcardArt.Star, width: 116).Into(out view.m_StarCount).With(view);
    }

    /// <summary>Counts on a label that another widget lays out, such as the text across a bar.</summary>
    public static Node On(Node label)
    {
        var view = new PuzzleStarsNumericCounter();
        return label.Into(out view.m_StarCount).With(view);
    }

    public void SetStarCount(int complete, int total) => m_StarCount.SetText($"{complete}/{total}", true);
}
