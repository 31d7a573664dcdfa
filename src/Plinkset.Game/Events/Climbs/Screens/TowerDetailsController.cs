/*
 * Switches between four panels laid in one place, so that one gives way before the next appears.
 * Build makes the panels and OnInitialized turns them all off, so nothing shows until one of the
 * Show methods is called. Those go through SwitchTo, which notes the wanted panel in
 * m_nextViewItem, hides the present one and lets Activate open the new one when the hide ends.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>Shows one panel at a time beside the tower: the floor, the tower complete, a cooldown or a fall.</summary>
public sealed class TowerDetailsController : CasualViewItem
{
    private FloorDetailsView m_detailsView = null!;
    private CasualViewItem m_eventCompleteView = null!;
    private CasualViewItem m_tierCooldownView = null!;
    private CasualViewItem m_tierFailedView = null!;
    private CasualViewItem? m_activeViewItem;
    private CasualViewItem? m_nextViewItem;

    public static Node Build()
    {
        var view = new TowerDetailsController { ShowAnimationDuration = 0.25f };
        // The three panels with fixed texts need no type of their own: each is a plain
        // CasualViewItem, attached to its column and given back through item so that the view can
        // keep it.
        Node Panel(string icon, string title, string body, out CasualViewItem item)
        {
            item = new CasualViewItem { ShowAnimationDuration = 0.2f, HideAnimationDuration = 0.15f };
            return Ui.Column(Space.Small, Kit.Icon(icon, 84), Kit.Heading(title, 30), Kit.Body(body).AtMostWide(300))
                .With(item);
        }
        return Ui.Layers(
                FloorDetailsView.Build().Into(out view.m_detailsView),
                Panel(
                    "icon/trophy",
                    "PX#Tower complete!",
                    "PX#You reached the top. Well climbed!",
                    out view.m_eventCompleteView
                ),
                Panel(
                    "icon/hourglass-not-done",
                    "PX#Taking a breather",
                    "PX#The tower opens again when the timer runs out.",
                    out view.m_tierCooldownView
                ),
                Panel(
                    "icon/cloud-with-rain",
                    "PX#You fell!",
                    "PX#Out of rounds on that floor.",
                    out view.m_tierFailedView
                )
            )
            .With(view);
    }

    protected override void OnInitialized()
    {
        foreach (
            var panel in new CasualViewItem[]
            {
                m_detailsView,
                m_eventCompleteView,
                m_tierCooldownView,
                m_tierFailedView,
            }
        )
        {
            panel.Initialize(this);
            panel.Node.Active = false;
        }
    }

    public void ShowFloorDetails(
        Tower.Tier tier,
        string objectiveText,
        string progressText,
        Tower.Tier.ProgressState state
    )
    {
        // Filled before the switch, because SwitchTo opens nothing when this panel is already up,
        // and the new texts must still reach it.
        m_detailsView.ShowFloorDetails(tier, objectiveText, progressText, state);
        SwitchTo(m_detailsView);
    }

    public void ShowEventComplete() => SwitchTo(m_eventCompleteView);

    public void ShowTierFailed() => SwitchTo(m_tierFailedView);

    public void ShowTierCooldown() => SwitchTo(m_tierCooldownView);

    public void PlayCheckmarkAnimation() => m_detailsView.PlayCheckmarkAnimation();

    private void SwitchTo(CasualViewItem next)
    {
        m_nextViewItem = next;
        // With no panel up yet, or the same one asked for again, there is nothing to hide first.
        if (m_activeViewItem is null || m_activeViewItem == next)
        {
            Activate();
            return;
        }
        // Activate reads m_nextViewItem when the hide ends, not when it starts, so a request made
        // meanwhile decides which panel opens.
        m_activeViewItem.Hide(() =>
        {
            m_activeViewItem.Node.Active = false;
            Activate();
        });
    }

    private void Activate()
    {
        // A panel that is already up is left alone, so its opening animation does not replay; the
        // same panel with its node turned off is shown again.
        if (m_nextViewItem is not { } next || next == m_activeViewItem && next.Node.Active)
            return;
        m_activeViewItem = next;
        next.Node.Active = true;
        next.Show();
    }
}
