using Plinkset.Game.Lobby.Screens.Banners;

namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The lobby banner of a time-pressure event: its tier's timer and progress, and what the tier asks now.</summary>
public sealed partial class TimePressureEventCarouselBanner(CarouselBanner banner, Meter progress) : Behaviour
{
    private static readonly Color FailedColour = new(1, 0, 0, 1);

    private TimePressureEvent? m_heist;
    private bool m_bIsInitialized;

    public void Setup(TimePressureEvent timed)
    {
        m_heist = timed;
        m_bIsInitialized = true;
        if (timed.IsEventNotStarted())
        {
            banner.Timer.Node.Active = false;
            progress.Node.Active = false;
            banner.SecondaryText.Node.Active = true;
            return;
        }
        banner.SecondaryText.Node.Active = false;
        banner.Timer.Node.Active = true;
        banner.Timer.Initialize(timed.GetTierEndTime(), true, "-");
        progress.Node.Active = true;
        if (timed.IsTierComplete())
            TierCompleted();
    }

    public void TierCompleted()
    {
        banner.SecondaryText.Node.Active = false;
        banner.Timer.Node.Active = false;
        progress.Fraction = 1;
        progress.Label.Text = "COMPLETED!";
        banner.Button.SetText("Claim Reward!", false);
    }

    public void TierFailed()
    {
        banner.Button.SetText("Try again?", false);
        banner.Timer.Node.Active = false;
        progress.Label.Text = "Failed.";
        progress.Fraction = 1;
        progress.Fill.Color = FailedColour;
    }

    protected override void OnStart()
    {
        if (banner.m_gameEvent is TimePressureEvent timed)
            Setup(timed);
    }

    protected override void OnUpdate()
    {
        if (!m_bIsInitialized || m_heist is not { } timed || timed.IsEventNotStarted())
            return;
        if (timed.FailedTier())
            TierFailed();
        else
        {
            var completion = timed.GetTierCompletionPercentage();
            progress.Label.Text = MathF.Round(completion * 100, 2, MidpointRounding.ToEven).AsString() + "%";
            progress.Fraction = completion;
        }
    }
}
