namespace Plinkset.Game.Lobby.Screens.Video;

/// <summary>Plays one video and returns to where the player came from.</summary>
public sealed partial class VideoPlayerSceneController : PXSceneController
{
    public const string SceneName = "VideoPlayer";
    public const string PARAM_STREAMING_VIDEO_REF = "VideoPlayerTriggerPoint";

    private VideoPlayerViewController m_viewController = null!;

    public StreamingVideo? m_video { get; private set; }

    // Not in Initialize: the player may close at once, and a scene cannot be left until it has loaded.
    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        var reference = Parameter<string>(PARAM_STREAMING_VIDEO_REF);
        if (reference is null)
            Log.Warning("Unable to find your trigger point. Returning back to the previous scene.");
        m_video = Game.m_streamingVideos.Get(reference);
        m_viewController.Initialize(this);
    }

    public void ReturnToPreviousScene() => GoToScene(GetPrevSceneName());

    public override void HandleBackButtonPress() => m_viewController.SkipIfAllowed();

    [Template(SceneTree.TemplateFolder + SceneName)]
    private static Node Build(VideoPlayerSceneController scene) =>
        Ui.Page(
            CasualSceneBackgroundController.Build(),
            VideoPlayerViewController.Build().Into(out scene.m_viewController)
        );
}
