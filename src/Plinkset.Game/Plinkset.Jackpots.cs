/*
 * Gives access to the jackpot models and subscribes to jackpot messages as one of the loading
 * steps.
 */
namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public JackpotV3Events m_jackpotV3Events => Events.Get<JackpotV3Events>();
    public JackpotV3Messages m_jackpotV3Messages { get; set; } = null!;
    public JackpotV3Sets m_jackpotV3Sets => Events.Get<JackpotV3Sets>();

    private void AddJackpotRows(CreationTable table) =>
        table.Register(100, () => m_jackpotV3Messages = new JackpotV3Messages(m_stompManager));

    /// <summary>
    /// Reports success even when the feature is off and nothing was subscribed, so an inactive
    /// jackpot does not fail the load.
    /// </summary>
    private void SubscribeToJackpotChat(Action<bool>? onComplete)
    {
        if (m_jackpotV3Sets.IsFeatureActive())
            m_jackpotV3Messages.Subscribe();
        onComplete?.Invoke(true);
    }
}
