namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>
/// The running top six above the track: one indicator a horse, sliding to the slot of its place and fading out
/// once it drops below sixth.
/// </summary>
public sealed class HorsePositionIndicatorController : Behaviour
{
    public const int ShownPlaces = 6;
    private const float IndicatorWidth = HorsePositionIndicatorViewItem.IndicatorWidth;
    private const float IndicatorHeight = HorsePositionIndicatorViewItem.IndicatorHeight;
    private const float SlotGap = 14;

    // Off the top of the screen, where the indicators wait before the start and go after the finish.
    private static readonly Vector2 m_indicatorOffScreenPosition = new(0, 220);

    private readonly List<HorsePositionIndicatorViewItem> m_positionIndicatorViewItems = [];
    private HorseRaceMinigameViewController m_viewController = null!;

    public static Node Build()
    {
        var view = new HorsePositionIndicatorController();
        var row = Ui.Box(ShownPlaces * IndicatorWidth + (ShownPlaces - 1) * SlotGap, IndicatorHeight);
        for (var horse = 0; horse < HorseRaceDeal.NUM_HORSES; horse++)
        {
            var indicator = HorsePositionIndicatorViewItem.Build(horse);
            view.m_positionIndicatorViewItems.Add(indicator);
            row.AddChild(indicator.Node);
        }
        return row.Named("Positions").With(view);
    }

    /// <summary>Where the indicator of a place stands: a slot for the top six, the parking place below that.</summary>
    public static Vector2 PlaceHolderPosition(int place) =>
        place < ShownPlaces
            ? new((place - (ShownPlaces - 1) / 2f) * (IndicatorWidth + SlotGap), 0)
            : m_indicatorOffScreenPosition;

    public Vector2 PositionOf(int horse) => m_positionIndicatorViewItems[horse].Node.Position;

    public float AlphaOf(int horse) => m_positionIndicatorViewItems[horse].Alpha;

    public string PlaceTextOf(int horse) => m_positionIndicatorViewItems[horse].PlaceText;

    public void Setup(HorseRaceMinigameViewController viewController)
    {
        m_viewController = viewController;
        foreach (var horse in viewController.HorseInformation)
            m_positionIndicatorViewItems[horse.HorseIndex].Setup(horse);
    }

    public SelectionColours GetSelectionColours() => m_viewController.SelectionColours;

    public void InitializeIndicators()
    {
        foreach (var horse in m_viewController.HorseInformation)
        {
            var frame = m_positionIndicatorViewItems[horse.HorseIndex].Frame;
            HorseFrameColours.Set(frame, GetSelectionColours(), horse.IsSelected, 12);
        }
        UpdateIndicators();
    }

    public void UpdateIndicators()
    {
        foreach (var horse in m_viewController.HorseInformation)
            UpdateIndicator(m_positionIndicatorViewItems[horse.HorseIndex], horse.CurrentPlace);
        // The leader draws on top of everyone it passes.
        foreach (var indicator in m_positionIndicatorViewItems.OrderByDescending(item => item.m_previousPlace))
            indicator.Node.BringToFront();
    }

    public void HideIndicators() =>
        m_positionIndicatorViewItems.ForEach(indicator => indicator.MoveTo(m_indicatorOffScreenPosition));

    /// <summary>A picked horse in the top six has crossed the line.</summary>
    public void PlayIndicatorFinishAnimation(int horseIndex, int numSelectedHorsesFinished)
    {
        Sfx.Play(PXSoundEvents.EventKey.HorseRaceFinishText, numSelectedHorsesFinished);
        m_positionIndicatorViewItems[horseIndex].Play("Finish");
    }

    protected override void OnUpdate() =>
        m_positionIndicatorViewItems.ForEach(indicator => indicator.Step(Clock.Delta));

    private void UpdateIndicator(HorsePositionIndicatorViewItem indicator, int place)
    {
        indicator.SetPlace(place);
        var colours = m_viewController.GetPlacementTextColors(place);
        indicator.SetPlaceColours(colours);
        indicator.MoveTo(PlaceHolderPosition(place));
        indicator.FadeTo(place < ShownPlaces ? 1 : 0);
    }
}
