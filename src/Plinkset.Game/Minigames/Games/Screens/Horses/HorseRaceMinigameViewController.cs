/*
 * Runs the race scene from the pick to the payout. The prize is settled before the race, so
 * StartRound ranks the prizes, StartRace turns the rank and the picks into a placement and a
 * finishing time for each horse, and OnUpdate merely plays those times out against a 15-second
 * clock. Start and end are chains of callbacks, each stage waiting for the one before it, with
 * m_isRacing true only between the two. The views read horses, picks and prizes from here, so
 * these must be in place before ResetViews.
 */
using Plinkset.Engine.Audio;
using Plinkset.Game.Minigames.Shell.Screens;

namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>
/// The horse race: pick three horses, and the race is staged so that their places match the rank of the prize
/// already won. Each place has its finishing time; each horse runs on a curve of its own, so the field overtakes.
/// </summary>
public sealed partial class HorseRaceMinigameViewController : MinigameViewController
{
    public const string SCENE_NAME = "HorseRaceMinigameScene";
    public const int NUM_HORSES = HorseRaceDeal.NUM_HORSES;
    public const float m_maxRaceTime = 15;
    public const float m_placementTimeMultiplier = 0.05f;
    /// <summary>
    /// Seconds between two updates of the standings; the horses themselves move on each frame.
    /// </summary>
    private const float m_updateInterval = 0.3f;
    private const float m_horseFadeOutDuration = 5;
    public const string GALLOP_AUDIO_PATH = "Assets/Resources/Audio/HorseRaceMinigame/gallop_loop.ogg";
    public const string CROWD_AUDIO_PATH = "Assets/Resources/Audio/HorseRaceMinigame/crowd_loop.ogg";

    /// <summary>
    /// Each curve leads from 0 to 0 and from 1 to 1, and a new one must too, so that its shape
    /// affects the running and not the finish. At half time they differ: the plain one gives 0.5,
    /// the 1.35 power about 0.39, its mirror about 0.61 and the last one 0.4.
    /// </summary>
    private static readonly Func<float, float>[] m_animCurves =
    [
        t => t,
        t => t * t * (3 - 2 * t),
        t => MathF.Pow(t, 1.35f),
        t => 1 - MathF.Pow(1 - t, 1.35f),
        t => 0.5f - 0.5f * MathF.Cos(MathF.PI * t),
        t => t < 0.5f ? 0.8f * t / 0.5f * 0.5f : 0.4f + 0.6f * (t - 0.5f) / 0.5f,
    ];

    // Gold, silver and bronze for the podium, then one plain colour for the rest.
    private static readonly PlacementTextColors[] m_placementTextColors =
    [
        new(Color.Hex(0xFFE27A), Color.Hex(0xE89412), Color.Hex(0x7A3D00), Color.Hex(0x2B1055)),
        new(Color.Hex(0xFFFFFF), Color.Hex(0xB9C3D6), Color.Hex(0x3D4A66), Color.Hex(0x2B1055)),
        new(Color.Hex(0xFFC08A), Color.Hex(0xC46A2B), Color.Hex(0x5C2A0A), Color.Hex(0x2B1055)),
        new(Color.Hex(0xCDB8FF), Color.Hex(0x8A3BE8), Color.Hex(0x2B1055), Color.Hex(0x190648)),
    ];

    // Picked horses stand in amber and gold, the rest in the panel's violet.
    private static readonly SelectionColours m_selectionColours = new(
        Color.Hex(0xF58A0B),
        Color.Hex(0x5A2BB8),
        Color.Hex(0xFFE27A),
        Color.Hex(0xB48CFF),
        Color.Hex(0x7A3D00),
        Color.Hex(0x2B1055)
    );

    // Ten pictures and their icons, paired by position.
    private static readonly string[] m_horseSprites =
    [
        .. Enumerable.Range(0, NUM_HORSES).Select(horse => $"Sprites/Minigames/Horses/Horse{horse}"),
    ];
    private static readonly string[] m_horseIconSprites =
    [
        .. Enumerable.Range(0, NUM_HORSES).Select(horse => $"Sprites/Minigames/Horses/Icon{horse}"),
    ];

    /// <summary>
    /// Position equals HorseIndex here and in m_horseCompletionInfo, and both are indexed that way,
    /// so neither may be sorted in place.
    /// </summary>
    private readonly List<HorseInfo> m_horseInformation = [];
    private readonly List<HorseCompletionInfo> m_horseCompletionInfo = [];
    /// <summary>
    /// At most three, in the order of picking, which the start-line flags follow.
    /// </summary>
    private readonly List<int> m_selectedHorses = [];
    private HorseRaceEnvironmentView m_environmentView = null!;
    private HorseRaceIntroView m_introView = null!;
    private HorseCountdownView m_countdownView = null!;
    private HorseRaceRewardView m_rewardView = null!;
    private HorsePositionIndicatorController m_positionIndicatorController = null!;
    private HorseRaceOverlayView m_overlayView = null!;
    /// <summary>
    /// Empty until the first round is ranked; the intro checks for that.
    /// </summary>
    private List<Reward> m_rankPrizes = [];
    private float m_updateCount;
    /// <summary>
    /// Counts down from m_maxRaceTime while m_isRacing is set; reaching zero ends the race.
    /// </summary>
    private float m_remainingRaceTime = m_maxRaceTime;
    /// <summary>
    /// Null while muted or not loaded, which StartAudio takes as a sign to load the clip.
    /// </summary>
    private Voice? m_horseGallopPlayer;
    private Voice? m_crowdCheeringPlayer;
    private bool m_isSfxMuted;

    public int m_rank { get; private set; }
    public bool m_isRacing { get; private set; }
    public SelectionColours SelectionColours => m_selectionColours;
    public IReadOnlyList<HorseInfo> HorseInformation => m_horseInformation;
    public IReadOnlyList<int> SelectedHorses => m_selectedHorses;
    public IReadOnlyList<Reward> RankPrizes => m_rankPrizes;
    public List<FinalizedReward> FinalizedRewards => m_finalizedRewards ?? [];
    public HorseRaceEnvironmentView Track => m_environmentView;
    public HorseRaceRewardView Results => m_rewardView;

    /// <summary>
    /// Placement counts from zero: 0 to 2 have colours of their own, and the clamp gives 3 to 9 the
    /// fourth set.
    /// </summary>
    public PlacementTextColors GetPlacementTextColors(int placement) =>
        m_placementTextColors[Math.Clamp(placement, 0, m_placementTextColors.Length - 1)];

    public float GetElapsedTime() => m_maxRaceTime - m_remainingRaceTime;

    public override void Initialize(CasualSceneController parentController)
    {
        m_remainingRaceTime = m_maxRaceTime;
        // Comes before the views' Setup calls, which read the horses dealt here.
        SetupHorseInfo();
        // Muted at the start, the loops stay off for the whole scene.
        m_isSfxMuted = Plinkset.Get().audioManager.CategoryMuted(SoundCategory.SFX);
        if (!m_isSfxMuted)
            LoadLoop(CROWD_AUDIO_PATH, "HorseRaceCrowd", voice => m_crowdCheeringPlayer = voice);
        m_environmentView.Initialize(this);
        m_environmentView.Setup(this);
        m_environmentView.Show();
        m_overlayView.Initialize(this);
        m_overlayView.Setup(this);
        m_introView.Initialize(this);
        m_introView.Setup(this);
        m_rewardView.Initialize(this);
        m_rewardView.Setup(this);
        m_countdownView.Initialize(this);
        m_positionIndicatorController.Setup(this);
        base.Initialize(parentController);
    }

    public bool IsGallopAudible => m_horseGallopPlayer is { IsPlaying: true, Volume: > 0 };
    public bool IsCrowdPlaying => m_crowdCheeringPlayer is { IsPlaying: true };

    public override bool StartRound()
    {
        if (!base.StartRound())
            return false;
        // Ranked before ResetViews, because the intro's Setup reads the prizes.
        SortRankAndPrizes(m_rewardIndex, m_minigame.GetAllPayoutRewards());
        m_positionIndicatorController.Node.Active = true;
        // Read now, since ResetViews runs the intro's Setup, which hides it.
        var introUp = m_introView.Node.Active;
        // Only a field that has raced is dealt again: the first race, and the upgraded one dealt under the curtain,
        // keep the horses the player has already seen.
        if (m_horseInformation.Exists(horse => horse.Placement >= 0))
            SetupHorseInfo();
        ResetViews();
        // The upgraded game's intro has been up since the curtain left, under the offer: it stays, without its entrance.
        if (m_isUpgraded && introUp)
            m_introView.Node.Active = true;
        else
            ShowIntroView();
        m_environmentView.ShowRaceLines();
        return true;
    }

    /// <summary>Under the curtain: a fresh field, ranked by what the upgraded game would pay.</summary>
    public override void SwapAssetsForReplay()
    {
        // Ranks the replay payouts, not those of the round just played, so the intro can show them
        // under the offer.
        SortRankAndPrizes(m_rewardIndex, m_minigame.GetReplayPayoutRewards());
        SetupHorseInfo();
        ResetViews();
        m_rewardView.Node.Active = false;
        m_introView.Node.Active = false;
    }

    /// <summary>The offer stands over the intro, which shows the upgraded prizes.</summary>
    public override void OnReplayTransitionComplete()
    {
        ShowIntroView();
        m_minigameReplayView?.ShowIAPBanner();
    }

    private void ShowIntroView()
    {
        m_overlayView.Show();
        m_introView.Show();
    }

    /// <summary>
    /// Prizes and rank are replaced in one assignment, as the rank only has meaning within the list
    /// it was sorted with.
    /// </summary>
    private void SortRankAndPrizes(int actualRewardIndex, IReadOnlyList<Reward> possibleRewards) =>
        (m_rankPrizes, m_rank) = HorseRaceDeal.SortRankAndPrizes(actualRewardIndex, possibleRewards);

    /// <summary>
    /// Returns false and changes nothing for a pick beyond three or for the removal of a horse that
    /// is not picked. With 2, 5 and 7 picked, choosing 4 is refused; removing 5 leaves 2 and 7 and
    /// disables the button, and choosing 4 then gives 2, 7, 4 and enables it.
    /// </summary>
    public bool SelectHorse(int horseIndex, bool isSelected)
    {
        if ((isSelected && m_selectedHorses.Count >= 3) || (!isSelected && !m_selectedHorses.Contains(horseIndex)))
            return false;
        var horse = m_horseInformation[horseIndex];
        if (isSelected)
        {
            if (m_selectedHorses.Contains(horseIndex))
                Log.Warning("Attempting to select an already selected horse :(");
            else
            {
                // The flag on the horse and the list of picks say the same thing and must change
                // together.
                horse.IsSelected = true;
                m_selectedHorses.Add(horseIndex);
            }
        }
        else if (!m_selectedHorses.Remove(horseIndex))
            Log.Warning("Attempting to de-select a non-selected horse :(");
        else
            horse.IsSelected = false;
        m_introView.ToggleStartButtonState(m_selectedHorses.Count == 3);
        return true;
    }

    public void StartRace()
    {
        // Placements are dealt for exactly three picks, and a running race must not be dealt
        // again.
        if (m_selectedHorses.Count != 3 || m_isRacing)
            return;
        // Fixes the outcome before anything moves.
        SetupHorsePlacements();
        m_environmentView.SetHorseSelectionStates();
        m_rewardView.SetupResultViews();
        m_introView.Hide(() =>
            m_overlayView.GoToRacePosition(() =>
            {
                m_environmentView.ShowIndicators();
                m_environmentView.MoveHorsesToStartPosition();
                m_positionIndicatorController.InitializeIndicators();
                // The gates open once "GO!" has gone from the screen.
                m_countdownView.Show();
                m_countdownView.StartCountdown(() =>
                    m_countdownView.Hide(() =>
                    {
                        m_environmentView.StartHorseRunAnimations();
                        m_environmentView.ToggleHorseParticles(true);
                        StartAudio(m_isSfxMuted);
                        // Set last, because from the next update on OnUpdate moves the horses and
                        // runs down the clock.
                        m_isRacing = true;
                    })
                );
            })
        );
    }

    private void SetupHorsePlacements()
    {
        // Indexed by horse, with places from zero. The rank of the prize goes in with the picks,
        // which is how the picked horses come to match it.
        var placements = HorseRaceDeal.SetupHorsePlacements(m_rank, m_selectedHorses);
        foreach (var horse in m_horseInformation)
        {
            // A horse left without a place keeps the one it had.
            if (placements[horse.HorseIndex] < 0)
                continue;
            horse.Placement = placements[horse.HorseIndex];
            // UpdateHorseMovement divides by this time, so it must be above zero.
            horse.RaceTime = CalculateRaceTime(horse.Placement);
        }
    }

    public float CalculateRaceTime(int placement) =>
        HorseRaceDeal.CalculateRaceTime(placement, m_maxRaceTime, m_placementTimeMultiplier);

    public void OnRewardClaimed() => OnRoundEnded();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_isRacing)
            return;
        // Moves the horses first, so that the standings below compare this frame's distances.
        UpdateHorseMovement();
        if (m_updateCount >= m_updateInterval)
        {
            m_updateCount = 0;
            UpdateHorsePlacements();
            UpdateWinningTrackHighlight();
            m_positionIndicatorController.UpdateIndicators();
        }
        // Accumulates frame time, so the standings are first computed about 0.3 seconds into the
        // race.
        m_updateCount += Clock.Delta;
        m_remainingRaceTime -= Clock.Delta;
        if (m_remainingRaceTime > 0)
            return;
        // Cleared before EndRace, so the ending runs once and the horses stop being driven from
        // here.
        m_isRacing = false;
        EndRace();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The voices belong to the host's mixer and not to this node, so they have to be taken out
        // by hand or the loops would outlive the scene.
        foreach (var voice in new[] { m_horseGallopPlayer, m_crowdCheeringPlayer })
            if (voice is not null)
                Host.Current.Mixer.Remove(voice);
    }

    /// <summary>
    /// The first race loads the gallop, which starts once the clip arrives; later races replay the
    /// voice kept from then. Muting skips the bugle too.
    /// </summary>
    private void StartAudio(bool isSfxMuted)
    {
        if (isSfxMuted)
            return;
        if (m_horseGallopPlayer is { } gallop)
        {
            // A second race in the scene starts at full volume after the last one's fade.
            gallop.Volume = 1;
            gallop.Play();
        }
        else
            LoadLoop(GALLOP_AUDIO_PATH, "HorseRaceGallop", voice => m_horseGallopPlayer = voice);
        Sfx.Play(PXSoundEvents.EventKey.HorseRaceBugle);
    }

    private void FadeOutGallop()
    {
        // No voice means that the sound was muted or the clip did not load, so there is nothing to
        // fade.
        if (m_horseGallopPlayer is not { } gallop)
            return;
        TovanAnim
            .Get()
            .AnimateFloat(
                gallop.Volume,
                0,
                m_horseFadeOutDuration,
                volume => gallop.Volume = volume,
                () =>
                {
                    gallop.Volume = 0;
                    gallop.Stop();
                },
                curveType: TovanAnimEaseType.Linear
            );
    }

    /// <summary>
    /// Keeps the voice only after the clip has loaded. A failed clip is logged and leaves the field
    /// null, so the next race tries the gallop again.
    /// </summary>
    private void LoadLoop(string path, string voiceName, Action<Voice> keep) =>
        Plinkset
            .Get()
            .Resources.LoadAudioClip(
                path,
                (_, clip) =>
                {
                    // The player may have left the scene before the clip arrived; starting a loop
                    // then would leave it with no owner to remove it.
                    if (clip is null || !Node.Exists)
                    {
                        if (clip is null)
                            Log.Error($"Failed to load audio clip at: {path}");
                        return;
                    }
                    var voice = Host.Current.Mixer[voiceName];
                    voice.Clip = clip;
                    voice.Loop = true;
                    voice.Volume = 1;
                    voice.Play();
                    keep(voice);
                }
            );

    private void SetupHorseInfo()
    {
        // One entry of looks chooses both picture and icon, so the two stay a pair on whichever
        // lane they land.
        var looks = ListHelper.RandomRange(0, NUM_HORSES);
        m_horseInformation.Clear();
        m_horseCompletionInfo.Clear();
        // The picks go with the old horses, whose IsSelected flags are dropped here. The views
        // still hold the old ones until their Setup runs, so callers follow this with ResetViews
        // or the setups in Initialize.
        m_selectedHorses.Clear();
        for (var horse = 0; horse < NUM_HORSES; horse++)
        {
            // Drawn separately for each horse, so several horses share a curve.
            var curve = m_animCurves[Rng.Game.Range(0, m_animCurves.Length)];
            m_horseInformation.Add(new(horse, m_horseSprites[looks[horse]], m_horseIconSprites[looks[horse]], curve));
            m_horseCompletionInfo.Add(new(horse));
        }
    }

    /// <summary>
    /// Stops the race, rewinds the clock and sets up the views again; it does not deal horses or
    /// rank prizes, so callers do that first.
    /// </summary>
    private void ResetViews()
    {
        m_isRacing = false;
        m_updateCount = 0;
        m_remainingRaceTime = m_maxRaceTime;
        m_overlayView.Setup(this);
        m_introView.Setup(this);
        m_rewardView.Setup(this);
        m_positionIndicatorController.Setup(this);
        m_environmentView.Setup(this);
    }

    public void PlayIndicatorFinishAnimation(int horseIndex, int numSelectedHorsesFinished) =>
        m_positionIndicatorController.PlayIndicatorFinishAnimation(horseIndex, numSelectedHorsesFinished);

    private void UpdateHorseMovement()
    {
        var elapsed = GetElapsedTime();
        foreach (var horse in m_horseInformation)
        {
            // Elapsed time over race time, held within 0 and 1. With a race time of 10, 4 seconds
            // give (10 - 6) / 10 = 0.4, and 12 seconds give exactly 1, the value that triggers the
            // finish.
            var progress = (horse.RaceTime - Math.Clamp(horse.RaceTime - elapsed, 0, horse.RaceTime)) / horse.RaceTime;
            m_environmentView.UpdateHorseMovement(horse.HorseIndex, progress);
            // Measured from where the figure stands and not from progress, so the standings match
            // what the player sees: 365 of 730 is 0.5.
            m_horseCompletionInfo[horse.HorseIndex].DistanceCompletionPercentage =
                m_environmentView.GetDistanceCovered(horse.HorseIndex) / m_environmentView.RaceDistance;
        }
    }

    private void UpdateHorsePlacements()
    {
        // Sorts a copy. Horses level with each other keep their index order, so at equal distance
        // the lower lane number ranks ahead.
        var order = m_horseCompletionInfo.OrderByDescending(info => info.DistanceCompletionPercentage).ToList();
        // CurrentPlace is the running order of the moment, from zero; Placement, the settled
        // result, is untouched.
        for (var place = 0; place < order.Count; place++)
            m_horseInformation[order[place].HorseIndex].CurrentPlace = place;
    }

    private void UpdateWinningTrackHighlight()
    {
        if (m_horseInformation.Find(horse => horse.CurrentPlace == 0) is { } leader)
            m_environmentView.HighlightWinningTrack(leader.HorseIndex);
    }

    /// <summary>
    /// The gallop fades on its own for five seconds while the overlay leaves, then the track slides
    /// away, and only then do the results appear.
    /// </summary>
    private void EndRace()
    {
        m_positionIndicatorController.HideIndicators();
        m_environmentView.FadeOutWinningTrackHighlight();
        FadeOutGallop();
        m_overlayView.GoToHidePosition(() =>
            m_environmentView.GoToResultsPosition(() =>
            {
                // The scene can be left while these animations run, so the node may be gone by the
                // time this is called.
                if (Node.Exists)
                    m_rewardView.Show();
            })
        );
    }
}
