namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>The running top six above the track, the picked horses framed in gold.</summary>
public sealed class HorsePositionIndicatorController : Behaviour
{
    public const int ShownPlaces = 6;

    private readonly List<PXDynamicImage> m_icons = [];
    private readonly List<Surface> m_frames = [];
    private readonly List<Node> m_slots = [];
    private HorseRaceMinigameViewController m_viewController = null!;

    public static Node Build()
    {
        var view = new HorsePositionIndicatorController();
        var row = Ui.Row(Space.Medium);
        for (var place = 0; place < ShownPlaces; place++)
        {
            var slot = Ui.Row(
                    Space.Tiny,
                    Kit.Number(HorseRaceEnvironmentView.Ordinal(place + 1), 20),
                    Kit.Icon(size: 40)
                )
                .Padded(Space.Medium, Space.Tiny)
                .OnSurface(Looks.Card with { Radius = 12 });
            view.m_slots.Add(slot);
            view.m_frames.Add(slot.Get<Surface>()!);
            view.m_icons.Add(slot.FindAll<PXDynamicImage>().Last());
            row.AddChild(slot);
        }
        return row.Named("Positions").With(view);
    }

    public void Setup(HorseRaceMinigameViewController viewController)
    {
        m_viewController = viewController;
        Node.Active = false;
    }

    public void InitializeIndicators()
    {
        Node.Active = true;
        UpdateIndicators();
    }

    public void UpdateIndicators()
    {
        foreach (var horse in m_viewController.HorseInformation)
        {
            if (horse.CurrentPlace >= ShownPlaces)
                continue;
            var place = horse.CurrentPlace;
            if (m_icons[place].GetSpriteFromRenderer() != Art.Load(horse.IconSprite))
            {
                m_icons[place].SetBaseSprite(horse.IconSprite);
                TovanAnim.Get().BounceScale(m_slots[place], Vector2.One, new(1.1f), 0.08f, 0.12f);
            }
            HorseFrameColours.Set(m_frames[place], m_viewController.SelectionColours, horse.IsSelected, 12);
        }
    }

    public void HideIndicators() => Node.Active = false;

    /// <summary>A picked horse in the top six has crossed the line.</summary>
    public void PlayIndicatorFinishAnimation(int horseIndex, int numSelectedHorsesFinished)
    {
        Sfx.Play(PXSoundEvents.EventKey.HorseRaceFinishText, numSelectedHorsesFinished);
        var place = m_viewController.HorseInformation[horseIndex].Placement;
        if (place < ShownPlaces)
            TovanAnim.Get().BounceScale(m_slots[place], Vector2.One, new(1.25f), 0.12f, 0.25f);
    }
}
