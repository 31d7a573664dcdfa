/*
 * Makes a video player for the scene and starts it at once, set to close when the video ends.
 * Setup accepts a null video: the player then closes itself and sends the scene back.
 */
namespace Plinkset.Game.Lobby.Screens.Video;

/// <summary>Holds the player of the video scene, made when the scene knows its video.</summary>
public sealed class VideoPlayerView : Behaviour
{
    private CasualVideoPlayer? m_spawnedVideoPlayer;
    private StreamingVideo? m_video;

    public static Node Build() => Ui.Page().With(new VideoPlayerView());

    public void Setup(VideoPlayerSceneController sceneController, StreamingVideo? video)
    {
        m_video = video;
        Node.AddChild(CasualVideoPlayer.Build().Fill().Into(out CasualVideoPlayer player));
        m_spawnedVideoPlayer = player;
        player.Initialize(sceneController, video, CloseOnComplete: true);
        player.Play();
    }

    public void SkipIfAllowed()
    {
        // A null video counts as one that cannot be skipped.
        if (m_video is { m_isSkippable: true })
            m_spawnedVideoPlayer?.Skip();
    }
}
