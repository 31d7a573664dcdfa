namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public ExtraCallsPriceTiers extraCallsPriceTiers { get; private set; } = null!;
}
