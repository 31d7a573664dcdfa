/*
 * Draws one prize tile and turns it grey when its count reaches zero. Build stacks white shapes
 * and tints them, Setup gives the pictures their own materials and draws the first state without
 * animation, and later UpdateVisuals calls bounce the count and fade the tile if it has just run
 * out. Greying has two parts that must agree: tints on the shapes, and a desaturation value
 * written to the materials. The last count seen decides whether the tile is grey, and with that
 * whether it idles after showing.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.BuyoutBoxes.Screens;

/// <summary>One kind of prize in the box and how many are left; it turns grey once none are.</summary>
public sealed class BuyoutBoxEventPrizePoolItem : PXAnimatedViewItem
{
    public const string DESATURATION_VALUE_FIELD_NAME = "_DesatAmount";
    private const string DesaturationShader = "Shaders/Desaturate";

    private ItemVis m_rewardItemVis = null!;
    private PXText m_prizesRemainingText = null!;
    private Node m_face = null!;
    private Group m_canvasGroup = null!;
    private Graphic m_backgroundImage = null!;
    private Graphic m_innerGlowImage = null!;
    private Graphic m_borderImage = null!;
    private Graphic m_prizeQuantityBackgroundImage = null!;
    private Graphic m_backgroundImageShadow = null!;
    private Graphic m_borderImageOutline = null!;
    private readonly List<Node> m_animatedTransforms = [];
    private Material? m_desaturationMaterial;
    /// <summary>
    /// The copies made for this tile, which SetMaterialValues writes to. The loaded material is not
    /// among them, so it keeps its own value.
    /// </summary>
    private readonly List<Material> m_drawnMaterials = [];
    /// <summary>
    /// -1 means that no count has been shown yet, which keeps a new tile from passing for an empty
    /// one.
    /// </summary>
    private int m_previousRemainingPrizeQuantity = -1;

    // The images are drawn white and tinted, so that a tile with none left can fade them to these.
    public Color m_disabledBackgroundImageColour { get; set; } = Color.Hex(0xB9B3C4);
    public Color m_disabledInnerGlowImageColour { get; set; } = Color.Hex(0xFFFFFF).WithAlpha(0.15f);
    public Color m_disabledBorderImageColour { get; set; } = Color.Hex(0x8A8398);
    public Color m_disabledPrizeQuantityBackgroundImageColour { get; set; } = Color.Hex(0x6F6880);
    public Gradient m_backgroundImageShadowGradient { get; set; } =
        new(Color.Hex(0x6A3FC0).WithAlpha(0.45f), Color.Hex(0x3A3644).WithAlpha(0.3f));
    public float m_stateTransitionDuration { get; set; } = 0.6f;

    public bool IsDisabled => m_previousRemainingPrizeQuantity == 0;

    private static readonly Plate Blank = new(Color.White) { Radius = 12 };

    public static Node Build(out BuyoutBoxEventPrizePoolItem view)
    {
        view = new BuyoutBoxEventPrizePoolItem();
        var item = view;
        // Hands out the graphic of a shape just built; the node must have one, as the result is
        // not checked.
        Graphic Take(Node node, out Graphic graphic) => graphic = node.Graphic!;
        // Equal and opposite insets at top and bottom shift the shadow 4 units down without
        // changing its size.
        var shadow = Kit.Shape(Blank).Fill(new Insets(0, 4, 0, -4));
        var border = Kit.Shape(Blank).Fill();
        var background = Kit.Shape(new Plate(Color.White, Color.Hex(0xF1F0F5)) { Radius = 10 }).Fill(3);
        var glow = Kit.Shape(new Plate(Color.White, Color.White.WithAlpha(0)) { Radius = 8 })
            .Fill(new Insets(6, 6, 6, 56));
        var outline = Kit.Shape(
                new Plate(Color.White.WithAlpha(0))
                {
                    Radius = 12,
                    Edge = Color.White,
                    EdgeWidth = 2,
                }
            )
            .Fill();
        var quantityBackground = Kit.Shape(new Plate(Color.White) { Radius = Plate.Round })
            .FillWidth(Space.Small)
            .High(22)
            .At(Anchor.Bottom, 0, 6);
        var picture = ItemVis.Build(64).Moved(0, 12).Into(out item.m_rewardItemVis);
        var face = Ui.Box(
            96,
            112,
            shadow,
            border,
            background,
            glow,
            outline,
            picture,
            quantityBackground,
            Kit.Text("", TextStyles.Tag with { Size = 15 })
                .FillWidth(Space.Small)
                .High(22)
                .At(Anchor.Bottom, 0, 6)
                .Into(out item.m_prizesRemainingText)
        );
        Take(shadow, out item.m_backgroundImageShadow);
        Take(border, out item.m_borderImage);
        Take(background, out item.m_backgroundImage);
        Take(glow, out item.m_innerGlowImage);
        Take(outline, out item.m_borderImageOutline);
        Take(quantityBackground, out item.m_prizeQuantityBackgroundImage);
        item.m_borderImage.Color = Color.Hex(0xB48CFF);
        item.m_borderImageOutline.Color = Color.Hex(0x7B4BDD);
        item.m_innerGlowImage.Color = Color.White.WithAlpha(0.7f);
        item.m_prizeQuantityBackgroundImage.Color = Color.Hex(0x7B4BDD);
        item.m_animatedTransforms.Add(picture);
        item.m_face = face;
        item.m_canvasGroup = face.GetOrAdd<Group>();
        // The idle clip grows the tile to 1.04 and back in 2.4 s, ending at the scale it began
        // with so that the loop does not jump.
        return item.Popping(
            face,
            new Clip("Idle", 2.4f).Looping().Scale(face, (0, 1f), (1.2f, 1.04f, Ease.Smooth), (2.4f, 1f, Ease.Smooth))
        );
    }

    public void Setup(BuyoutBoxPrize prize)
    {
        // The first reward stands for the whole group, and a prize without rewards leaves the
        // picture as built.
        if (prize.rewards.Rewards.FirstOrDefault() is { } first)
            m_rewardItemVis.SetupRewardItemView(first.ItemName, first.QuantityMin);
        // Must come before UpdateVisuals, which writes the grey value to the materials collected
        // here.
        SetupImageMaterials();
        UpdateVisuals(prize, true);
    }

    /// <summary>Each picture greys on its own material, so one tile turning grey leaves the others in colour.</summary>
    public void SetupImageMaterials()
    {
        m_desaturationMaterial ??= Material.Load(DesaturationShader);
        m_drawnMaterials.Clear();
        if (m_desaturationMaterial?.Copy() is { } itemMaterial)
        {
            m_rewardItemVis.SetItemVisMaterial(itemMaterial);
            m_drawnMaterials.Add(itemMaterial);
        }
        foreach (var image in Images)
        {
            // A picture that already has a material gets a copy of that one; the rest get a copy
            // of the desaturation material. If neither exists the picture is left out of the list
            // and changes by its tint alone.
            image.Material = (image.Material ?? m_desaturationMaterial)?.Copy();
            if (image.Material is { } material)
                m_drawnMaterials.Add(material);
        }
    }

    /// <summary>
    /// The shadow and the outline are left out because they carry no grey material: the shadow
    /// takes its colour from the gradient, and the outline is recoloured by itself.
    /// </summary>
    private Graphic[] Images => [m_backgroundImage, m_innerGlowImage, m_borderImage, m_prizeQuantityBackgroundImage];

    public void UpdateVisuals(BuyoutBoxPrize prize) => UpdateVisuals(prize, false);

    public void UpdateVisuals(BuyoutBoxPrize prize, bool isInitialSetup)
    {
        m_prizesRemainingText.SetText(prize.quantity.AsString() + " Left", false);
        if (!isInitialSetup)
            tovanAnim.Scale(
                m_prizesRemainingText.Node,
                new Vector2(1.25f),
                Vector2.One,
                0.3f,
                curveType: TovanAnimEaseType.BounceOut
            );
        // Runs when the count first reaches 0. A later update that still finds 0 takes the other
        // branch, so the fade does not play again.
        if (prize.quantity <= 0 && !IsDisabled)
        {
            m_previousRemainingPrizeQuantity = 0;
            if (isInitialSetup)
                ChangeToDisabledState();
            else
                AnimateToDisabledState();
        }
        else
        {
            m_previousRemainingPrizeQuantity = prize.quantity;
            if (isInitialSetup)
                SetMaterialValues(0);
        }
    }

    public void SetVisualsHidden() => m_canvasGroup.Alpha = 0;

    /// <summary>
    /// Reaches the same end as AnimateToDisabledState in one step, for a tile that is already empty
    /// when the screen is set up. A colour added to one of the two methods belongs in the other as
    /// well.
    /// </summary>
    public void ChangeToDisabledState()
    {
        m_backgroundImage.Color = m_disabledBackgroundImageColour;
        m_innerGlowImage.Color = m_disabledInnerGlowImageColour;
        m_borderImage.Color = m_disabledBorderImageColour;
        m_prizeQuantityBackgroundImage.Color = m_disabledPrizeQuantityBackgroundImageColour;
        m_borderImageOutline.Color = m_disabledBorderImageColour;
        SetMaterialValues(1);
        SetImageMaterialsDirty();
        StopIdleAnimation();
    }

    public void AnimateToDisabledState()
    {
        var duration = m_stateTransitionDuration;
        // Runs for the same duration as the colour changes below, so the grey and the tints arrive
        // together. The closing step writes exactly 1 and then has the pictures redrawn.
        tovanAnim.AnimateFloat(
            0,
            1,
            duration,
            SetMaterialValues,
            () =>
            {
                SetMaterialValues(1);
                SetImageMaterialsDirty();
            }
        );
        tovanAnim.ChangeColor(m_backgroundImage, m_disabledBackgroundImageColour, duration);
        tovanAnim.ChangeColor(m_innerGlowImage, m_disabledInnerGlowImageColour, duration);
        tovanAnim.ChangeColor(m_borderImage, m_disabledBorderImageColour, duration);
        tovanAnim.ChangeColor(m_prizeQuantityBackgroundImage, m_disabledPrizeQuantityBackgroundImageColour, duration);
        tovanAnim.ChangeColor(m_borderImageOutline, m_borderImageOutline.Color, m_disabledBorderImageColour, duration);
        StopIdleAnimation();
    }

    /// <param name="value">0 is full colour, 1 grey.</param>
    public void SetMaterialValues(float value)
    {
        foreach (var material in m_drawnMaterials)
            material.SetFloat(DESATURATION_VALUE_FIELD_NAME, value);
        // The shadow follows the same value through its gradient, from purple at 0 to dark grey at
        // 1, so it needs no colour animation of its own.
        m_backgroundImageShadow.Color = m_backgroundImageShadowGradient.Evaluate(value);
    }

    /// <summary>The renderer keeps a picture's mesh until its rectangle or colour moves; a new grey must redraw it.</summary>
    public void SetImageMaterialsDirty()
    {
        foreach (var image in Images)
            image.InvalidateMesh();
        // The reward's picture may consist of several nodes, so the whole tree is searched and
        // nodes without a graphic are skipped.
        m_rewardItemVis
            .m_VisParent.SelfAndDescendants()
            .Select(node => node.Graphic)
            .OfType<Graphic>()
            .ToList()
            .ForEach(graphic => graphic.InvalidateMesh());
    }

    public void StopIdleAnimation()
    {
        // The name is cleared first, so the idle clip is not picked up again after the stop.
        // Another clip, such as the one for showing, plays on.
        SetIdleAnimationClipName(null);
        if (m_animation?.Current?.Name == "Idle")
            m_animation.Stop();
        // The clip can be stopped anywhere between 1 and 1.04, so the tile is put back to its
        // normal size.
        m_face.Scale = Vector2.One;
    }

    public void SetAnimtedTransformScales(Vector3 scale)
    {
        // Only X and Y are used, so the 0 passed for Z after showing has no effect.
        foreach (var node in m_animatedTransforms)
            node.Scale = new Vector2(scale.X, scale.Y);
    }

    // Unseen from its creation until its turn in the grid's show; the show clip holds it at nothing until then.
    protected override void OnShow(Action? onShowComplete)
    {
        // The base starts the show before the tile becomes opaque; the other way round it could be
        // seen at full size for a moment.
        base.OnShow(onShowComplete);
        m_canvasGroup.Alpha = 1;
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        // A grey tile gets no idle clip, so one that was empty from the start, or ran out before
        // it was shown, stays still.
        SetIdleAnimationClipName(IsDisabled ? null : "Idle");
        base.OnShowFinished(onShowComplete);
        SetAnimtedTransformScales(new Vector3(1, 1, 0));
    }

    // The hiding tile stops its idle sway, so that it does not start again once hidden.
    protected override void OnHideStart(Action? onHideComplete)
    {
        SetIdleAnimationClipName(null);
        base.OnHideStart(onHideComplete);
    }
}
