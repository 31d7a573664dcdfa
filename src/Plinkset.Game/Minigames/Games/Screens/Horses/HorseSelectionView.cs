/*
 * Lays out the tiles and stands between them and the intro view, which keeps the list of picked
 * horses. A tile's click goes through SelectHorse to the intro view, and the answer decides
 * whether the tile changes its look. OnUpdate reads the picked list back and gives those tiles one
 * shared alpha, so they pulse in step however far apart they were picked. Setup has to run before
 * the first update, which already uses the intro view.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>The ten horses to pick from, whose picked ones breathe together.</summary>
public sealed class HorseSelectionView : CasualViewItem
{
    private const float m_minGlowAlpha = 0.5f;
    private const float m_maxGlowAlpha = 1;
    private const float m_selectedGlowTime = 0.6f;

    private readonly List<HorseSelectionViewItem> m_selectionViewItems = [];
    private HorseRaceIntroView m_introView = null!;
    private float m_currentGlowAlpha;
    private bool m_isGlowValueRising = true;
    private float m_glowCount;

    public float GlowAlpha => m_currentGlowAlpha;
    public IReadOnlyList<HorseSelectionViewItem> Tiles => m_selectionViewItems;

    public static Node Build()
    {
        var view = new HorseSelectionView();
        var grid = Ui.Grid(5, Space.Medium);
        for (var horse = 0; horse < HorseRaceDeal.NUM_HORSES; horse++)
        {
            var tile = HorseSelectionViewItem.Build(horse);
            // Tiles are added in horse order, so a position in this list is also the horse index
            // that Setup and OnUpdate use.
            view.m_selectionViewItems.Add(tile.Get<HorseSelectionViewItem>()!);
            grid.AddChild(tile);
        }
        return grid.With(view);
    }

    /// <summary>Tile i takes horse record i, which is unpicked; one that was not picked is refused quietly.</summary>
    public void Setup(HorseRaceIntroView introView)
    {
        m_introView = introView;
        for (var i = 0; i < m_selectionViewItems.Count; i++)
        {
            // This resets the tile's own look and flag; the call after it clears the pick held by
            // the intro view, so the two agree.
            m_selectionViewItems[i].Setup(this, introView.GetHorseInfo(i), GetSelectionColours());
            SelectHorse(i, false);
        }
    }

    public bool SelectHorse(int horseIndex, bool isSelected) => m_introView.SelectHorse(horseIndex, isSelected);

    public SelectionColours GetSelectionColours() => m_introView.GetSelectionColours();

    protected override void OnUpdate()
    {
        var picked = m_introView.GetSelectedHorses();
        if (picked.Count == 0)
        {
            // With nothing picked the timer is held at zero, so the next pick begins at the start
            // of a sweep and not partway through.
            m_currentGlowAlpha = m_glowCount = 0;
            return;
        }
        var (from, to) = m_isGlowValueRising ? (m_minGlowAlpha, m_maxGlowAlpha) : (m_maxGlowAlpha, m_minGlowAlpha);
        // Halfway through a sweep, at 0.3 of 0.6 seconds, the alpha is 0.75 in either direction.
        m_currentGlowAlpha = from + (to - from) * Math.Clamp(m_glowCount / m_selectedGlowTime, 0, 1);
        m_glowCount += Clock.Delta;
        if (m_glowCount >= m_selectedGlowTime)
        {
            m_glowCount = 0;
            m_isGlowValueRising = !m_isGlowValueRising;
        }
        foreach (var horse in picked)
            m_selectionViewItems[horse].Glow.GetOrAdd<Group>().Alpha = m_currentGlowAlpha;
    }
}
