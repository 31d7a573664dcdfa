namespace Plinkset.Game.Tests.Events.Sample.Screens;

/// <summary>One gauge: how full it is, and what it pays when it is full.</summary>
public sealed partial class RainGaugeSceneController : EventSceneController
{
    public const string SceneName = "RainGauge";

    private RainGauge? m_gauge;

    public RainGauge? Gauge => m_gauge;

    protected override GameEvent? ActiveEvent => m_gauge;

    public static bool Open(RainGauge gauge, string previousScene) =>
        OpenEventScene(SceneName, gauge.m_reference, previousScene);

    // Without its event the scene still comes up, so that its first tick can lead the player back.
    public override void Initialize()
    {
        m_gauge = OpenedGauge();
        if (m_gauge is { } shown)
            AnimateToActiveBackground(Art.Load(shown.GetBackgroundImage()), 0.3f);
        base.Initialize();
        if (m_gauge is not { } gauge)
            return;
        m_title.SetText(gauge.GetTitle());
        m_timer.Initialize(gauge.End(), true, "Event Ended");
        if (gauge.GetReward()?.Rewards is [var first, ..])
        {
            m_prizeIcon.Load(Game.m_items.Get(first.ItemName).SmallImage);
            m_prizeAmount.SetText($"{first.QuantityMin:N0}");
        }
        Refresh();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Refresh();
    }

    // A game event asks OpenedEvent<RainGauges, RainGauge>(); a module held outside the root's index is found among
    // its controllers instead.
    private RainGauge? OpenedGauge() =>
        Game.Controllers.OfType<RainGauges>().FirstOrDefault()?.Get(Parameter<string>(EventParameter));

    // Rounds fill the gauge while the scene is away, and the figures are cheap, so they are set each frame.
    private void Refresh()
    {
        if (m_gauge is not { } gauge)
            return;
        m_meter.Show(Math.Min(gauge.Cherries, gauge.CherriesToFill), gauge.CherriesToFill);
        m_status.SetText(
            gauge.IsPaid ? "The gauge is full: its prize is yours!" : "Win cherries in any room to fill the gauge."
        );
    }
}
