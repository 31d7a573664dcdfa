namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public Device m_tovanDevice { get; private set; } = null!;
    public CasualEnvironment m_environment { get; private set; } = null!;
    public TovanAdjust m_adjust { get; private set; } = null!;
    public Features m_features { get; private set; } = null!;
    public GameSettings m_gameSettings { get; private set; } = null!;

    protected abstract CasualEnvironment CreateEnvironment();

    protected abstract TovanAdjust CreateAdjust();

    void AddCoreRows(CreationTable table)
    {
        table.Build(2, () => m_tovanDevice = new Device(Services.Device));
        table.Build(
            3,
            () =>
            {
                m_environment = CreateEnvironment();
                m_adjust = CreateAdjust();
            }
        );
    }
}
