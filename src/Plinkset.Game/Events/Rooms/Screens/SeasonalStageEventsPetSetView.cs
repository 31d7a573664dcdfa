using Plinkset.Game.Progression.Pets.Screens;

namespace Plinkset.Game.Events.Rooms.Screens;

/// <summary>The pets that the season features; a card leads to its set in the pet collection.</summary>
public sealed class SeasonalStageEventsPetSetView : PetSetViewBase
{
    private const float CardScale = 0.72f;
    private const float m_percentageOfAvailableSpaceForSpacing = 0.25f;
    private const float m_maxSpacing = 48;
    private const float Padding = Space.Large;

    private bool m_spacingPending;

    private Node m_contentLayoutGroup = null!;
    private SeasonalStageEventsViewController m_eventViewController = null!;

    public static Node Build(SeasonalStageEventsViewController parent)
    {
        var view = new SeasonalStageEventsPetSetView { m_eventViewController = parent };
        return Ui.Column(
                Space.Tiny,
                Kit.Heading("", 24).Into(out view.m_titleText),
                Ui.Row(Space.Medium).Into(out view.m_contentLayoutGroup)
            )
            .Padded(Padding, Space.Small)
            .OnSurface(Looks.Panel)
            .With(view);
    }

    /// <summary>The season's featured set, or none: then neither cards nor title show.</summary>
    public void Setup(PetSet? petSet)
    {
        m_petViewItemParent = m_contentLayoutGroup;
        m_contentLayoutGroup.DestroyChildren();
        m_activePetSetIndex = 0;
        Setup(petSet is null ? [] : [petSet]);
        m_titleText.Node.Active = petSet is not null;
        Node.Active = petSet is not null;
        if (petSet is null)
            return;
        m_titleText.SetText(petSet.SetName);
        SetupPetViewItems();
        m_spacingPending = true;
    }

    // Cards are shrunk to the strip, each in a holder of its shrunk size so that the row spaces them.
    protected override PetViewItem CreatePetViewItem()
    {
        var holder = m_contentLayoutGroup.AddChild(Ui.Box(CardScale * 184, CardScale * 252));
        var card = PetViewItem.Create(holder, this);
        holder.Children[0].Scaled(CardScale);
        return card;
    }

    /// <summary>Spreads a few cards over the room the season leaves them, never further apart than a limit.</summary>
    public static float PetViewSpacing(float cardWidth, int cards, float width, float padding)
    {
        if (cards < 2)
            return 0;
        var free = width - cardWidth * cards - padding;
        var cap = MathF.Min(m_percentageOfAvailableSpaceForSpacing * free, m_maxSpacing);
        return Math.Clamp(free / (cards - 1), 0, MathF.Max(cap, 0));
    }

    public void AdjustPetViewSpacing()
    {
        if (Node.Parent is not { } parent || m_petViewItems.Count == 0 || parent.Rect.Width <= 0)
            return;
        m_spacingPending = false;
        var spacing = PetViewSpacing(CardScale * 184, m_petViewItems.Count, parent.Rect.Width, 2 * Padding);
        m_contentLayoutGroup.Get<RowLayout>()?.Spacing = spacing;
    }

    // The width to spread over is known once the season's column has been laid out.
    protected override void OnUpdate()
    {
        if (m_spacingPending)
            AdjustPetViewSpacing();
    }

    public override void OnPetViewItemClick(PetItem pet) => m_eventViewController.OnPetItemViewItemClick(pet);
}
