using Plinkset.Game.Platform.Video;

namespace Plinkset.Game.Lobby.Screens.Video;

/// <summary>Shows a video over its whole parent, with the game's music held silent.</summary>
public sealed class CasualVideoPlayer : Behaviour
{
    private const float m_videoEndThreshold = 0.1f;

    private IVideoPlayer? m_videoPlayer;
    private StreamingVideo? m_video;
    private Image m_videoViewport = null!;
    private Node m_skipButton = null!;
    private Node m_waitSign = null!;
    private VideoPlayerSceneController? m_sceneController;
    private bool m_bGameMusicIsOn;
    private bool m_CloseOnComplete;

    public event Action? Closed;

    private static Plinkset Game => Plinkset.Get();

    public static Node Build()
    {
        var view = new CasualVideoPlayer();
        return Ui.Page(
                Ui.Of(new Solid { Color = Palette.Hollow, BlocksPointer = true }).Fill(),
                Kit.Busy("PX#Loading...").Into(out view.m_waitSign),
                Ui.Of(new Image { Mode = ImageMode.Fit }).Fill().Into(out view.m_videoViewport),
                Kit.Button("PX#Skip", ButtonColor.Blue, view.Skip)
                    .At(Anchor.BottomRight, -Space.Large, Space.Large)
                    .Into(out view.m_skipButton)
            )
            .With(view);
    }

    /// <param name="parentSceneController">The video's own scene, which it leaves when it closes; none in a popup.</param>
    public void Initialize(
        VideoPlayerSceneController? parentSceneController,
        StreamingVideo? video,
        bool CloseOnComplete
    )
    {
        (m_sceneController, m_video) = (parentSceneController, video);
        m_bGameMusicIsOn = !Game.audioManager.CategoryMuted(SoundCategory.BGM);
        m_CloseOnComplete = CloseOnComplete;
        if (video is null)
        {
            Close();
            return;
        }
        m_skipButton.Active = video.m_isSkippable;
        m_videoPlayer = Game.Services.CreateVideoPlayer();
        m_videoPlayer.Volume = m_bGameMusicIsOn ? 1 : 0;
        m_videoPlayer.SkipsLateFrames = true;

        // Content cannot know where a local backend listens, so it names the backend's own videos by route.
        m_videoPlayer.Prepare(
            video.m_url.StartsWith('/') ? Game.BingoEnvironment.serverBaseUrl + video.m_url : video.m_url
        );
    }

    public void Play()
    {
        if (m_videoPlayer is null)
        {
            Close();
            return;
        }
        SetGameMusicMute(true);
        m_videoPlayer.Play();
    }

    public bool IsEnded() =>
        m_videoPlayer is { IsPrepared: true } player && player.Length <= player.Time + m_videoEndThreshold;

    public StreamingVideo? FetchVideo() => m_video;

    public static bool IsUserConnectedToInternet() => Game.IsOnlineAndTimeValid();

    public void Skip()
    {
        if (Node.IsBeingDestroyed)
            return;
        m_video?.SetVideoAsWatched();
        Close();
    }

    /// <remarks>Once only: a player without a video closes at set-up, and again when it is told to play.</remarks>
    public void Close()
    {
        if (Node.IsBeingDestroyed)
            return;
        Node.Destroy();
        Closed?.Invoke();
        m_sceneController?.ReturnToPreviousScene();
    }

    protected override void OnUpdate()
    {
        if (m_videoPlayer is not { } player)
            return;
        player.Advance(Clock.RealDelta);
        m_videoViewport.Sprite = player.Picture;
        m_waitSign.Active = !player.IsPrepared;

        // A broken video counts as watched too, or the lobby would send the player back to it for ever.
        if (player.Error is { } error)
            Log.Warning($"Cannot play the video {m_video?.m_reference}: {error}");
        if (player.Error is not null)
            Skip();
        else if (player.IsPrepared && (!IsUserConnectedToInternet() || (m_CloseOnComplete && IsEnded())))
            Skip();
    }

    protected override void OnDestroy()
    {
        m_videoPlayer?.Dispose();
        SetGameMusicMute(false);
    }

    // By volume, because a mute is stored as the player's choice and would outlast a game closed during the video.
    private void SetGameMusicMute(bool mute)
    {
        if (m_bGameMusicIsOn)
            Plinkset.Find()?.audioManager.SetCategoryVolume(SoundCategory.BGM, mute ? 0 : 1);
    }
}
