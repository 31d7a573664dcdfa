namespace Plinkset.Game.Lobby.Screens.Video;

/// <summary>Plays one video and returns to where the player came from.</summary>
public sealed partial class VideoPlayerSceneController : PXSceneController
{
    public const string SceneName = "VideoPlayer";
    public const string PARAM_STREAMING_VIDEO_REF = "VideoPlayerTriggerPoint";

    private CasualVideoPlayer m_player = null!;

    // Not in Initialize: the player may close at once, and a scene cannot be left until it has loaded.
    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        var reference = Parameter<string>(PARAM_STREAMING_VIDEO_REF);
        if (reference is null)
            Log.Warning("Unable to find your trigger point. Returning back to the previous scene.");
        m_player.Initialize(this, Game.m_streamingVideos.Get(reference), CloseOnComplete: true);
        m_player.Play();
    }

    public void ReturnToPreviousScene() => GoToScene(GetPrevSceneName());

    public override void HandleBackButtonPress()
    {
        if (m_player.FetchVideo() is { m_isSkippable: true })
            m_player.Skip();
    }

    [Template(SceneTree.TemplateFolder + SceneName)]
    private static Node Build(VideoPlayerSceneController scene) =>
        Ui.Page(CasualSceneBackgroundController.Build(), CasualVideoPlayer.Build().Into(out scene.m_player));
}
