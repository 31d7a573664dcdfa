/*
 * Wraps a JackpotV3View for a room's tile, picks the jackpot to show and drives the view frame by
 * frame, since the view does not refresh its own prize.
 */
namespace Plinkset.Game.Minigames.Jackpots.Screens;

/// <summary>Shows a room's top jackpot on its tile, while the game is online.</summary>
public sealed class JackpotV3StageViewController(JackpotV3View jackpotView) : Behaviour
{
    private JackpotV3? m_jackpot;
    private bool m_lastIsNetworkAvailable = true;

    public static Node Build(float width) =>
        Ui.Layers(JackpotV3View.Build(width).Into(out JackpotV3View view)).With(new JackpotV3StageViewController(view));

    public void Initialize(Stage stage)
    {
        // The list runs from the smallest type up, so its last entry is the top jackpot. No set,
        // or a set without jackpots, gives null and hides the view.
        m_jackpot = stage.GetJackpotSet()?.GetJackpots().LastOrDefault();
        if (m_jackpot is not null)
            jackpotView.Initialize(m_jackpot);
        UpdateOnlineStatus();
        // Needed besides the call above, which acts only when the online state has changed and
        // would miss a new jackpot.
        CheckAndUpdateVisibility();
    }

    protected override void OnUpdate()
    {
        UpdateOnlineStatus();
        jackpotView.UpdatePayoutText();
    }

    public void UpdateOnlineStatus()
    {
        var online = Plinkset.Get().IsOnlineAndTimeValid();
        if (online == m_lastIsNetworkAvailable)
            return;
        m_lastIsNetworkAvailable = online;
        CheckAndUpdateVisibility();
    }

    public void CheckAndUpdateVisibility() =>
        jackpotView.Node.Active = m_jackpot is not null && Plinkset.Get().IsOnlineAndTimeValid();
}
