namespace Plinkset.Game.Flow.Screens.Summary;

/// <summary>The summary's cards, dealt out one after another.</summary>
public sealed class DetailedGameSummaryViewIconPanel : Behaviour
{
    private const int Columns = 5;
    private const float RevealDelay = 0.5f;

    private Node m_grid = null!;

    public static Node Build()
    {
        var view = new DetailedGameSummaryViewIconPanel();
        return Kit.Scroller(Ui.Grid(Columns, Space.Small).Aligned(Anchor.Top).Into(out view.m_grid))
            .Sized(920, 242)
            .With(view);
    }

    /// <param name="cherryMultiplier">The room's, if it has one.</param>
    public void Show(List<SummaryRewards.Entry> entries, int? cherryMultiplier, Action onPanelRevealed)
    {
        foreach (var (index, entry) in entries.Index())
        {
            var multiplier = entry.Look.Kind == EPXRewardType.RoundCherryMultiplier ? cherryMultiplier : null;
            var icon = DetailedGameSummaryViewIcon.Build(entry, multiplier, isTall: entries.Count <= Columns);
            m_grid.AddChild(icon.PoppingIn(RevealDelay * index / entries.Count, 0.3f));
        }
        Sfx.Play(PXSoundEvents.EventKey.OnDetailedGameSummaryReveal);
        Invoke(onPanelRevealed, RevealDelay);
    }
}
