namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public PXDataStoreController dataStoreController => (PXDataStoreController)m_dataStoreController;
}
