namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The chat's lines above an input bar of their own, moved up out of the way of a soft keyboard.</summary>
public sealed class ClubChatReduxMessageAreaView : ClubChatMessageAreaView
{
    private const float KeyboardMargin = 50;

    public Node m_messageArea = null!;
    public Node m_inputBar = null!;

    private float m_messageAreaYAnchor;
    private float m_messageAreaStartHeight;

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        if (!Exists)
            return;
        m_messageAreaYAnchor = BottomOffset;
        m_messageAreaStartHeight = m_messageArea.Rect.Height;
    }

    public override void OnChatDisconnected()
    {
        m_inputBar.Active = false;
        base.OnChatDisconnected();
    }

    /// <param name="keyboardHeight">In pixels, as the device measures it.</param>
    public void AdjustMessageArea(bool keyboardShouldOpen, float keyboardHeight, bool debugEditorKeyboard)
    {
        if (keyboardShouldOpen)
        {
            if (debugEditorKeyboard && keyboardHeight > m_messageAreaStartHeight)
                m_messageArea.Active = false;
            SetBottomOffset(keyboardHeight / Screen.PixelSize.Y * Node.Rect.Height - KeyboardMargin);
            return;
        }
        SetBottomOffset(m_messageAreaYAnchor);
        if (debugEditorKeyboard)
            m_messageArea.Active = true;
    }

    // The area fills its parent from the top; only the gap below it changes.
    private float BottomOffset => -m_messageArea.Size.Y;

    private void SetBottomOffset(float bottom) => m_messageArea.FillHeight(0, bottom);
}
