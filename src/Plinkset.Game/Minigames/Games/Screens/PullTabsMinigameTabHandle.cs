/*
 * Joins the touch input of a handle to the tab it opens. Drags and releases from the input
 * component pass through here to the tab, which moves this node in return. After a release,
 * OnUpdate waits for the tab's own tearing to bring the paper high enough, then locks the input
 * and reports the tab as opened.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

/// <summary>The strip at the foot of a tab's paper that the player pulls up.</summary>
public sealed class PullTabsMinigameTabHandle : Behaviour
{
    public const string IDLE_ANIMATION_CLIP_NAME = "PullTabHandle_Idle";

    private ClipPlayer m_animation = null!;
    private PullTabsMinigameTabHandleInput m_handleImage = null!;
    private PullTabsMinigamePullTab m_pullTab = null!;

    public static Node Build()
    {
        var handle = new PullTabsMinigameTabHandle();
        var picture = Kit.Picture("Sprites/Minigames/PullTabs/Handle", 110, 40);
        // The idle clip moves the picture inside the node, so it doesn't compete with SetPull for
        // the node's position.
        handle.m_animation = new ClipPlayer(
            new Clip(IDLE_ANIMATION_CLIP_NAME, 1.2f).MoveY(picture, (0, 0), (0.6f, 6), (1.2f, 0)).Looping()
        );
        handle.m_handleImage = new PullTabsMinigameTabHandleInput();
        return Ui.Box(110, 40, picture)
            .Named("Handle")
            .With(handle.m_animation)
            .With(handle.m_handleImage)
            .With(handle);
    }

    public PullTabsMinigameTabHandleInput Input => m_handleImage;

    public void Initialize(PullTabsMinigamePullTab pullTab)
    {
        m_pullTab = pullTab;
        m_handleImage.Initialize(this);
        // Stays off until the tab has been dealt and turns it on.
        SetRaycastable(false);
    }

    public void PlayIdleAnimation() => m_animation.Play(IDLE_ANIMATION_CLIP_NAME);

    public void SetRaycastable(bool isRaycastable) => m_handleImage.SetRaycastable(isRaycastable);

    public void OnHandleDrag(Vector2 position)
    {
        // The first drag ends the idle movement; otherwise the picture would drift against the
        // finger.
        if (m_animation.IsPlaying)
            m_animation.Stop();
        m_pullTab.OnHandleDrag(position);
    }

    public void OnHandleRelease(Vector2 position) => m_pullTab.OnHandleRelease(position);

    protected override void OnUpdate()
    {
        // Opened is reached only by a release, so a finger that holds the handle at the top
        // doesn't open the tab yet.
        if (
            m_handleImage.CurrentState == PullTabsMinigameTabHandleInput.State.Opened
            && m_pullTab.IsTabHandleAtTargetVerticalHeight()
        )
        {
            // Leaving the Opened state makes the test above fail on later updates, so the tab is
            // told once.
            m_handleImage.SetStateToLocked();
            m_pullTab.OnTabOpened();
        }
    }
}
