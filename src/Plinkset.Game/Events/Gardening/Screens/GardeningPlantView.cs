/*
 * Draws the plant of one pot and moves it between the growth values it reads from its
 * GardeningPotView. Build makes the nodes and clips, Initialize sets the look to the pot's growth
 * without an opening animation, and OnStart repeats the pose. After that UpdateGrowth tweens from
 * the last settled growth to the pot's present one and opens the collar and flower on reaching 1,
 * while ClaimFlower plays them away and reports back to the pot. Pose is where a growth value
 * becomes a drawing, and m_currentGrowthPercentage holds the value last settled on.
 */
namespace Plinkset.Game.Events.Gardening.Screens;

/// <summary>
/// The plant in a pot. Its growth clip is a time line, held still and set to the growth fraction; a ready plant
/// opens its flower inside the collar.
/// </summary>
public sealed class GardeningPlantView : Behaviour
{
    public const string MATERIAL_REVEAL_PROPERTY_NAME = "_RevealPercent";
    private const string RevealShader = "Shaders/Reveal";
    public const string PLANT_ANIMATION_NAME = "GardeningPlant";
    public const string COLLAR_VISIBLE_ANIMATION_CLIP_NAME = "GardeningCollar_Visible";
    public const string COLLAR_SHOW_ANIMATION_CLIP_NAME = "GardeningCollar_Show";
    public const string FLOWER_VISIBLE_ANIMATION_CLIP_NAME = "GardeningFlower_Visible";
    public const string FLOWER_SHOW_ANIMATION_CLIP_NAME = "GardeningFlower_Show";

    /// <summary>
    /// Time for a change of 1 in growth. UpdateGrowth multiplies it by the distance, so 0.25 to
    /// 0.75 takes 0.5 * 1.6 = 0.8.
    /// </summary>
    private readonly float m_totalGrowthDuration = 1.6f;
    private readonly float m_growthDelay = 0.5f;
    private readonly float m_budAndStemHideDuration = 0.3f;
    /// <summary>
    /// The rays grow for 0.3, hold for 0.6 and shrink for 0.3. The flower's hide delay of 0.9
    /// equals 0.3 + 0.6, so the flower starts to go just as the rays start to shrink; a change to
    /// one of these needs the others to follow.
    /// </summary>
    private readonly float m_flowerGodRaysShowDuration = 0.3f;
    private readonly float m_flowerGodRaysVisibleDuration = 0.6f;
    private readonly float m_flowerGodRaysHideDuration = 0.3f;
    private readonly float m_flowerClaimHideDelay = 0.9f;

    private readonly TovanAnimEaseType m_growthEaseType = TovanAnimEaseType.EaseOutQuad;
    private Clip m_plantAnimation = null!;
    private Node m_stemRenderer = null!;
    private Node m_budRenderer = null!;
    /// <summary>
    /// Despite its name it holds the stem and bud as well as the leaves: the parts that ClaimFlower
    /// fades together.
    /// </summary>
    private readonly List<Node> m_leafSpriteRenderers = [];
    private PXAnimatedViewItem m_collarViewItem = null!;
    private PXDynamicImage m_collarRenderer = null!;
    private PXAnimatedViewItem m_flowerViewItem = null!;
    private PXDynamicImage m_flowerRenderer = null!;
    private Node m_flowerGodRays = null!;
    /// <summary>
    /// Stays null when the stem has no graphic; Pose then skips the reveal and StemReveal reads 0.
    /// </summary>
    private Material? m_revealMaterial;
    private GardeningPotView m_pot = null!;
    /// <summary>
    /// Written when a growth change settles, not while it runs, so during a tween it still holds
    /// the value the tween set out from.
    /// </summary>
    private float m_currentGrowthPercentage;

    public float CurrentGrowth => m_currentGrowthPercentage;

    public float StemReveal => m_revealMaterial?.GetFloat(MATERIAL_REVEAL_PROPERTY_NAME) ?? 0;

    public static Node Build(out GardeningPlantView view)
    {
        var plant = view = new GardeningPlantView();
        var stem = Kit.Picture("Sprites/Gardening/Stem", 40, 150).Pivoted(new(0.5f, 0)).Into(out plant.m_stemRenderer);
        var bud = Kit.Icon("Sprites/Gardening/Bud", 56).At(Anchor.Bottom, 0, 130).Into(out plant.m_budRenderer);
        var leafLeft = Kit.Icon("Sprites/Gardening/Leaf", 44).At(Anchor.Bottom, -24, 20);
        var leafRight = Kit.Icon("Sprites/Gardening/Leaf", 44).At(Anchor.Bottom, 24, 48);
        leafRight.Scale = new(-1, 1);
        plant.m_leafSpriteRenderers.AddRange([stem, bud, leafLeft, leafRight]);
        // The clip is 1 long, so a growth fraction is also a time in it: at 0.45 the left leaf is
        // midway through opening (0.3 to 0.6) and the right one is about to start.
        plant.m_plantAnimation = new Clip(PLANT_ANIMATION_NAME, 1)
            .MoveY(bud, (0, -100), (1, 0, Ease.Linear))
            .Scale(leafLeft, (0, 0), (0.3f, 0), (0.6f, 1))
            .Scale(leafRight, (0, 0), (0.45f, 0), (0.8f, 1))
            .Scale(bud, (0, 0.5f), (1, 1));
        return Ui.Box(
                170,
                180,
                Kit.Sunburst(220).Into(out plant.m_flowerGodRays).At(Anchor.Top, 0, 30),
                Ui.Box(120, 170, stem.At(Anchor.Bottom), leafLeft, leafRight, bud).At(Anchor.Bottom),
                Flower(
                        out plant.m_collarViewItem,
                        COLLAR_SHOW_ANIMATION_CLIP_NAME,
                        COLLAR_VISIBLE_ANIMATION_CLIP_NAME,
                        Kit.Icon("", 110).Into(out plant.m_collarRenderer)
                    )
                    .At(Anchor.Top, 0, 20),
                Flower(
                        out plant.m_flowerViewItem,
                        FLOWER_SHOW_ANIMATION_CLIP_NAME,
                        FLOWER_VISIBLE_ANIMATION_CLIP_NAME,
                        Kit.Icon("", 90).Into(out plant.m_flowerRenderer)
                    )
                    .At(Anchor.Top, 0, 10)
            )
            .With(plant);
    }

    /// <summary>
    /// Gives a picture the three clips that its view item picks by name: show springs it open for a
    /// fresh bloom, visible holds it at full size for a plant that was already ready, and Hide
    /// shrinks it away.
    /// </summary>
    private static Node Flower(out PXAnimatedViewItem item, string show, string visible, Node picture)
    {
        var clips = new ClipPlayer([
            new Clip(show, 0.45f).Scale(picture, (0, 0), (0.45f, 1, Ease.Back)),
            new Clip(visible, 0.05f).Scale(picture, (0, 1), (0.05f, 1)),
            new Clip("Hide", 0.25f).Scale(picture, (0, 1), (0.25f, 0, Ease.In)),
        ]);
        item = new PXAnimatedViewItem { m_animation = clips };
        item.SetHideAnimationClipName("Hide");
        return picture.With(clips).With(item);
    }

    public void Initialize(GardeningPotView pot)
    {
        // The pot must already know its row and index, since the sprite paths and the growth below
        // are looked up through it.
        m_pot = pot;
        m_collarRenderer.SetBaseSprite(pot.GetCollarSpritePath());
        // Every pot's stem grows on its own, so each takes its own material.
        if (m_stemRenderer.Graphic is { } stem)
            stem.Material = m_revealMaterial = stem.Material?.Copy() ?? Material.Load(RevealShader);
        m_flowerGodRays.Scale = Vector2.Zero;
        foreach (var item in new[] { m_collarViewItem, m_flowerViewItem })
        {
            item.Initialize(null);
            item.Node.Active = false;
        }
        var growth = m_currentGrowthPercentage = pot.GetGrowthPercentage();
        // A plant that was ready before the view was set up appears in full bloom through the
        // short visible clips, with no sound.
        if (growth >= 1)
        {
            m_flowerRenderer.SetBaseSprite(pot.GetFlowerSpritePath());
            m_collarViewItem.SetShowAnimationClipName(COLLAR_VISIBLE_ANIMATION_CLIP_NAME);
            m_flowerViewItem.SetShowAnimationClipName(FLOWER_VISIBLE_ANIMATION_CLIP_NAME);
            m_collarViewItem.Show();
            m_flowerViewItem.Show();
        }
        // The opening clips go back in whatever the growth, so that the next bloom in UpdateGrowth
        // plays them.
        m_collarViewItem.SetShowAnimationClipName(COLLAR_SHOW_ANIMATION_CLIP_NAME);
        m_flowerViewItem.SetShowAnimationClipName(FLOWER_SHOW_ANIMATION_CLIP_NAME);
        Pose(growth);
    }

    // Layout settles after set-up, so the pose is set again before the first frame.
    protected override void OnStart() => Pose(m_currentGrowthPercentage);

    // An empty pot reads -1, which draws as no plant at all.
    private void Pose(float growth)
    {
        // The stem's parent box also carries the leaves and bud, so at 0 or below the whole plant
        // goes. The flower, collar and rays lie outside it and are hidden separately.
        m_stemRenderer.Parent!.Active = growth > 0;
        m_revealMaterial?.SetFloat(MATERIAL_REVEAL_PROPERTY_NAME, Maths.Clamp01(growth));
        m_plantAnimation.Sample(Maths.Clamp01(growth));
    }

    /// <summary>
    /// Moves the drawing to the pot's present growth. The callback runs on each path: at once when
    /// there is nothing to grow or no change, after the tween when the target is below 1, and after
    /// the flower has opened at 1. The pot stays locked until then, so a path without the call
    /// would leave it stuck.
    /// </summary>
    public void UpdateGrowth(Action? onGrowthComplete, bool isGrowthDelayed)
    {
        var target = m_pot.GetGrowthPercentage();
        // Covers an empty pot and a fraction of exactly 0: the drawing is cleared without a tween,
        // along with any flower still open.
        if (target <= 0)
        {
            Pose(0);
            HideFlower(null);
            m_currentGrowthPercentage = target;
            onGrowthComplete?.Invoke();
            return;
        }
        // This also keeps a plant already in bloom from opening and sounding again at each
        // refresh.
        if (Math.Abs(m_currentGrowthPercentage - target) < 0.0001f)
        {
            onGrowthComplete?.Invoke();
            return;
        }
        // An empty pot starts at -1, and nothing is drawn until the tween passes 0.
        var start = m_currentGrowthPercentage;
        // From -1 to 0.25 the distance is 1.25, so the tween lasts 1.25 * 1.6 = 2.
        TovanAnim
            .Get()
            .AnimateFloat(
                start,
                target,
                Math.Abs(target - start) * m_totalGrowthDuration,
                Pose,
                () =>
                {
                    Pose(target);
                    m_currentGrowthPercentage = target;
                    if (target >= 1)
                    {
                        m_flowerRenderer.SetBaseSprite(m_pot.GetFlowerSpritePath());
                        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.GardeningBloom);
                        m_collarViewItem.Show();
                        // The flower alone carries the callback; the collar's clip starts with it
                        // and has the same length.
                        m_flowerViewItem.Show(onGrowthComplete);
                    }
                    else
                        onGrowthComplete?.Invoke();
                },
                isGrowthDelayed ? m_growthDelay : 0,
                m_growthEaseType
            );
    }

    /// <summary>
    /// Hides whichever of the two is showing. The callback hangs on the collar and runs at once if
    /// the collar is already hidden, so a claim still reaches its end.
    /// </summary>
    private void HideFlower(Action? onCollarHidden)
    {
        if (m_flowerViewItem.Node.Active)
            m_flowerViewItem.Hide();
        if (m_collarViewItem.Node.Active)
            m_collarViewItem.Hide(onCollarHidden);
        else
            onCollarHidden?.Invoke();
    }

    /// <summary>
    /// Starts three tweens side by side: the plant fades, the rays come and go, and one with no
    /// setter serves as a timer for hiding the flower. The pot hears of the end from the collar's
    /// hide clip, at about 0.9 + 0.25 = 1.15, slightly before the rays are gone at 1.2.
    /// </summary>
    public void ClaimFlower()
    {
        m_currentGrowthPercentage = 0;
        var anim = TovanAnim.Get();
        anim.AnimateFloat(
            1,
            0,
            m_budAndStemHideDuration,
            alpha =>
            {
                foreach (var part in m_leafSpriteRenderers)
                    part.GetOrAdd<Group>().Alpha = alpha;
            },
            () =>
            {
                // The parts are switched off and then made opaque again for the next plant; left
                // at alpha 0, it would grow unseen.
                Pose(0);
                foreach (var part in m_leafSpriteRenderers)
                    part.GetOrAdd<Group>().Alpha = 1;
            },
            0,
            TovanAnimEaseType.Linear
        );
        anim.AnimateFloat(
            0,
            1,
            m_flowerGodRaysShowDuration,
            scale => m_flowerGodRays.Scale = new(scale),
            () =>
                anim.AnimateFloat(
                    1,
                    0,
                    m_flowerGodRaysHideDuration,
                    scale => m_flowerGodRays.Scale = new(scale),
                    null,
                    m_flowerGodRaysVisibleDuration,
                    TovanAnimEaseType.Linear
                ),
            0,
            TovanAnimEaseType.Linear
        );
        anim.AnimateFloat(0, 1, m_flowerClaimHideDelay, null, () => HideFlower(m_pot.OnClaimFlowerComplete));
    }
}
