/*
 * Builds the node tree of the level-up celebration and the clips that move it. Build also fills
 * the fields that the other half of the class works with, such as the level text and the animator.
 * The entrance clip passes on to the idle clip, which loops until the leave trigger fades the page
 * out.
 */
namespace Plinkset.Game.Lobby.Screens.LevelUp;

public sealed partial class LevelUpAnimation
{
    private const string LevelUpAnimationPrefab = "Prefabs/LobbyView/LevelUpAnimation";
    private const string EnterState = "Enter";
    private const string IdleState = "Idle";
    private const string LeaveTrigger = "Leave";

    private PXText levelText = null!;
    private ClipMachine levelUpAnimator = null!;
    private Node m_content = null!;
    private Node m_dim = null!;

    [Template(LevelUpAnimationPrefab)]
    private static Node Build(LevelUpAnimation view)
    {
        var title = Kit.Banner("PX#LEVEL UP!", 84);
        var star = Ui.Box(270, 270, Kit.Sunburst(620), Kit.Glow(440), Kit.Icon("icon/star", 270), Kit.Sparkles())
            .Holding(Kit.Heading(size: 96).Wide(130).Moved(0, -12).Into(out view.levelText));
        var unlock = LevelUpUnlockView.Build();
        var hint = Kit.Heading("PX#Tap to continue", 28);
        // The dim and the confetti stay outside m_content, so hiding the content for the reward
        // window leaves them in place.
        view.m_content = Ui.Column(Space.Huge, title, Ui.Row(Space.Huge, star, unlock), hint).ScaledToFit();
        var page = Ui.Page(
                Kit.Dim().Colored(Palette.PanelBottom.WithAlpha(0.9f)).Into(out view.m_dim),
                view.m_content,
                Kit.Confetti()
            )
            .With(new PXUIButton(view.ClickOn));
        // Each pair is a time in the clip and the value reached there: the star grows from 0 at
        // 0.1 to full size at 0.6. The leave clip's event at time 0 stops the page from blocking
        // the pointer as the fade starts, not after it.
        view.levelUpAnimator = new ClipMachine(
            new Clip(EnterState, 1.2f)
                .Fade(page, (0, 0), (0.25f, 1))
                .Scale(star, (0.1f, 0), (0.6f, 1, Ease.Back))
                .Rotate(star, (0.1f, 160), (0.6f, 0, Ease.Out))
                .Scale(title, (0.4f, 0), (0.8f, 1, Ease.Back))
                .Scale(unlock, (0.7f, 0), (1.1f, 1, Ease.Back))
                .Fade(hint, (1, 0), (1.2f, 1)),
            new Clip(IdleState, 1.4f)
                .Scale(star, (0, 1), (0.7f, 1.05f), (1.4f, 1))
                .Fade(hint, (0, 1), (0.7f, 0.6f), (1.4f, 1))
                .Looping(),
            new Clip(LeaveTrigger, 0.3f).Fade(page, (0, 1), (0.3f, 0)).Event(0, () => page.Group!.BlocksPointer = false)
        ).Then(EnterState, IdleState);
        return page.With(view.levelUpAnimator);
    }
}
