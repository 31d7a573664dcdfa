/*
 * Wraps a CasualVideoPlayer in a frameless window. The back key and the close button both call the
 * player's Skip, which closes the player, and its Closed event then hides the window.
 */
namespace Plinkset.Game.Lobby.Screens.Video;

/// <summary>A help video, which stays on its last picture until the player leaves.</summary>
public sealed partial class StreamingVideoPopUp : WindowController
{
    public const string PrefabPath = "Prefabs/Videos/CasualVideoPlayerPopup";

    private CasualVideoPlayer player = null!;
    private Node m_doneButton = null!;

    public void Setup(StreamingVideo video)
    {
        Setup();
        // Hooked up before Initialize and Play, since either can close the player, and Closed is
        // raised only once.
        player.Closed += Hide;
        player.Initialize(null, video, CloseOnComplete: false);
        player.Play();
    }

    public override void HandleBackKey()
    {
        // ConsumeBack comes last, so that a press is used up only when the player may leave.
        if ((player.FetchVideo() is { m_isSkippable: true } || player.IsEnded()) && Host.Current.Input.ConsumeBack())
            player.Skip();
    }

    // Without it, a video that cannot be skipped could never be left.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The player can be gone before the window is, and is not asked then.
        m_doneButton.Active = player.Exists && player.IsEnded();
    }

    [Template(PrefabPath)]
    private static Node Build(StreamingVideoPopUp view)
    {
        view.UseFrame(WindowView.Style.Empty, canClose: false);
        return Ui.Page(
            CasualVideoPlayer.Build().Into(out view.player),
            Kit.CloseButton(view.player.Skip)
                .At(Anchor.TopRight, -Space.Large, -Space.Large)
                .Hidden()
                .Into(out view.m_doneButton)
        );
    }
}
