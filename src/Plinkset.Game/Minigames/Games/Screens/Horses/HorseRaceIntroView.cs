using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>Pick three horses; the prizes stand beside them, the biggest first.</summary>
public sealed class HorseRaceIntroView : Behaviour
{
    private const string NeedsToSelect = "PX#Pick 3 horses";
    private const string ReadyToRace = "PX#Start the race!";
    private const float m_minGlowAlpha = 0.5f;
    private const float m_maxGlowAlpha = 1;
    private const float m_selectedGlowTime = 0.6f;
    private const float TileRadius = 14;
    private const float LaneLabelsWidth = 110;

    private readonly List<PXUIButton> m_tiles = [];
    private readonly List<Node> m_tileGlows = [];
    private readonly List<Surface> m_tileFrames = [];
    private readonly List<ClipPlayer> m_horseImageAnimators = [];
    private readonly List<HorseTurfScroll> m_backgrounds = [];
    private HorsePrizePayoutsView m_prizePayoutsView = null!;
    private PXUIButton m_startButton = null!;
    private HorseRaceMinigameViewController m_viewController = null!;
    private float m_currentGlowAlpha;
    private bool m_isGlowValueRising = true;
    private float m_glowCount;

    public float GlowAlpha => m_currentGlowAlpha;

    public Sprite TileLook(int horse) => m_tileFrames[horse].Look;

    public bool IsGalloping(int horse) => m_horseImageAnimators[horse].Current?.Name == HorseGallop.Run;

    public float TurfSpeed(int horse) => m_backgrounds[horse].Speed;

    public static Node Build()
    {
        var view = new HorseRaceIntroView();
        var grid = Ui.Grid(5, Space.Medium);
        for (var horse = 0; horse < HorseRaceDeal.NUM_HORSES; horse++)
        {
            var index = horse;
            // Only the gold ring pulses, so the tile's own colour shows through.
            var ring = Looks.GoldFrame with
            {
                Top = Color.Clear,
                Bottom = Color.Clear,
                Radius = 16,
                Shadow = 0,
            };
            var glow = Kit.Shape(ring).Sized(94, 94).Floating().Hidden();
            var icon = Kit.Icon(size: 58).Moved(0, 8);
            var turf = HorseTurfScroll.Build(70, 54).Moved(0, 8);
            view.m_backgrounds.Add(turf.Get<HorseTurfScroll>()!);
            var face = Ui.Box(86, 86, glow, turf, icon, Kit.Number($"{horse + 1}", 20).Moved(0, -30))
                .OnSurface(Looks.Card with { Radius = TileRadius });
            // A picked horse gallops on its tile.
            var gallop = HorseGallop.For(icon, 8);
            face.With(gallop);
            view.m_horseImageAnimators.Add(gallop);
            view.m_tileFrames.Add(face.Get<Surface>()!);
            var tile = Kit.Pressable(face, () => view.OnTileClicked(index)).Named($"PickHorse{horse}");
            view.m_tiles.Add(tile.Get<PXUIButton>()!);
            view.m_tileGlows.Add(glow);
            grid.AddChild(tile);
        }
        var picks = Kit.Panel(Kit.Heading("PX#Pick your horses", 30), grid).Padded(Space.Large);
        var prizes = Kit.Panel(
                Kit.Heading("PX#Prizes", 26),
                HorsePrizePayoutsView.Build().Into(out view.m_prizePayoutsView)
            )
            .Padded(Space.Large);
        // The panels stand right of the start line, so the lane numbers and the horses at the gate stay in view.
        return Ui.Column(
                Space.Large,
                Ui.Row(Space.Large, picks, prizes),
                Kit.Button(NeedsToSelect, ButtonColor.Green, view.OnStartRaceClick, height: 68)
                    .Named("StartRace")
                    .Into(out view.m_startButton)
            )
            .Padded(new Insets(LaneLabelsWidth, 0, 0, 0))
            .With(view);
    }

    public void Setup(HorseRaceMinigameViewController viewController)
    {
        m_viewController = viewController;
        foreach (var horse in viewController.HorseInformation)
        {
            var icon = m_tiles[horse.HorseIndex].Node.FindAll<PXDynamicImage>().Last();
            icon.SetBaseSprite(horse.IconSprite);
            m_tileGlows[horse.HorseIndex].Active = false;
            m_horseImageAnimators[horse.HorseIndex].Play(HorseGallop.Idle);
            m_backgrounds[horse.HorseIndex].Set(false, viewController.SelectionColours.DefaultColour.R);
            HorseFrameColours.Set(m_tileFrames[horse.HorseIndex], viewController.SelectionColours, false, TileRadius);
        }
        ToggleStartButtonState(false);
        SetupPrizePayouts();
        Node.Active = false;
    }

    public void Show()
    {
        SetupPrizePayouts();
        Node.Position = Vector2.Zero;
        Node.Active = true;
        TovanAnim.Get().Scale(Node, new(0.6f), Vector2.One, 0.3f, curveType: TovanAnimEaseType.EaseOutBack);
    }

    /// <summary>The frame slides aside to the left and leaves the track to the race.</summary>
    public void Hide(Action onHidden)
    {
        TovanAnim
            .Get()
            .AnimateFloat(
                0,
                -Screen.Size.X,
                0.45f,
                x => Node.Position = new(x, 0),
                () =>
                {
                    Node.Active = false;
                    Node.Position = Vector2.Zero;
                    onHidden();
                },
                curveType: TovanAnimEaseType.EaseInBack
            );
    }

    public void ToggleStartButtonState(bool canStart)
    {
        m_startButton.SetText(canStart ? ReadyToRace : NeedsToSelect);
        m_startButton.SetState(canStart, PXButtonColor.PXButtonColors.Green);
    }

    // Before the first round is drawn there are no ranked prizes to show yet.
    private void SetupPrizePayouts()
    {
        if (m_viewController.RankPrizes.Count > 0)
            m_prizePayoutsView.Setup(m_viewController.RankPrizes);
    }

    private void OnTileClicked(int horse)
    {
        Sfx.Play(PXSoundEvents.EventKey.HorseRaceHorseSelection);
        var picked = !m_viewController.HorseInformation[horse].IsSelected;
        if (!m_viewController.SelectHorse(horse, picked))
            return;
        var glow = m_tileGlows[horse];
        if (picked)
            glow.Active = true;
        else
        {
            // An unpicked horse's ring fades out rather than vanishing.
            var ring = glow.GetOrAdd<Group>();
            TovanAnim
                .Get()
                .AnimateFloat(
                    ring.Alpha,
                    0,
                    HorseFrameColours.ChangeDuration,
                    alpha => ring.Alpha = alpha,
                    () => glow.Active = m_viewController.HorseInformation[horse].IsSelected,
                    curveType: TovanAnimEaseType.Linear
                );
        }
        m_horseImageAnimators[horse].Play(picked ? HorseGallop.Run : HorseGallop.Idle);
        m_backgrounds[horse].Change(picked, m_viewController.SelectionColours.FaceOf(picked).R);
        HorseFrameColours.Change(m_tileFrames[horse], m_viewController.SelectionColours, picked, TileRadius);
        TovanAnim.Get().BounceScale(m_tiles[horse].Node, Vector2.One, new(picked ? 1.12f : 0.92f), 0.08f, 0.15f);
    }

    protected override void OnUpdate()
    {
        // The frames of the picked horses breathe together.
        if (m_viewController.SelectedHorses.Count == 0)
        {
            m_currentGlowAlpha = m_glowCount = 0;
            return;
        }
        var (from, to) = m_isGlowValueRising ? (m_minGlowAlpha, m_maxGlowAlpha) : (m_maxGlowAlpha, m_minGlowAlpha);
        m_currentGlowAlpha = from + (to - from) * Math.Clamp(m_glowCount / m_selectedGlowTime, 0, 1);
        m_glowCount += Clock.Delta;
        if (m_glowCount >= m_selectedGlowTime)
        {
            m_glowCount = 0;
            m_isGlowValueRising = !m_isGlowValueRising;
        }
        foreach (var horse in m_viewController.SelectedHorses)
            m_tileGlows[horse].GetOrAdd<Group>().Alpha = m_currentGlowAlpha;
    }

    private void OnStartRaceClick() => m_viewController.StartRace();
}
