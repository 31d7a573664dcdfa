/*
 * Holds one category's place in the tally: an empty well that is visible from the start, with a
 * gold panel hidden inside it. Setup fills the panel with pictures and the total while it is still
 * out of sight. Show then springs it open and, when that ends, hands control back to the
 * CelebrationRewardTallyView for its next step.
 */
namespace Plinkset.Game.Flow.Screens.Celebration;

/// <summary>A category's total, which fills its empty slot once its rewards have been counted out.</summary>
public sealed class CelebrationPanelItem : Behaviour
{
    private const string ClipName = "enter";
    private const int ImageSlots = 4;

    private readonly List<Image> m_rewardImages = [];
    /// <summary>
    /// Index of the next free slot. It moves on only when a picture arrives, so the slots follow
    /// the order of loading, not that of the paths.
    /// </summary>
    private int m_filledSlots;
    private ClipPlayer m_entrance = null!;
    private PXText m_quantityText = null!;
    private CelebrationRewardTallyView? m_parentView;

    public static Node Build(string title)
    {
        var view = new CelebrationPanelItem();
        // The negative spacing makes neighbouring pictures overlap by 26.
        var images = Ui.Row(-26);
        for (var slot = 0; slot < ImageSlots; slot++)
            view.m_rewardImages.Add(images.AddChild(Kit.Icon(size: 62).Hidden()).Get<Image>()!);
        var panel = Ui.Page(
                images.At(Anchor.Top, 0, -Space.Medium),
                Kit.Banner("", 38)
                    .Into(out view.m_quantityText)
                    .FillWidth(Space.Medium)
                    .High(42)
                    .At(Anchor.Bottom, 0, 32),
                Kit.Tag(title).At(Anchor.Bottom, 0, 12)
            )
            .OnSurface(Looks.GoldFrame)
            .Hidden();
        // The clip itself shows the panel before scaling it up, so playing it is all that Show
        // needs to do.
        var clip = new Clip(ClipName, 0.25f).Show(panel).Scale(panel, (0, 0.4f), (0.25f, 1, Ease.Back));
        return Ui.Box(200, 152, panel)
            .OnSurface(Looks.Well with { Radius = 26 })
            .With(new ClipPlayer(clip), out view.m_entrance)
            .With(view);
    }

    public void Setup(
        CelebrationRewardTallyView? parentView,
        IReadOnlyList<string> rewardSpritePaths,
        int categoryTotal
    )
    {
        m_parentView = parentView;
        foreach (var slot in m_rewardImages)
            slot.Node.Active = false;
        // A picture that fails to load leaves no gap: the next one that arrives takes the free slot.
        foreach (var path in rewardSpritePaths)
            Plinkset.Find()?.Resources.LoadSprite(path, Fill);
        m_quantityText.SetText($"x{TextHelper.AddThousandsSeperators(categoryTotal)}");
    }

    private void Fill(bool success, Sprite? sprite)
    {
        // A load may finish after this view is gone, hence the Exists test. Pictures beyond the
        // four slots are dropped, so a category with six rewards shows the first four to arrive.
        if (!success || sprite is null || !Exists || m_filledSlots >= m_rewardImages.Count)
            return;
        var slot = m_rewardImages[m_filledSlots++];
        slot.Sprite = sprite;
        slot.Node.Active = true;
    }

    /// <summary>
    /// The tally moves on only from the clip's end callback, so panels open one after another.
    /// Without a parent the panel still opens, and nothing follows.
    /// </summary>
    public void Show() =>
        m_entrance.Play(
            ClipName,
            () =>
            {
                Sfx.Play(PXSoundEvents.EventKey.OnBetIncremented);
                m_parentView?.PlayNextAnimation();
            }
        );
}
