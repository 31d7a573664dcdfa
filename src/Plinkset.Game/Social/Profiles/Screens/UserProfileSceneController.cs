/*
 * Runs the scene for one player's profile. Open packs the user id and the scene to return to into
 * the load parameters; Initialize reads the id back into m_targetUserId and then starts the view
 * controller, which receives this scene. Leaving goes through HandleBackButtonPress, which picks
 * the running round, the previous scene or the last lobby, in that order.
 */
namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>One player's public profile: the player's own, or another's named by "user_id".</summary>
public sealed partial class UserProfileSceneController : PXSceneController
{
    public const string sceneName = "UserProfileScene";
    public const string PARAM_USER_ID_KEY = "user_id";

    private UserProfileViewController m_viewController = null!;

    public string? m_targetUserId { get; private set; }

    /// <summary>Opens a player's profile, or the player's own for no id.</summary>
    public static bool Open(string? userId, string? previousSceneName)
    {
        Dictionary<string, object?> parameters = new() { [PARAM_PREV_SCENE] = previousSceneName };
        // The key is left out for an empty id, since Initialize lets a key that is present replace
        // the player's own id.
        if (!string.IsNullOrEmpty(userId))
            parameters[PARAM_USER_ID_KEY] = userId;
        return Plinkset.Get().m_sceneManager.LoadScene(sceneName, parameters: parameters);
    }

    public override void Initialize()
    {
        m_targetUserId = Game.GetUserID();
        // A value that is not a string turns the id into null.
        if (m_parameters.TryGetValue(PARAM_USER_ID_KEY, out var target))
            m_targetUserId = target as string;
        base.Initialize();
        AnimateToActiveBackground(Art.Load("Sprites/Profile/Background"), 0.3f);
        // Runs last, when the target id is already set for the view controller to read.
        m_viewController.Initialize(this);
    }

    public override void HandleBackButtonPress()
    {
        // When BeginExit refuses, no scene is loaded.
        if (!BeginExit())
            return;
        // A profile opened from a round's screens leads back into that round, wherever it was opened from.
        if (Game.GameFlow.CurrentGameFlowExists())
        {
            Game.GameFlow.GoToStep(eGameFlowID.GameIntroScene);
            return;
        }
        var lastLobby = Game.lobbyController.GetLastLobbyScene();
        if (Parameter<string>(PARAM_PREV_SCENE) is { Length: > 0 } previous)
        {
            // The previous scene gets its saved state back, if one was passed. Its own way back is
            // set to the lobby, so two scenes cannot keep returning to each other.
            var parameters = Parameter<Dictionary<string, object?>>(PARAM_PREV_SCENE_STATE) ?? [];
            parameters[PARAM_PREV_SCENE] = lastLobby;
            Game.m_sceneManager.LoadScene(previous, parameters: parameters);
            return;
        }
        Game.m_sceneManager.LoadScene(lastLobby);
    }

    [Template(SceneTree.TemplateFolder + sceneName)]
    private static Node Build(UserProfileSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            UserProfileViewController.Build(scene.HandleBackButtonPress, out scene.m_viewController)
        );
}
