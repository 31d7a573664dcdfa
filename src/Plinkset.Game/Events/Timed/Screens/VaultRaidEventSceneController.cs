namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>
/// The vault raid: the crew's tokens, the vaults, and the one button that raids them all. The raid is paid as the button
/// is pressed; the vaults then open one after another, and back moves the round's flow on or returns.
/// </summary>
public sealed partial class VaultRaidEventSceneController : EventSceneController
{
    public const string SceneName = VaultRaidFlowStep.SceneName;
    public new const string PARAM_EVENT_REF = VaultRaidFlowStep.PARAM_EVENT_REF;
    public const string RaidText = "PX#Raid the vaults!";
    public const string CollectText = "PX#Collect";

    /// <summary>Seconds between two vaults opening.</summary>
    public const float OpenInterval = 0.6f;

    private readonly List<VaultView> m_vaults = [];
    private VaultRaidEvent? m_event;
    private VaultRaid? m_raid;
    private float m_nextOpen;

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_event;

    public VaultRaidEvent? Event => m_event;

    public bool IsRaidOver => m_raid is not null && m_vaults.TrueForAll(vault => vault.IsOpen);

    public override void Initialize()
    {
        m_event = OpenedEvent<VaultRaidEvents, VaultRaidEvent>();
        if (m_event is { } shown)
            AnimateToActiveBackground(Art.Load(shown.GetBackgroundImage()), 0.3f);
        base.Initialize();
        if (m_event is not { } raid)
            return;
        m_title.SetText(raid.GetTitle());
        m_timer.Initialize(raid.End(), true, "Event Ended");
        m_robber.Load(raid.Art.robberCharacter);
        m_owner.Load(raid.Art.vaultOwnerIcon);
        m_tokenIcon.Load(Game.m_items.Get(VaultRaidEvent.RaidToken).SmallImage);
        for (var index = 0; index < raid.NumberOfVaults; index++)
        {
            m_vaultRow.AddChild(VaultView.Build(out var vault));
            vault.Setup(raid.Art);
            m_vaults.Add(vault);
        }
        Refresh();
    }

    // A raid that is under way finishes in front of the player, even if the event ends meanwhile.
    protected override bool MustLeave() => m_raid is null && base.MustLeave();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_raid is null || IsRaidOver || (m_nextOpen -= Clock.Delta) > 0)
            return;
        m_nextOpen = OpenInterval;
        var next = m_vaults.FindIndex(vault => !vault.IsOpen);
        m_vaults[next].Open(m_raid.Vaults.ElementAtOrDefault(next));
        Game.audioManager.FireSoundEvent(PXSoundEvents.EventKey.PirateChestOpen);
        if (IsRaidOver)
            Refresh();
    }

    private void Refresh()
    {
        if (m_event is not { } raid)
            return;
        m_tokens.SetText(TokenCount(m_raid?.TokensSpent ?? raid.RaidTokens, raid.RaidTokenThreshold));
        var ready = raid.ShouldShowVaultRaid(true);
        m_button.Node.Active = m_raid is null ? ready : IsRaidOver;
        m_button.SetText(m_raid is null ? RaidText : CollectText);
        m_hint.Active = m_raid is null && !ready;
    }

    /// <summary>
    /// Progress towards the raid while it is short; once enough are held the count alone, since every token over the
    /// threshold goes into the raid too and "26 / 20" reads as a fault.
    /// </summary>
    public static string TokenCount(int held, int threshold) =>
        held < threshold ? $"{held:N0} / {threshold:N0}" : $"{held:N0}";

    private void OnButton()
    {
        if (m_raid is not null)
        {
            if (IsRaidOver)
                HandleBackButtonPress();
            return;
        }
        if (m_event?.Raid() is not { } raid)
            return;
        m_raid = raid;
        m_nextOpen = 0.2f;
        m_button.Node.Active = false;
        m_hint.Active = false;
    }
}
