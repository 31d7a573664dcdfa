/*
 * Draws one row of ready-made text and reports taps on it by index. A tap does not light the row
 * by itself: it goes to the parent selection view, and the row changes only when SelectMessage or
 * ClearSelection is called on it. Build makes the nodes and the clip player first and calls Setup
 * last, because Setup writes to the text and the tick.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>One ready-made line, lit while it is the chosen one; the window keeps its tick hidden.</summary>
public sealed class ClubChatMessageTabItem : Behaviour
{
    public const string m_itemSelectedAnim = "ClubChatItemSelected";
    public const string m_itemDeselectedAnim = "ClubChatItemDeselected";
    private const float PopSeconds = 0.2f;

    private Node m_checkmark = null!;
    private PXText m_cannedMessageText = null!;
    private string m_cannedMessage = "";
    private ClipPlayer m_itemAnimator = null!;
    private bool m_isSelected;
    private int m_itemIndex;
    private ClubChatMessageSelectionView? m_parentView;

    public bool IsSelected => m_isSelected;

    public static ClubChatMessageTabItem Build(
        ClubChatMessageSelectionView parentView,
        string cannedMessage,
        int itemIndex
    )
    {
        var view = new ClubChatMessageTabItem();
        var text = Kit.Body("", 20).LeftAligned().Growing().Into(out view.m_cannedMessageText);
        var row = Kit.ListRow(text, Kit.Tick(30).Into(out view.m_checkmark))
            .Named("Line " + itemIndex)
            .With(new PXUIButton(view.OnMessageSelected))
            .With(view);
        // The clips scale the row node itself, so they can be made only once the chain above has
        // produced it.
        row.With(view.m_itemAnimator = SelectionClips(row));
        view.Setup(parentView, cannedMessage, itemIndex);
        return view;
    }

    public void Setup(ClubChatMessageSelectionView parentView, string cannedMessage, int itemIndex)
    {
        (m_parentView, m_cannedMessage, m_itemIndex) = (parentView, cannedMessage, itemIndex);
        m_cannedMessageText.SetText(m_cannedMessage, false);
        m_checkmark.Active = false;
    }

    /// <summary>A row of the window swells when chosen and gives a little when let go.</summary>
    public static ClipPlayer SelectionClips(Node row) =>
        new(
            new Clip(m_itemSelectedAnim, PopSeconds).Scale(
                row,
                (0, 1),
                (PopSeconds * 0.4f, 1.05f, Ease.Out),
                (PopSeconds, 1, Ease.Smooth)
            ),
            new Clip(m_itemDeselectedAnim, PopSeconds).Scale(
                row,
                (0, 1),
                (PopSeconds * 0.4f, 0.96f, Ease.Out),
                (PopSeconds, 1, Ease.Smooth)
            )
        );

    /// <summary>
    /// Hands back the index given to Setup and changes nothing here, which leaves the choice
    /// between rows to the parent.
    /// </summary>
    public void OnMessageSelected() => m_parentView?.SelectCannedMessage(m_itemIndex);

    /// <summary>
    /// Does not call the parent, so the parent can call it without a loop. A repeated call plays
    /// the clip and the click again.
    /// </summary>
    public void SelectMessage()
    {
        m_isSelected = true;
        m_itemAnimator.Play(m_itemSelectedAnim);
        Node.Set<Surface>(surface => surface.Look = Looks.Glossy(ButtonColor.Purple, 14) with { Shadow = 0 });
        Sfx.Play(Platform.Sound.PXSoundEvents.EventKey.OnButtonClick);
    }

    /// <summary>
    /// Makes no sound, so moving the choice from one row to another clicks once.
    /// </summary>
    public void ClearSelection()
    {
        m_isSelected = false;
        m_itemAnimator.Play(m_itemDeselectedAnim);
        Node.Set<Surface>(surface => surface.Look = Looks.Well);
    }
}
