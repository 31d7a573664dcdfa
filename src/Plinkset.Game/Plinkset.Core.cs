namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public TovanProfiler profiler { get; } = new();
    public TovanObjectPoolController tovanObjectPoolController { get; private set; } = null!;
    public PXTimerController timerController { get; private set; } = null!;

    public BingoEnvironment BingoEnvironment => (BingoEnvironment)m_environment;

    protected override CasualEnvironment CreateEnvironment() =>
        TovanEnvironment.LoadCurrent<BingoEnvironment>(Backend)
        ?? throw new InvalidOperationException($"The environment '{TovanEnvironment.CurrentName()}' has no settings.");

    protected override TovanAdjust CreateAdjust() => new PXAdjust(Services.Attribution, BingoEnvironment.attribution);

    void AddCoreRows(CreationTable table)
    {
        table.Register(24, () => tovanObjectPoolController = new TovanObjectPoolController());
        table.Register(25, () => timerController = new PXTimerController());
    }
}
