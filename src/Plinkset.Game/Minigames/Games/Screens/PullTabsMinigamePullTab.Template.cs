/*
 * Holds the measurements of a pull tab and builds its node tree and clips. Build stacks the
 * symbols under a cover, puts the handle and pointer on top, and fills the fields that the rest of
 * the class relies on. The show, win, pull and finish clips share one player, while the pointer
 * has its own so that it can fade during a pull.
 */
namespace Plinkset.Game.Minigames.Games.Screens;

public sealed partial class PullTabsMinigamePullTab
{
    private const float Width = 120;
    private const float Height = 300;
    /// <summary>
    /// Measured from the tab's centre: -300 / 2 + 22 = -128.
    /// </summary>
    private const float HandleStartY = -Height / 2 + 22;
    /// <summary>
    /// 300 - 28 = 272, so the handle ends at -128 + 272 = 144.
    /// </summary>
    private const float Travel = Height - 28;
    private const float CoverHeight = 280;

    // What is left of the cover when the handle is at the top.
    private const float CoverShare = 0.93f;

    // A rubbing loop, paused whenever the handle stops.
    private const string TearSound = "Audio/Effects/scratchLoop";

    /// <summary>
    /// Ordered from top to bottom. This order fixes the indexes in m_symbols, so index 2 is the
    /// lowest symbol and the first that the rising paper uncovers.
    /// </summary>
    private static readonly float[] s_symbolHeights = [84, 0, -84];

    /// <summary>The pull at which the paper has passed a symbol, counted from the top.</summary>
    private static float RevealPullOf(int index) => (s_symbolHeights[index] - HandleStartY) / Travel;

    public static Node Build()
    {
        var tab = new PullTabsMinigamePullTab();
        var symbols = Ui.Layers();
        foreach (var height in s_symbolHeights)
        {
            var symbol = PullTabsMinigameTabSymbol.Build().Moved(0, height);
            tab.m_symbols.Add(symbol.Get<PullTabsMinigameTabSymbol>()!);
            symbols.AddChild(symbol);
        }
        // Pivoted on its top edge, so that shrinking its height in SetPull lifts the lower edge
        // and leaves the top in place.
        var cover = Kit.Picture("Sprites/Minigames/PullTabs/Cover", 110, CoverHeight)
            .Pivoted(new(0.5f, 1))
            .Moved(0, CoverHeight / 2)
            .Into(out tab.m_cover);
        var handle = PullTabsMinigameTabHandle.Build().Moved(0, HandleStartY).Into(out tab.m_handle);
        var pointer = Kit.Icon("Sprites/Minigames/PullTabs/Pointer", 54)
            .Moved(34, HandleStartY - 30)
            .Into(out tab.m_pointerImage);
        tab.m_pointerAnimation = new ClipPlayer(
            new Clip(POINTER_IDLE_ANIMATION_NAME, 1.2f)
                .Fade(pointer, (0, 1))
                .MoveY(pointer, (0, 0), (0.6f, 8), (1.2f, 0))
                .Looping(),
            new Clip(POINTER_HIDE_ANIMATION_NAME, POINTER_ANIMATION_CROSS_FADE_DURATION).Fade(
                pointer,
                (0, 1),
                (POINTER_ANIMATION_CROSS_FADE_DURATION, 0, Ease.Linear)
            )
        );
        pointer.With(tab.m_pointerAnimation);
        var body = Ui.Box(Width, Height, Kit.Picture("Sprites/Minigames/PullTabs/Tab", Width, Height), symbols, cover);
        // The handle sits outside the body, so the win and finish clips, which scale the body,
        // don't move it. Its box is also the space in which GetPullAt measures the finger.
        var root = Ui.Box(Width, Height, body, Ui.Box(Width, Height, handle), pointer).Named("PullTab");

        var item = tab.m_animatedViewItem = new PullTabsMinigamePullTabViewItem();
        var dealt = item.Animating(
            root,
            new Clip(SHOW_ANIMATION_NAME, 0.35f)
                .MoveY(root, (0, -420), (0.35f, 0, Ease.Back))
                .Fade(root, (0, 0), (0.15f, 1))
                .Event(0.3f, item.PlayLandSoundEffect)
        );
        // Taken after Animating, so the clips added below join the player that already has the
        // show clip.
        tab.m_viewItemAnimation = item.m_animation!;
        tab.m_viewItemAnimation.Add(
            new Clip(WIN_ANIMATION_NAME, 0.8f)
                .Scale(body, (0, 1), (0.3f, 1.12f, Ease.Back), (0.8f, 1.06f))
                .Event(0, item.PlayWinSoundEffect)
        );
        // The handle climbs from its start to its target over the clip, so that a pose can follow the finger.
        tab.m_viewItemAnimation.Add(
            new Clip(PULL_ANIMATION_NAME, PullDuration).Track(tab.SetPull, (0, 0), (PullDuration, 1, Ease.Linear))
        );
        tab.m_viewItemAnimation.Add(
            new Clip(PULL_FINISH_ANIMATION_NAME, 0.3f).Scale(body, (0, 1), (0.15f, 0.96f), (0.3f, 1))
        );
        return dealt.With(tab);
    }
}
