/*
 * Controls the scene of a daily prize sequence. Open passes the event's reference as a scene
 * parameter, and Initialize finds the event again, builds a card for each day and fills in the
 * bonus. From then on Refresh derives the whole display from the event's claim state; it runs at
 * setup, after a claim, and when OnUpdate sees that a prize has come due.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>
/// The prize sequence: a prize a day in a row, the one due now to claim, and the big prize that comes with the last.
/// </summary>
public sealed partial class PrizeSequenceEventSceneController : EventSceneController
{
    public const string SceneName = "PrizeSequenceEvent";
    public new const string PARAM_EVENT_REF = "PrizeSequenceEvent";
    public const string Background = "Sprites/PrizeSequence/Background";
    public const string ClaimText = "PX#Claim";
    public const string CompleteText = "PX#All prizes claimed!";

    /// <summary>
    /// In day order, since Refresh compares each index with the number of prizes claimed.
    /// </summary>
    private readonly List<PrizeDayView> m_days = [];
    private PrizeSequenceEvent? m_event;

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_event;

    public PrizeSequenceEvent? Event => m_event;

    /// <summary>
    /// Passes on the current scene's background, or null without an active scene, and Initialize
    /// then fades to this event's own.
    /// </summary>
    public static bool Open(PrizeSequenceEvent prizes, string previousScene) =>
        Plinkset
            .Get()
            .m_sceneManager.LoadScene(
                SceneName,
                Plinkset.Get().m_sceneManager.m_ActiveSceneController?.GetActiveBackground(),
                new() { [PARAM_PREV_SCENE] = previousScene, [PARAM_EVENT_REF] = prizes.m_reference }
            );

    public override void Initialize()
    {
        m_event = OpenedEvent<PrizeSequenceEvents, PrizeSequenceEvent>();
        AnimateToActiveBackground(Art.Load(Background), 0.3f);
        base.Initialize();
        // Without an event the scene stays as built, and Refresh, OnUpdate and OnClaim each check
        // for that too.
        if (m_event is not { } prizes)
            return;
        m_title.SetText(prizes.GetTitle());
        m_timer.Initialize(prizes.End(), true, "Event Ended");
        foreach (var (day, reference) in prizes.DailyRewards.Index())
        {
            m_dayRow.AddChild(PrizeDayView.Build(out var view));
            // Index counts from 0, while the card shows days from 1.
            view.Setup(day + 1, Game.m_rewardGroups.Get(reference));
            m_days.Add(view);
        }
        var finale = Game.m_rewardGroups.Get(prizes.CompletionRewards)?.GetRewards().FirstOrDefault();
        m_finale.Active = finale is not null;
        if (finale is not null)
        {
            m_finaleIcon.Load(Game.m_items.Get(finale.ItemName).LargeImage);
            m_finaleAmount.SetText($"{finale.QuantityMin:N0}");
        }
        Refresh();
    }

    protected override void OnUpdate()
    {
        // The check for a hidden button makes this refresh happen once: Refresh shows the button,
        // and the condition is then false in later frames.
        base.OnUpdate();
        // The next prize comes due while the player looks.
        if (m_event is { } prizes && !m_claim.Node.Active && prizes.CanClaim())
            Refresh();
    }

    private void Refresh()
    {
        if (m_event is not { } prizes)
            return;
        // With 2 prizes claimed, days 0 and 1 get the tick and day 2 is the one that can be due.
        var claimed = prizes.PrizesClaimed;
        var canClaim = prizes.CanClaim();
        foreach (var (day, view) in m_days.Index())
            view.Show(claimed: day < claimed, due: day == claimed && canClaim);
        m_claim.Node.Active = canClaim;
        m_done.Active = prizes.IsComplete;
        m_wait.Active = !canClaim && !prizes.IsComplete;
        if (m_wait.Active)
            m_next.Initialize(prizes.NextClaimTime, true, "PX#Ready!");
    }

    private void OnClaim()
    {
        // Claim has the last word, so a press that yields nothing changes nothing on screen.
        if (m_event is not { } prizes || !prizes.Claim(out var rewards))
            return;
        Game.audioManager.FireSoundEvent(PXSoundEvents.EventKey.OnSpinnerPrizeCollect);
        // Updates the cards before the reward window opens over them; a claim without rewards
        // opens no window.
        Refresh();
        if (rewards.Count > 0)
            RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, null).Show();
    }
}
