/*
 * Draws one cell of the set reward grid. Build makes the nodes, Setup fills in the icon, quantity
 * and level, and SetState then shows how far the player is with that reward. SetInvisible is the
 * alternative to both, for a cell that only pads out a row. The view works out no state itself:
 * PetSetRewardsWindow derives the flags from the set's level and passes them in.
 */
namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>One set level's reward: reached, waiting to be claimed, the one worked towards, or locked.</summary>
public sealed class PetSetRewardItemView : Behaviour
{
    private Image m_rewardIcon = null!;
    private PXText m_rewardQuantity = null!;
    private PXText m_levelText = null!;
    private PXText m_collectedText = null!;
    private Node m_completedHighlight = null!;
    private Node m_currentRewardHighlight = null!;
    private Node m_lockedHighlight = null!;
    private Node m_content = null!;
    private Surface m_background = null!;

    /// <summary>
    /// In both colour pairs the first entry is used for the edge and the second for the lip.
    /// </summary>
    private static readonly Color[] m_currentItemColor = [Palette.GoldTop, Palette.GoldBottom];
    private static readonly Color[] m_defaultItemColor = [Color.Hex(0xB48CFF), Color.Hex(0x3A1A80)];

    /// <summary>
    /// Returns the node for the layout; the caller picks up the view itself with Into. The current
    /// highlight is a sibling of the content, not a child, so fading or hiding the content does not
    /// affect it.
    /// </summary>
    public static Node Build()
    {
        var view = new PetSetRewardItemView();
        return Ui.Box(
                150,
                170,
                Ui.Page().OnSurface(Looks.GoldFrame with { Radius = 18 }).Into(out view.m_currentRewardHighlight),
                Ui.Page(
                        Kit.Heading("", 20).At(Anchor.Top, 0, -Space.Small).Into(out view.m_levelText),
                        Kit.Icon((string?)null, 70).Moved(0, 8).Into(out view.m_rewardIcon),
                        Kit.Number("", 24).At(Anchor.Bottom, 0, 30).Into(out view.m_rewardQuantity),
                        Kit.Caption("").At(Anchor.Bottom, 0, 8).Into(out view.m_collectedText),
                        Kit.Tick(40).At(Anchor.TopRight, 8, 8).Into(out view.m_completedHighlight),
                        Kit.Icon("icon/locked", 36).At(Anchor.TopRight, 6, 6).Into(out view.m_lockedHighlight)
                    )
                    .Into(out view.m_content)
            )
            .With(view.m_background = new Surface(Looks.Card))
            .With(view);
    }

    public void Setup(Sprite? rewardImage, string rewardQuantity, string levelText)
    {
        m_rewardIcon.Sprite = rewardImage;
        m_rewardQuantity.SetText(rewardQuantity, false);
        m_levelText.SetText(levelText, false);
    }

    /// <summary>
    /// The flags are applied independently, and the caller keeps them consistent. The collected
    /// text is set in every case but seen only when completed is true. Passing locked as false puts
    /// the content back to full opacity.
    /// </summary>
    public void SetState(bool completed, string collectedText, bool locked, bool current)
    {
        m_completedHighlight.Active = completed;
        m_collectedText.Node.Active = completed;
        m_collectedText.SetText(collectedText);
        m_lockedHighlight.Active = locked;
        m_content.Faded(locked ? 0.6f : 1);
        m_currentRewardHighlight.Active = current;
        SetDisplayColors(current);
    }

    /// <summary>The outline takes the first colour, the shadow under the item the second.</summary>
    public void SetDisplayColors(bool isCurrent)
    {
        var colors = isCurrent ? m_currentItemColor : m_defaultItemColor;
        m_background.Look = Looks.Card with { Edge = colors[0], EdgeBottom = null, Lip = colors[1], LipHeight = 4 };
    }

    /// <summary>
    /// Clears the background and hides the contents but leaves the tile's own node active, so that
    /// it can hold its place in the row. SetState does not undo this.
    /// </summary>
    public void SetInvisible()
    {
        m_background.Color = new Color(0, 0, 0, 0);
        m_content.Active = false;
        m_currentRewardHighlight.Active = false;
    }
}
