/*
 * Shows the cherry pot next to a second card that depends on whether a video can be watched. Setup
 * stores the lobby, builds the panels and then reports OnOpen; hiding reports OnClose.
 * ConstructPanels creates each card from its template and hands it this popup, and it runs again
 * whenever the video panel reports that its views are used up.
 */
using Plinkset.Game.Lobby.Screens;

namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>The pot beside a video offer, for a lobby without the dailies window.</summary>
public sealed partial class DailyBonusPopUp : WindowController, IAdsPanelParent
{
    public const string Prefab = "Prefabs/LobbyView/DailyBonusPopUp";
    public const string TitleText = "Bonus Cherries";
    public const string FeatureName = "increased_precieved_daily_bonus_value";

    /// <summary>
    /// Video here means the second slot, not a certain card; ConstructPanels swaps it for whatever
    /// VideoSlot picks.
    /// </summary>
    private static readonly EPanelType[] m_panels = [EPanelType.Cherry, EPanelType.Video];

    private static readonly Dictionary<EPanelType, string> ms_dictSupportedPanels = new()
    {
        [EPanelType.Cherry] = DailyBonusCherryPanel.Prefab,
        [EPanelType.Video] = DailyBonusVideoPanel.Prefab,
        [EPanelType.VideoUnavailable] = DailyBonusVideoUnavailablePanel.Prefab,
        [EPanelType.Dabsy] = DailyBonusDabsyPanel.Prefab,
        [EPanelType.FeaturedProductPanel] = DailyBonusFeaturedProductPanel.Prefab,
    };

    public enum EPanelType
    {
        Cherry,
        Video,
        VideoUnavailable,
        Dabsy,
        FeaturedProductPanel,
    }

    private const string StoreFeature = "daily_bonus_store";

    /// <summary>
    /// The first match wins: a watchable video, then a store product if the feature is on and one
    /// exists, then the notice for platforms with ads, then the one for platforms without. With no
    /// video, the feature on but no product, and ads supported, the result is VideoUnavailable.
    /// </summary>
    private static EPanelType VideoSlot =>
        Plinkset.Get().m_dailyBonusAds.CanWatchNow() ? EPanelType.Video
        : Plinkset.Get().m_features.GetValue(StoreFeature)
        && DailyBonusFeaturedProductPanel.GetFeaturedProduct() is not null
            ? EPanelType.FeaturedProductPanel
        : AdsController.IsCurrentPlatformSupported() ? EPanelType.VideoUnavailable
        : EPanelType.Dabsy;

    private LobbySceneController? m_lobbySceneController;

    public Action? OnOpen { get; set; }

    public Action? OnClose { get; set; }

    /// <param name="view">The pot widget that opened the popup.</param>
    public void Setup(DailyBonusView view, LobbySceneController lobbySceneController)
    {
        // Stored before the panels are built, because the product panel asks for the lobby in its
        // InitPanel.
        m_lobbySceneController = lobbySceneController;
        Setup();
    }

    public LobbySceneController? GetLobbySceneController() => m_lobbySceneController;

    /// <summary>
    /// OnOpen fires from in here, so a handler has to be assigned before Setup is called.
    /// </summary>
    public override void Setup()
    {
        base.Setup();
        ConstructPanels();
        OnOpen?.Invoke();
    }

    protected override void OnHideComplete()
    {
        OnClose?.Invoke();
        base.OnHideComplete();
    }

    public void ConstructPanels()
    {
        // Clears the old cards first, since an ads update would otherwise add a second pair. The
        // two message cards have no IDailyBonusPanel, and the null checks below let them through
        // without InitPanel.
        Node.DestroyChildren();
        foreach (var type in m_panels)
            Templates
                .Create(ms_dictSupportedPanels[type == EPanelType.Video ? VideoSlot : type], Node)
                ?.Get<IDailyBonusPanel>()
                ?.InitPanel(this);
    }

    public void OnAdsStatusUpdated() => ConstructPanels();

    [Template(Prefab)]
    private static Node Build(DailyBonusPopUp view)
    {
        view.UseFrame(WindowView.Style.Normal, TitleText);
        return Ui.Row(Space.Medium);
    }
}
