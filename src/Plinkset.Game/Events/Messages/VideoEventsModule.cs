/*
 * Creates the video events and registers how one is opened: the player scene is loaded with the
 * video's reference as its parameter.
 */
using Plinkset.Game.Lobby.Screens.Video;

namespace Plinkset.Game.Events.Messages;

public sealed class VideoEventsModule : EventModule<VideoEvents>
{
    public override int Row => 104;

    protected override VideoEvents Create(CasualGame root) => new(root.m_eventKit);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDVideoEvent, VideoEvent>(Open);
    }

    /// <summary>
    /// Without a video this is false before any scene load is tried.
    /// </summary>
    private bool Open(VideoEvent videoEvent, string previousSceneName) =>
        videoEvent.m_video is { } video
        && Root.m_sceneManager.LoadScene(
            VideoPlayerSceneController.SceneName,
            parameters: new() { [VideoPlayerSceneController.PARAM_STREAMING_VIDEO_REF] = video.m_reference }
        );
}
