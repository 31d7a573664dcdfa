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
    private Node m_disabledPanel = null!;
    private Material? m_material;

    // A tile with none left: the cell turns from cream to grey, its lip with it.
    private static readonly Plate DisabledCell = Looks.Cell with
    {
        Top = Color.Hex(0xC9C2D6),
        Bottom = Color.Hex(0x9D94AE),
        Lip = Color.Hex(0x6E6680),
    };
    private int m_previousRemainingPrizeQuantity = -1;

    public float m_stateTransitionDuration { get; set; } = 0.6f;

    public bool IsDisabled => m_previousRemainingPrizeQuantity == 0;

    public static Node Build(out BuyoutBoxEventPrizePoolItem view)
    {
        view = new BuyoutBoxEventPrizePoolItem();
        var face = Ui.Box(
                96,
                112,
                Kit.Shape(DisabledCell).Fill().Faded(0).Into(out view.m_disabledPanel),
                ItemVis.Build(64).Moved(0, 12).Into(out view.m_rewardItemVis),
                Kit.Text("", TextStyles.Ink with { Size = 15 })
                    .FillWidth(Space.Tiny)
                    .High(20)
                    .At(Anchor.Bottom, 0, 6)
                    .Into(out view.m_prizesRemainingText)
            )
            .OnSurface(Looks.Cell)
            .Into(out view.m_face);
        view.m_canvasGroup = face.GetOrAdd<Group>();
        return view.Popping(
            face,
            new Clip("Idle", 2.4f).Looping().Scale(face, (0, 1f), (1.2f, 1.04f, Ease.Smooth), (2.4f, 1f, Ease.Smooth))
        );
    }

    public void Setup(BuyoutBoxPrize prize)
    {
        if (prize.rewards.Rewards.FirstOrDefault() is { } first)
            m_rewardItemVis.SetupRewardItemView(first.ItemName, first.QuantityMin);
        m_material = Material.Load(DesaturationShader);
        m_rewardItemVis.SetItemVisMaterial(m_material);
        UpdateVisuals(prize, true);
    }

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

    public void ChangeToDisabledState()
    {
        SetMaterialValues(1);
        StopIdleAnimation();
    }

    public void AnimateToDisabledState()
    {
        tovanAnim.AnimateFloat(0, 1, m_stateTransitionDuration, SetMaterialValues, () => SetMaterialValues(1));
        StopIdleAnimation();
    }

    /// <param name="value">0 is full colour, 1 grey.</param>
    public void SetMaterialValues(float value)
    {
        m_material?.SetFloat(DESATURATION_VALUE_FIELD_NAME, value);
        m_disabledPanel.GetOrAdd<Group>().Alpha = value;
        m_canvasGroup.Alpha = 1 - 0.2f * value;
    }

    public void StopIdleAnimation()
    {
        SetIdleAnimationClipName(null);
        if (m_animation?.Current?.Name == "Idle")
            m_animation.Stop();
        m_face.Scale = Vector2.One;
    }

    // Unseen from its creation until its turn in the grid's show; the show clip holds it at nothing until then.
    protected override void OnShow(Action? onShowComplete)
    {
        base.OnShow(onShowComplete);
        m_canvasGroup.Alpha = 1 - 0.2f * (IsDisabled ? 1 : 0);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        SetIdleAnimationClipName(IsDisabled ? null : "Idle");
        base.OnShowFinished(onShowComplete);
    }

    // The hiding tile stops its idle sway, so that it does not start again once hidden.
    protected override void OnHideStart(Action? onHideComplete)
    {
        SetIdleAnimationClipName(null);
        base.OnHideStart(onHideComplete);
    }
}
