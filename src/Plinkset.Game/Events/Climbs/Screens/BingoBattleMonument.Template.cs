/*
 * Builds one monument's nodes: the layered picture, the row of tier stars and the build button,
 * with the clips that move them. Effect layers are found through fields that the other half of the
 * class fades, colours and plays.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

public sealed partial class BingoBattleMonument
{
    public const float Size = 150;

    private ClipPlayer m_animation = null!;
    private Image m_image = null!;
    private Image m_staffImage = null!;
    private Node m_tierIndicatorContainer = null!;
    /// <summary>
    /// One star per tier: index 0 lights at tier 1, index 1 at tier 2, and so on.
    /// </summary>
    private readonly List<Image> m_tierIndicatorImages = [];
    private Node m_finalTierShineCanvasGroup = null!;
    private Image m_finalTierShineGradientImage = null!;
    private Node m_glowCanvasGroup = null!;
    private Graphic m_glowImage = null!;
    private ParticleEmitter m_finalTierParticleSystem = null!;
    private Node m_godRays = null!;
    private Graphic m_godRaysImage = null!;
    private Node m_buildButton = null!;
    private ParticleEmitter m_cloudParticleSystem = null!;

    public static Node Build()
    {
        var view = new BingoBattleMonument();
        var stars = Ui.Row(Space.None);
        for (var i = 0; i < BattleData.MAX_TIER; i++)
        {
            stars.AddChild(Kit.Icon("Sprites/BingoBattles/LevelStar", 26).Into(out Image star));
            view.m_tierIndicatorImages.Add(star);
        }
        var picture = Kit.Icon("", Size).Into(out view.m_image);
        // Layers run from back to front: rays and glow lie behind the picture, while the shine,
        // staff and particles lie over it.
        var body = Ui.Layers(
                Kit.Sunburst(Size * 1.7f).Into(out view.m_godRays),
                Kit.Glow(Size * 1.4f).Into(out view.m_glowCanvasGroup),
                picture,
                Kit.Icon("", Size).Faded(0.35f).Into(out view.m_finalTierShineCanvasGroup),
                Kit.Icon("", Size * 0.55f).At(Anchor.BottomRight, 6, 4).Into(out view.m_staffImage),
                Kit.Particles(ParticleStyle.Sparkles, waits: true).Fill().Into(out view.m_finalTierParticleSystem),
                Kit.Particles(ParticleStyle.Burst, waits: true).Fill().Into(out view.m_cloudParticleSystem)
            )
            .Sized(Size);
        // These graphics are taken from the nodes just built, so that colour and sprite can be set
        // apart from the opacity of the node.
        view.m_finalTierShineGradientImage = (Image)view.m_finalTierShineCanvasGroup.Graphic!;
        view.m_glowImage = view.m_glowCanvasGroup.Graphic!;
        view.m_godRaysImage = view.m_godRays.Graphic!;
        // The build clip moves the whole body, while the final tier's bob moves the picture alone.
        // Halfway through the 0.9 s build, at 0.45 s, the body is at its largest, 1.12, and that
        // is when OnUpdate swaps the picture. A new length would shift the swap, as it is worked
        // out from the clip.
        view.m_animation = new ClipPlayer(
            new Clip(BUILD_ANIMATION_NAME, 0.9f)
                .Scale(body, (0, 1), (0.2f, 0.88f), (0.45f, 1.12f), (0.9f, 1, Ease.Back))
                .Rotate(body, (0, 0), (0.1f, -5), (0.2f, 5), (0.3f, -4), (0.4f, 3), (0.55f, 0)),
            new Clip(FINAL_TIER_ANIMATION_NAME, 2.4f).MoveY(picture, (0, 0), (1.2f, 8), (2.4f, 0)).Looping()
        );
        var build = Kit.SmallButton("PX#Build", ButtonColor.Green, view.OnBuildButtonPress).Named("MonumentBuild");
        // The field gets the layer around the button, and switching that hides the button with it.
        return Ui.Column(
                Space.Tiny,
                body,
                stars.Into(out view.m_tierIndicatorContainer),
                Ui.Layers(build).Into(out view.m_buildButton)
            )
            .With(view)
            .With(view.m_animation);
    }
}
