/*
 * Holds the lobby's models and supplies the scene manager that the lobby's views are stacked on.
 * AddLobbyRows registers the factories that set the stored models. The lobby controller is
 * different: it is read through m_bountyHacks, which the loading step SetupHacks creates.
 */
namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public SplashScreenController splashScreenController { get; set; } = null!;
    public UpdateRewardController m_updateRewardController { get; set; } = null!;
    public Lobbies m_lobbies { get; set; } = null!;
    public CustomLobbyFTUE m_customLobbyFTUE { get; set; } = null!;

    /// <summary>Null when the scene manager is not the game's scene stack.</summary>
    public ViewStackController viewStackController => (m_sceneManager as ViewStackController)!;

    /// <inheritdoc cref="m_bountyHacks"/>
    public LobbyController lobbyController => m_bountyHacks.m_lobbyController;

    /// <summary>
    /// Both tutorials must be complete. CanShowInterstitials uses this to hold interstitials back
    /// until then.
    /// </summary>
    public bool AreBasicTutorialsComplete() =>
        m_tutorialController.IsTutorialComplete(TutorialController.FIRST_ROOM_TUTORIAL)
        && m_tutorialController.IsTutorialComplete(TutorialController.BET_SELECT_TUTORIAL);

    /// <summary>
    /// The property viewStackController depends on this type; with another scene manager it would
    /// be null.
    /// </summary>
    protected override CasualSceneManager CreateSceneManager() => new ViewStackController();

    private void AddLobbyRows(CreationTable table)
    {
        table.Register(23, () => splashScreenController = new SplashScreenController(this));
        table.Register(57, () => m_updateRewardController = new UpdateRewardController(this));
        table.Register(91, () => m_lobbies = new Lobbies(this));
        table.Register(
            94,
            () =>
                m_customLobbyFTUE = new CustomLobbyFTUE(
                    m_gameSettings,
                    m_features,
                    m_rewardGroups,
                    m_inventory,
                    m_collectionEvents,
                    stages,
                    m_adjust
                )
        );
    }
}
