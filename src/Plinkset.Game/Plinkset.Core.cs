namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public TovanProfiler profiler { get; } = new();
    public PXTimerController timerController { get; private set; } = null!;

    public BingoEnvironment BingoEnvironment => (BingoEnvironment)m_environment;

    protected override CasualEnvironment CreateEnvironment() =>
        TovanEnvironment.LoadCurrent<BingoEnvironment>(Backend)
        ?? throw new InvalidOperationException($"The environment '{TovanEnvironment.CurrentName()}' has no settings.");

    void AddCoreRows(CreationTable table)
    {
        table.Register(25, () => timerController = new PXTimerController());
    }
}
