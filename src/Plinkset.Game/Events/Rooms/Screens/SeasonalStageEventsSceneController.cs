using Plinkset.Game.Progression.Pets.Screens;

namespace Plinkset.Game.Events.Rooms.Screens;

/// <summary>The season's own lobby: its rooms and its pets. It reads the season once, and leaves when it is over.</summary>
public sealed partial class SeasonalStageEventsSceneController : EventSceneController<SeasonalStageEvent>
{
    public const string SCENE_NAME = "SeasonalStageEvents";
    public const float DATA_CHECK_INTERVAL = 1.0f;

    private SeasonalStageEventsViewController m_viewController = null!;
    private SeasonalStageEvent? m_activeSeason;
    private float m_dataCheckTimer;

    protected override SeasonalStageEvent? ActiveEvent => m_activeSeason;

    /// <summary>The season's scene while one runs, otherwise the window that says none does.</summary>
    public static void Open()
    {
        var game = Plinkset.Get();
        if (game.m_seasons.GetActiveSeason() is null)
            SeasonalStageEventsNoActiveEventWindow.Open();
        else
            game.m_sceneManager.LoadScene(
                SCENE_NAME,
                game.m_sceneManager.m_ActiveSceneController?.GetActiveBackground(),
                new() { [PARAM_PREV_SCENE] = game.lobbyController.GetLastLobbyScene() }
            );
    }

    public override void Initialize()
    {
        base.Initialize();
        m_viewController.Initialize(this);
        m_activeSeason = Game.m_seasons.GetActiveSeason();
        if (m_activeSeason is null)
            return;
        if (m_activeSeason.m_backgroundImage.Length == 0)
        {
            m_viewController.Setup();
            return;
        }
        Game.Resources.LoadSprite(
            m_activeSeason.m_backgroundImage,
            (success, sprite) =>
            {
                m_viewController.Setup();
                if (success)
                    AnimateToActiveBackground(sprite, 0.3f);
            }
        );
    }

    // The season's lobby has no toasters of its own.
    public override bool CanShowToasterNotifications() => false;

    /// <summary>Back goes to the lobby, as does a season that ends under the player; going offline keeps it.</summary>
    protected override void Leave() => GoToLobbyScene();

    public override float OnSceneHide()
    {
        m_viewController.OnSceneExit();
        return base.OnSceneHide();
    }

    public void GoToLobbyScene() =>
        GoToScene(LobbyController.defaultSceneName, GetActiveBackground(), new() { [PARAM_PREV_SCENE] = SCENE_NAME });

    /// <summary>Back from the pets comes here.</summary>
    public void GoToPetScene(PetItem pet)
    {
        Game.lobbyController.SetCurrentLobbyScene(SCENE_NAME);
        PetCollectionSceneController.Open(SCENE_NAME, Game.petController.GetSetForPet(pet.reference)?.reference);
    }

    public string GetDisplayName() => m_activeSeason?.m_displayName ?? "";

    public int GetEndTime() => m_activeSeason?.GetEndTime() ?? 0;

    public PetSet? GetPetSet() => m_activeSeason?.GetPetSet();

    /// <summary>Looks for the season once a second, and stops looking once it is over.</summary>
    protected override bool MustLeave()
    {
        if (m_dataCheckTimer < 0 || (m_dataCheckTimer += Clock.Delta) < DATA_CHECK_INTERVAL)
            return false;
        if (Game.m_seasons.GetActiveSeason() is not null)
        {
            m_dataCheckTimer = 0;
            return false;
        }
        m_dataCheckTimer = -1;
        return true;
    }

    [Template(SceneTree.TemplateFolder + SCENE_NAME)]
    private static Node Build(SeasonalStageEventsSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            SeasonalStageEventsViewController.Build(scene.HandleBackButtonPress).Into(out scene.m_viewController)
        );
}
