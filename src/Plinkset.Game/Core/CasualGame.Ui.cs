namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public CasualSceneManager m_sceneManager { get; set; } = null!;
    public TovanAnim m_tovanAnim { get; set; } = null!;

    // A window opened during loading would go with the loading scene, unread.
    private string? m_pendingNotice;

    protected virtual CasualSceneManager CreateSceneManager() => new();

    protected bool HasPendingNotice => m_pendingNotice is not null;

    /// <summary>Shows a notice that came up while loading; the caller waits until the lobby is there to hold it.</summary>
    protected void ShowPendingNotice()
    {
        if (m_pendingNotice is null)
            return;
        GenericWindowView.ShowMessage(m_pendingNotice, "icon/floppy-disk");
        m_pendingNotice = null;
    }

    protected virtual void CheckForEscapeKey()
    {
        if (Host.Current.Input.BackPressed)
            m_sceneManager.m_ActiveSceneController?.HandleBackButtonPress();
    }

    private void AddUiRows(CreationTable table)
    {
        table.Register(
            24,
            () =>
            {
                m_sceneManager = CreateSceneManager();
                m_sceneManager.SetParentGame(this);
                return m_sceneManager;
            }
        );
        table.Register(25, () => m_tovanAnim = new TovanAnim());
    }
}
