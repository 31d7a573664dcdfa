namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>The summary's cards, dealt out one after another.</summary>
public sealed class DetailedGameSummaryViewIconPanel : Behaviour
{
    private const int MostColumns = 6;
    private const float Width = 906;
    private const float Height = 292;
    private const float WidestCard = 222;
    private const float RevealDelay = 0.5f;

    private Node m_grid = null!;

    public static Node Build()
    {
        var view = new DetailedGameSummaryViewIconPanel();
        return Kit.Scroller(Ui.Grid(MostColumns, Space.Small).Aligned(Anchor.Top).Into(out view.m_grid))
            .Sized(Width + 14, Height + 14)
            .With(view);
    }

    /// <param name="cherryMultiplier">The room's, if it has one.</param>
    public void Show(List<SummaryRewards.Entry> entries, int? cherryMultiplier, Action onPanelRevealed)
    {
        var rows = entries.Count <= MostColumns ? 1 : 2;
        var columns = Math.Clamp((entries.Count + rows - 1) / rows, 1, MostColumns);
        var size = new Vector2(MathF.Min(WidestCard, Share(Width, columns)), Share(Height, rows));
        m_grid.Set<GridLayout>(grid => grid.Columns = columns);
        foreach (var (index, entry) in entries.Index())
        {
            var multiplier = entry.Look.Kind == EPXRewardType.RoundCherryMultiplier ? cherryMultiplier : null;
            var icon = DetailedGameSummaryViewIcon.Build(entry, multiplier, size);
            m_grid.AddChild(icon.PoppingIn(RevealDelay * index / entries.Count, 0.3f));
        }
        Sfx.Play(PXSoundEvents.EventKey.OnDetailedGameSummaryReveal);
        Invoke(onPanelRevealed, RevealDelay);
    }

    private static float Share(float length, int cards) => MathF.Floor((length + Space.Small) / cards - Space.Small);
}
