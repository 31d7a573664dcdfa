/*
 * Draws a pressable tab that holds a lit and an unlit face and shows one of them at a time. A
 * press only reports the tab to the callback given in Setup; the owner answers by calling
 * SetSelected on its tabs.
 */
namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>A tab of the leaderboard window: a board's, or the ranks or rewards page's.</summary>
public sealed class LeaderboardTabView : Behaviour
{
    private Node m_selectedTabImage = null!;
    private Node m_unselectedTabImage = null!;
    private PXText m_tabText = null!;
    private Action<LeaderboardTabView>? m_onTabSelected;

    /// <summary>
    /// Read from the lit face itself, so there is no separate flag that could disagree with what is
    /// shown.
    /// </summary>
    public bool IsSelected => m_selectedTabImage.Active;

    public static Node Build(out LeaderboardTabView tab)
    {
        var view = tab = new LeaderboardTabView();
        var face = Ui.Layers(
                Kit.Shape(TabStrip.LitLook).Fill().Into(out view.m_selectedTabImage),
                Kit.Shape(TabStrip.UnlitLook).Fill().Into(out view.m_unselectedTabImage),
                Ui.Row(Space.None, Kit.Heading("", 21).Into(out view.m_tabText))
                    .Padded(new Insets(Space.Medium, 0, Space.Medium, 2))
            )
            .AtLeast(120)
            .High(42);
        var node = Kit.Pressable(face, view.OnTabSelected).With(view);
        // Sets the faces and text colours to match an unselected tab, since both faces are built
        // visible.
        view.SetSelected(false);
        return node;
    }

    public void Setup(string? text, Action<LeaderboardTabView> onTabSelected, bool localize = false)
    {
        // Text that LM recognises as a key is localized even when the caller did not ask for it.
        m_tabText.SetText(text, localize || LM.IsKey(text));
        m_onTabSelected = onTabSelected;
    }

    public void SetSelected(bool selected)
    {
        m_selectedTabImage.Active = selected;
        m_unselectedTabImage.Active = !selected;
        m_tabText.SetOutlineColor(selected ? TabStrip.LitLook.Lip : Palette.Ink);
        m_tabText.SetColor(selected ? Color.White : Palette.Lilac);
    }

    public void OnTabSelected() => m_onTabSelected?.Invoke(this);
}
