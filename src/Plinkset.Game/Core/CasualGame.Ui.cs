namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public CasualSceneManager m_sceneManager { get; private set; } = null!;
    public TovanAnim m_tovanAnim { get; private set; } = null!;

    protected virtual CasualSceneManager CreateSceneManager() => new();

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
