/*
 * Lays out the piggy bank screen and its smash animation, and fills the fields that the rest of
 * the class works with. Hammer, pig and confetti are created first because the animation's clips
 * and the page tree both refer to the same nodes. Texts start empty, and SetupViews fills them
 * once a controller is known. The view itself is attached to the finished page last.
 */
namespace Plinkset.Game.Store.Sales.Screens;

public sealed partial class PiggyBankView
{
    private PXText m_title = null!;
    private HudTimer m_timer = null!;
    private AnimationSequencer m_attackAnimation = null!;
    private PXUIButton m_attackButton = null!;
    /// <summary>
    /// Only the frame with savings, price and break button belongs to this item, so hiding it
    /// leaves the title, timer, pig and hammer in sight.
    /// </summary>
    private CasualViewItem m_UIContext = null!;
    private PiggyBankPiggy m_piggy = null!;
    private PXText m_coinAmount = null!;
    private PXUIButton m_breakButton = null!;
    private PXText m_footerText = null!;
    private Node m_circleObject = null!;
    private Node m_hammer = null!;
    private PXText m_priceLabel = null!;
    private PXText m_notice = null!;
    private Node m_noticeRow = null!;

    public static Node Build()
    {
        var view = new PiggyBankView().SlidingFromTop();
        // Start and hide positions are equal, so the two settings ask for no change of place
        // between shown and hidden.
        var panel = new CasualViewItem
        {
            StartPosition = new(0, -60),
            HidePosition = new(0, -60),
            ShowAnimationDuration = 0.25f,
            HideAnimationDuration = 0.2f,
        };
        var hammer = Kit.Icon("icon/hammer", 150).At(Anchor.Right, -40, 80).Into(out view.m_hammer);
        var piggy = PiggyBankPiggy.Build().Into(out view.m_piggy);
        // Created waiting, so that the confetti bursts when the Smash clip's event calls Play,
        // 0.05 s into that clip.
        var burst = Kit.Particles(ParticleStyle.Confetti, waits: true).Into(out ParticleEmitter confetti);
        // Played one after the other, the clips take 1.2 + 0.8 = 2 s. The hammer's angle must
        // match where they meet: Swing ends at -70 and Smash begins there, then returns to 0. The
        // pig's whole node swells to 1.2 and shrinks to 0 by 0.6 s, and stays there until
        // ResetPiggy. A change of these times also affects m_hammerSoundEffectTiming, which is
        // counted from the start of the attack.
        view.m_attackAnimation = new AnimationSequencer(
            new Clip("Swing", 1.2f).Rotate(hammer, (0, 0), (0.9f, 40, Ease.In), (1.2f, -70, Ease.Back)),
            new Clip("Smash", 0.8f)
                .Event(0.05f, confetti.Play)
                .Scale(piggy, (0, 1), (0.15f, 1.2f), (0.6f, 0, Ease.In))
                .Rotate(hammer, (0, -70), (0.8f, 0))
        );

        var page = Ui.Page(
                Kit.BackButton(view.OnBackButtonClick).At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Ui.Column(
                        Space.Tiny,
                        Kit.Banner("", 48).Into(out view.m_title),
                        HudTimer.Build().Into(out view.m_timer)
                    )
                    .At(Anchor.Top, 0, -Space.Medium),
                Ui.Layers(
                        Kit.Glow(380, Palette.PanelEdge.WithAlpha(0.6f)).Into(out view.m_circleObject),
                        piggy,
                        burst,
                        Kit.Pressable(hammer, null).Into(out view.m_attackButton)
                    )
                    .At(Anchor.Left, 150, -10),
                Kit.Frame(
                        Kit.Heading("PX#Saved so far", 24),
                        Kit.Amount("icon/cherries", "", 44).Into(out view.m_coinAmount),
                        Kit.Button("", ButtonColor.Green, view.OnBreakClick, height: 64)
                            .Wide(300)
                            .Named("Break")
                            .Into(out view.m_breakButton),
                        Kit.Caption().Into(out view.m_priceLabel),
                        Kit.Body().Into(out view.m_footerText)
                    )
                    .Wide(420)
                    .At(Anchor.Right, -90, -10)
                    .With(view.m_UIContext = panel),
                Ui.Row(Space.Small, Kit.Icon("icon/test-tube", 26), Kit.Caption().Into(out view.m_notice))
                    .At(Anchor.Bottom, 0, Space.Medium)
                    .Into(out view.m_noticeRow)
            )
            .With(view.m_attackAnimation);
        return page.With(view);
    }
}
