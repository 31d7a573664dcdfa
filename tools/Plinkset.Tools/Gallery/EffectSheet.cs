/*
 * Shows twelve effects in a captioned grid, stopped at a moment when their work can be seen. The
 * exhibits are built first; then the ones that need a target, a set-up call or a fixed progress
 * are reached through the finished sheet. The floating reward is added last, and a short wait lets
 * the moving effects get under way before the picture is taken.
 */
using Plinkset.Game.UI;
using Plinkset.Game.UI.Effects;
using Plinkset.Game.UI.Meshes;
using Plinkset.Game.UI.Particles;
using Plinkset.Game.UI.Views;

namespace Plinkset.Tools.Gallery;

/// <summary>The effects, each half way through.</summary>
internal static class EffectSheet
{
    [Shot("effects")]
    public static void Show(GameDriver game)
    {
        var (red, blue, gold) = (Palette.Of(ButtonColor.Red).Top, Palette.Of(ButtonColor.Blue).Top, Palette.Gold);
        // Kept in a variable because the drawn node and its animator must share the same image.
        var corners = new GradientImage();
        // Twelve exhibits in four columns make three rows. The out variables for the purse and the
        // origin are filled while these arguments are evaluated, so both can be used once the
        // sheet is shown. In the Mesh exhibit the triangle names its points by index, so the
        // indexes must stay within the three points. In the Blur exhibit the overlay is 115 wide
        // in a box of 230, which leaves the left half sharp for comparison.
        var sheet = Sheet.Show(
            game,
            4,
            (
                "Shine",
                Ui.Row(Space.Medium, Kit.Icon("icon/trophy", 96).Shining(), Kit.Button("Buy", height: 48).Shining())
            ),
            ("Dissolve", PXDissolveViewItem.Build(Kit.Icon("icon/world-map", 120))),
            (
                "Reveal",
                Ui.Column(
                    Space.Tiny,
                    Kit.Title("Fading in").With(new RevealText()),
                    Kit.Title("Springing").With(new BounceRevealText())
                )
            ),
            ("Bend", Kit.Banner("BIG WIN", 48).With(new BendText { amount = 24, angleDeviation = -0.4f })),
            (
                "Gradients",
                Ui.Row(
                    Space.Small,
                    Ui.Of(corners).Sized(70).With(new GradientImageAnimator(corners)),
                    Ui.Of(new NewGradientImage(new Gradient((0, red), (0.5f, gold), (1, blue)))).Sized(70),
                    Kit.Heading("Aa", 60).With(new GradientEffect { m_ColorOne = gold, m_ColorTwo = red })
                )
            ),
            (
                "Line",
                Ui.Of(
                        new UILineRenderer
                        {
                            LinePositions = [new(0, 0), new(0.3f, 2), new(0.6f, -1), new(1, 1)],
                            m_LineWidth = 16,
                            m_Gradient = new Gradient(blue, gold),
                            m_SizeCurve = [(0, 0.1f), (0.5f, 1), (1, 0.1f)],
                        }
                    )
                    .Sized(220, 100)
            ),
            (
                "Mesh",
                Ui.Of(
                        new UIMeshRenderer
                        {
                            m_LayoutPoints = [new(0, 0), new(0.5f, 1), new(1, 0)],
                            m_Colors = [red, gold, blue],
                            m_Triangles = [0, 1, 2],
                        }
                    )
                    .Sized(140, 110)
            ),
            (
                "Spotlight",
                Ui.Box(
                        230,
                        120,
                        Ui.Row(Space.Medium, Ball("7"), Ball("21"), Ball("42")),
                        InvertedMask.Build(76, 76, 38)
                    )
                    .Clipped()
            ),
            (
                "Blur",
                Ui.Box(
                    230,
                    120,
                    Ui.Row(Space.Medium, Ball("7"), Ball("21"), Ball("42")),
                    Ui.Of(new Solid { Color = Color.White.WithAlpha(0.1f) })
                        .Sized(115, 120)
                        .At(Anchor.Right)
                        .With(new BlurOverlayEffect())
                )
            ),
            (
                "Stream to a counter",
                Ui.Box(
                    240,
                    130,
                    Kit.Icon("icon/purse", 52).At(Anchor.TopRight).Into(out Node purse),
                    PXParticleWell.Build(Art.Load("icon/coin"), 28).Moved(-80, -20)
                )
            ),
            (
                "Particles",
                Ui.Of(
                        new PXParticleSystem
                        {
                            particleSprite = Art.Load("icon/star"),
                            particleSize = 26,
                            emissionRate = 40,
                            emissionArc = 100,
                            emissionArcAngle = -50,
                            startSpeedRange = new(180, 300),
                            forceOverLifetime = new Vector2(0, -400),
                        }
                    )
                    .Moved(0, -45)
            ),
            ("Floating reward", Ui.Box(200, 100).Into(out Node origin))
        );

        // Set finds the components by type inside the sheet, so the exhibits need no variables of
        // their own. The calls run in the order written: the stream gets the purse to fly to, and
        // the dissolve item is initialised before it is told how far to dissolve.
        sheet
            .Set<PXParticleWell>(stream => stream.well = purse)
            .Set<BlurOverlayEffect>(blur => blur.Initialize())
            .Set<PXDissolveViewItem>(item => item.Initialize(null))
            .Set<PXDissolveViewItem>(item => item.Dissolve(0.45f, 0.45f, 0, default));
        // Counts on the Dissolve exhibit above: without it, Find would have nothing to return and
        // this line would fail.
        sheet.Find<PXDissolveViewItem>()!.Node.Active = true;
        // The reveal is put at a chosen progress by hand instead of being played, so its look does
        // not depend on the wait below. The set-up has to come before the update.
        foreach (var text in sheet.FindAll<RevealText>())
        {
            text.SetupReveal();
            text.UpdateReveal(0.6f);
        }

        // The reward is created on its own, outside the sheet, and the empty box of the last
        // exhibit becomes its parent before the motion starts.
        var reward = AnimatedTextReward.InstantiateAnimatedReward("icon/cherries", "+25");
        reward.SetParent(origin);
        AnimatedTextReward.FloatAndFadeEngineGui(reward, new Vector2(0, 90), 0.85f);
        // Runs after everything has been set going, so the stream, the particles and the reward
        // are caught in mid-flight.
        game.Wait(0.53f);
    }

    /// <summary>
    /// Spotlight and Blur lay their effect over the same three balls, so the two can be compared.
    /// </summary>
    private static Node Ball(string number) => Kit.Ball(number, ButtonColor.Red);
}
