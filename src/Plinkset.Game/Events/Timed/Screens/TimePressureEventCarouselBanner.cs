/*
 * Shows one time-pressure event on a lobby tile. Setup stores the event and picks the starting
 * look: a text for an event not yet started, otherwise a tier timer and a progress bar, with the
 * claim wording if the tier is already full. OnUpdate then polls the event and rewrites the bar or
 * switches to the failed look, so it does nothing of its own until Setup has run.
 */
using Plinkset.Game.Lobby.Screens.Banners;

namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The lobby banner of a time-pressure event: its tier's timer and progress, and what the tier asks now.</summary>
public sealed partial class TimePressureEventCarouselBanner : CarouselBanner
{
    private static readonly Color FailedColour = new(1, 0, 0, 1);

    private TimePressureEvent? m_heist;
    private bool m_bIsInitialized;

    protected override void Setup(LobbyData gameEvent)
    {
        // Lobby data of another type gets the base set-up alone and sets no m_heist, so OnUpdate
        // has no event to poll.
        base.Setup(gameEvent);
        if (gameEvent is TimePressureEvent timed)
            Setup(timed);
    }

    public void Setup(TimePressureEvent timed)
    {
        m_heist = timed;
        m_bIsInitialized = true;
        if (timed.IsEventNotStarted())
        {
            Timer.Node.Active = false;
            m_progress.Node.Active = false;
            SecondaryText.Node.Active = true;
            return;
        }
        SecondaryText.Node.Active = false;
        Timer.Node.Active = true;
        Timer.Initialize(timed.GetTierEndTime(), true, "-");
        m_progress.Node.Active = true;
        if (timed.IsTierComplete())
            TierCompleted();
    }

    public void TierCompleted()
    {
        SecondaryText.Node.Active = false;
        Timer.Node.Active = false;
        m_progress.Fraction = 1;
        m_progress.Label.Text = "COMPLETED!";
        Button.SetText("Claim Reward!", false);
    }

    public void TierFailed()
    {
        Button.SetText("Try again?", false);
        Timer.Node.Active = false;
        m_progress.Label.Text = "Failed.";
        m_progress.Fraction = 1;
        m_progress.Fill.Color = FailedColour;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_bIsInitialized || m_heist is not { } timed || timed.IsEventNotStarted())
            return;
        if (timed.FailedTier())
            TierFailed();
        else
        {
            // Completion is a fraction, where 1 is a full tier: a third gives 33.33 on the label,
            // while the bar takes the unrounded value.
            var completion = timed.GetTierCompletionPercentage();
            m_progress.Label.Text = MathF.Round(completion * 100, 2, MidpointRounding.ToEven).AsString() + "%";
            m_progress.Fraction = completion;
        }
    }
}
