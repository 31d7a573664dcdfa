/*
 * Builds the bet meter's node tree and its animations. The view is created before the tree, so
 * that each widget can be stored in its field and the buttons can call its click handlers. Clip
 * and flag names are the link to the other half of the class, which plays "Bounce", triggers
 * "onClick" and sets the flag by name.
 */
namespace Plinkset.Game.Flow.Screens.BetSelect;

public sealed partial class BetMeterView
{
    public static Node Build()
    {
        var view = new BetMeterView();
        var halo = new Plate(Color.White.WithAlpha(0.55f)) { Radius = Plate.Round };
        var bar = Ui.Box(
            0,
            38,
            Kit.Shape(halo).Fill(-5).Pulsing(0.03f, 0.8f).Hidden().Into(out view.m_glow),
            Kit.ProgressBar(height: 38).Fill().Into(out view.m_betBar)
        );
        var piece = Kit.Icon("Sprites/Icons/icongeneric_puzzle", 48).Into(out view.m_puzzleTilePanelIcon);
        // The puzzle piece grows from nothing to 1.3 times its size at 0.12 s, then settles at 1
        // by 0.3 s.
        var bounce = new Clip("Bounce", 0.3f).Scale(piece, (0, 1), (0.12f, 1.3f), (0.3f, 1));

        var raise = Step(Signs.Plus, view.OnIncrementButtonClicked, PXSoundEvents.EventKey.OnBetIncremented);
        // While the bet can still rise, a glow behind the plus beckons.
        var beckon = Kit.Glow(150, Palette.Of(ButtonColor.Green).Top).Faded(0);
        // A clip of no length that only holds the glow at zero, so leaving Ready cannot strand it
        // half lit.
        var idle = new Clip("Idle", 0).Fade(beckon, (0, 0));
        var ready = new Clip("Ready", 1.6f).Fade(beckon, (0, 0), (0.8f, 0.85f), (1.6f, 0)).Looping();
        var click = new Clip("onClick", 0.3f)
            .Rotate(raise, (0, 0), (0.08f, -14), (0.18f, 9), (0.3f, 0, Ease.Out))
            .Fade(beckon, (0, 0));
        // The flag moves the machine between Idle and Ready. A click returns to Idle, not Ready,
        // so the glow resumes only if the flag is still true after the bet has changed.
        var raiseAnimator = new ClipMachine(idle, ready, click)
            .When(CanIncreaseBetFlag, true, "Idle", "Ready")
            .When(CanIncreaseBetFlag, false, "Ready", "Idle")
            .Then("onClick", "Idle");

        var row = Ui.Row(
            Space.Medium,
            Step(Signs.Minus, view.OnDecrementButtonClicked, PXSoundEvents.EventKey.OnBetDecremented)
                .Named("LowerBet")
                .Into(out view.m_decreaseButton),
            Ui.Column(Space.Tiny, Kit.Tag("PX#BET PER CARD"), bar.FillWidth()).Growing(),
            Ui.Layers(
                    beckon,
                    raise
                        .Named("RaiseBet")
                        .Into(out view.m_increaseButton)
                        .Holding(Kit.Particles(ParticleStyle.Burst, waits: true).Into(out view.m_increaseParticles))
                )
                .With(raiseAnimator, out view.m_increaseAnimator),
            Ui.Row(Space.Tiny, Kit.Heading().Wide(46).Into(out view.m_puzzleTilePanelText), piece)
                .With(new ClipPlayer(bounce), out view.m_puzzleTilePanelIconAnimator)
                .Into(out view.m_puzzleTilePanel)
        );
        return row.Padded(Space.Large, 0).High(92).OnSurface(Looks.Panel).With(view);
    }

    private static Node Step(Symbol sign, Action onClick, PXSoundEvents.EventKey sound) =>
        Kit.IconButton(sign, ButtonColor.Green, onClick, 60).Set<PXUIButton>(button => button.soundEvent = sound);
}
