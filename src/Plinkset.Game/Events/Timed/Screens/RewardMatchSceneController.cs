namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>One reward match: the best win so far, what it pays, the cap, and the purchase that opens a sold match.</summary>
public sealed partial class RewardMatchSceneController : EventSceneController
{
    public const string SceneName = "RewardMatchEvent";
    public new const string PARAM_EVENT_REF = "EventRef";
    public const string OpenText = "Your best win counts!";

    private RewardMatchEvent? m_event;
    private HelpWindowController? m_help;
    private bool m_buying;

    public RewardMatchEvent? Event => m_event;

    public static bool Open(RewardMatchEvent match, string previousScene) =>
        OpenEventScene(SceneName, match.m_reference, previousScene, PARAM_EVENT_REF);

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_event;

    // Without its event the scene still comes up, so that its first tick can lead the player back.
    public override void Initialize()
    {
        m_event = OpenedEvent<RewardMatchEvents, RewardMatchEvent>();
        if (m_event is { } shown)
            AnimateToActiveBackground(Art.Load(shown.GetBackgroundImage()), 0.3f);
        base.Initialize();
        if (m_event is not { } match)
            return;
        m_title.SetText(match.GetTitle());
        m_timer.Initialize(match.End(), true, "Event Ended");
        m_description.SetText(match.GetDescription());
        m_exclusion.SetText(match.GetExclusionText());
        var prize = Game.m_items.Get(match.TargetItem).SmallImage;
        foreach (var icon in (ReadOnlySpan<Image>)[m_bestIcon, m_prizeIcon, m_capIcon])
            icon.Load(prize);
        Refresh();
        if (GetHelp() is { } help && !help.WasViewed())
            ShowHelp();
    }

    // Nothing in the scene plays a round, so the figures move only with a purchase.
    private void Refresh()
    {
        if (m_event is not { } match)
            return;
        m_bestWin.SetText($"{match.BiggestWin:N0}");
        m_prize.SetText($"{match.GetPayout():N0}");
        m_cap.SetText($"{match.GetMaxPayout():N0}");
        var open = match.IsOpen();
        m_buy.Active = !open;
        m_open.Active = open;
        if (open)
            return;
        m_buyButton.SetText("Unlock for " + match.GetFormattedAccessPrice());
        StoreNotice.Fill(m_priceLabel, m_storeNotice);
    }

    private void OnBuy()
    {
        if (m_buying || m_event is null)
            return;
        m_buying = true;
        m_buyButton.SetInteractiveState(false);
        m_event.PurchaseAccess(_ =>
        {
            m_buying = false;
            if (IsExiting)
                return;
            m_buyButton.SetInteractiveState(true);
            Refresh();
        });
    }

    private void ShowHelp() => m_help = HelpWindowController.ShowIfClosed(GetHelp(), m_help);
}
