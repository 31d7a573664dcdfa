namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The club's chat with its input bar on the screen, which the club's home opens.</summary>
public sealed partial class ClubChatReduxSceneController : ClubChatSceneController
{
    public const string reduxSceneName = "ClubChatReduxScene";

    [Template(SceneTree.TemplateFolder + reduxSceneName)]
    private static Node Build(ClubChatReduxSceneController scene) =>
        Page(scene, ClubChatReduxViewController.Build(new ClubChatReduxViewController()));
}
