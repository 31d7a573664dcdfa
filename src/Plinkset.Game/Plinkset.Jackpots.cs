namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public JackpotV3Events m_jackpotV3Events => Events.Get<JackpotV3Events>();
    public JackpotV3Messages m_jackpotV3Messages { get; private set; } = null!;
    public JackpotV3Sets m_jackpotV3Sets { get; private set; } = null!;

    private void AddJackpotRows(CreationTable table)
    {
        table.Register(100, () => m_jackpotV3Messages = new JackpotV3Messages(m_stompManager));
        table.Register(
            101,
            () =>
            {
                m_jackpotV3Sets = new(
                    m_dataStoreController,
                    m_inventory,
                    m_features,
                    m_gameSettings,
                    m_jackpotV3Messages,
                    m_jackpotV3Events
                );
                const string Toaster = JackpotV3Sets.JACKPOT_EPIC_TOASTER_REFERENCE;
                m_jackpotV3Sets.EpicJackpotWon += () => m_toasterManager.ShowToaster(Toaster, Toaster);
                return m_jackpotV3Sets;
            }
        );
    }

    private void SubscribeToJackpotChat(Action<bool> onComplete)
    {
        if (m_jackpotV3Sets.IsFeatureActive())
            m_jackpotV3Messages.Subscribe();
        onComplete(true);
    }
}
