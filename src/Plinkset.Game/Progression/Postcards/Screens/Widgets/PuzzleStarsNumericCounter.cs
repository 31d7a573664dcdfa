namespace Plinkset.Game.Progression.Postcards.Screens.Widgets;

public sealed class PuzzleStarsNumericCounter : Behaviour
{
    private PXText m_StarCount = null!;

    public static Node Build()
    {
        var view = new PuzzleStarsNumericCounter();
        return Kit.Pill(PostcardArt.Star, width: 116).Into(out view.m_StarCount).With(view);
    }

    public void SetStarCount(int complete, int total) => m_StarCount.SetText($"{complete}/{total}");
}
