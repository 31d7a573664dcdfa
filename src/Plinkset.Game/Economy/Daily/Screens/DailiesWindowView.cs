/*
 * Places the cherry pot, a video offer and the calendar and spinner shortcuts in one row. The
 * template's Build fills the three panel fields, which Setup then initializes, so the tree must
 * exist before Setup runs. The video panel calls back through OnAdsStatusUpdated when its views
 * run out, and Refresh then decides again whether it stays.
 */
using Plinkset.Game.Lobby.Screens;

namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>Everything that a day brings, side by side: the pot, a video, the calendar and the spinner.</summary>
public sealed partial class DailiesWindowView : WindowController, IAdsPanelParent
{
    public const string Prefab = "Prefabs/LobbyView/Dailies/DailiesPopup";
    public const string COMBINED_DAILIES_FEATURE_REFERENCE = "combined_dailies";

    private DailyBonusCherryPanel cherryPanel = null!;
    private DailyBonusVideoPanel videoPanel = null!;
    private DailiesOtherPanel otherPanel = null!;
    private LobbySceneController? m_lobbySceneController;

    public void Setup(LobbySceneController lobbySceneController)
    {
        m_lobbySceneController = lobbySceneController;
        Setup();
    }

    public override void Setup()
    {
        base.Setup();
        cherryPanel.Initialize();
        otherPanel.Initialize(this);
        Refresh();
    }

    public void Refresh()
    {
        // The panel is hidden rather than destroyed, so a later Refresh can bring it back, and
        // InitAds then fetches the current ad anew.
        videoPanel.Node.Active = Plinkset.Get().m_dailyBonusAds.CanWatchNow();
        if (videoPanel.Node.Active)
            videoPanel.InitAds(this);
    }

    public void OnAdsStatusUpdated() => Refresh();

    [Template(Prefab)]
    private static Node Build(DailiesWindowView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Dailies");
        return Ui.Row(
            Space.Medium,
            Templates.Create(DailyBonusCherryPanel.Prefab)!.Into(out view.cherryPanel),
            Templates.Create(DailyBonusVideoPanel.Prefab)!.Into(out view.videoPanel),
            DailiesOtherPanel.Build().Into(out view.otherPanel)
        );
    }
}
