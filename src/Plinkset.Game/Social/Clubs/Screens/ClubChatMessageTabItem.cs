namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>One ready-made line, lit and ticked while it is the chosen one.</summary>
public sealed class ClubChatMessageTabItem : Behaviour
{
    private Node m_checkmark = null!;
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
        var view = new ClubChatMessageTabItem { m_parentView = parentView, m_itemIndex = itemIndex };
        var text = Kit.Body("", 20).LeftAligned().Growing().Into(out PXText label);
        label.SetText(cannedMessage, false);
        Kit.ListRow(text, Kit.Tick(30).Into(out view.m_checkmark))
            .Named("Line " + itemIndex)
            .With(new PXUIButton(view.OnMessageSelected))
            .With(view);
        view.m_checkmark.Active = false;
        return view;
    }

    public void OnMessageSelected() => m_parentView?.SelectCannedMessage(m_itemIndex);

    public void SelectMessage()
    {
        m_isSelected = true;
        m_checkmark.Active = true;
        Node.Set<Surface>(surface => surface.Look = Looks.Glossy(ButtonColor.Purple, 14) with { Shadow = 0 });
        Sfx.Play(Platform.Sound.PXSoundEvents.EventKey.OnButtonClick);
    }

    public void ClearSelection()
    {
        m_isSelected = false;
        m_checkmark.Active = false;
        Node.Set<Surface>(surface => surface.Look = Looks.Well);
    }
}
