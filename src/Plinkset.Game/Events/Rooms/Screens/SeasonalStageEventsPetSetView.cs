using Plinkset.Game.Progression.Pets.Screens;

namespace Plinkset.Game.Events.Rooms.Screens;

/// <summary>The pets that the season features; a card leads to its set in the pet collection.</summary>
public sealed class SeasonalStageEventsPetSetView : Behaviour
{
    private const int m_maxVisiblePetViewItems = 5;
    private const float CardScale = 0.72f;
    private const float m_percentageOfAvailableSpaceForSpacing = 0.25f;
    private const float m_maxSpacing = 48;
    private const float Padding = Space.Large;

    private bool m_spacingPending;

    private readonly List<PetViewItem> m_petViewItems = [];
    private PXText m_titleText = null!;
    private Node m_contentLayoutGroup = null!;
    private SeasonalStageEventsViewController m_eventViewController = null!;

    public IReadOnlyList<PetViewItem> Cards => m_petViewItems;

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

    public void Setup(PetSet? petSet)
    {
        m_contentLayoutGroup.DestroyChildren();
        m_petViewItems.Clear();
        m_titleText.Node.Active = petSet is not null;
        Node.Active = petSet is not null;
        if (petSet is null)
            return;
        m_titleText.SetText(petSet.SetName);
        foreach (var pet in petSet.GetPets().Take(m_maxVisiblePetViewItems))
        {
            var holder = m_contentLayoutGroup.AddChild(Ui.Box(CardScale * 184, CardScale * 252));
            var card = PetViewItem.Create(holder, OnPetViewItemClick);
            holder.Children[0].Scaled(CardScale);
            card.Setup(pet);
            m_petViewItems.Add(card);
        }
        m_spacingPending = true;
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

    public void OnPetViewItemClick(PetItem pet) => m_eventViewController.OnPetItemViewItemClick(pet);
}
