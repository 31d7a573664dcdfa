/*
 * Links the video scene to the view that plays its video. The scene must have set m_video before
 * it calls Initialize, which reads it once.
 */
namespace Plinkset.Game.Lobby.Screens.Video;

/// <summary>Hands the video scene's video to its view.</summary>
public sealed class VideoPlayerViewController : Behaviour
{
    private VideoPlayerView m_view = null!;
    private VideoPlayerSceneController? m_sceneController;

    public static Node Build()
    {
        var controller = new VideoPlayerViewController();
        return VideoPlayerView.Build().Into(out controller.m_view).With(controller);
    }

    public void Initialize(Behaviour parent)
    {
        if (parent is not VideoPlayerSceneController scene)
            return;
        m_sceneController = scene;
        m_view.Setup(scene, scene.m_video);
    }

    public void SkipIfAllowed()
    {
        // Until Initialize has been given its scene, a back press does nothing.
        if (m_sceneController is not null)
            m_view.SkipIfAllowed();
    }
}
