/*
 * Creates the gacha boxes and chest items through the creation table, while the minigames come
 * from the event registry; row 40 needs the segments and profiler of rows 38 and 37.
 */
namespace Plinkset.Game.Core;

public partial class CasualGame
{
    // Qualified, because the bare name is the feature's namespace.
    public Minigames.Shell.Minigames m_minigames => Events.Get<Minigames.Shell.Minigames>();
    public GachaBoxes m_gachaBoxes { get; set; } = null!;
    public ChestItems m_chestItems { get; set; } = null!;

    private void AddMinigameRows(CreationTable table)
    {
        table.Register(40, () => m_gachaBoxes = new(this, m_dataStoreController, m_userSegments, m_userProfiler));
        table.Register(98, () => m_chestItems = new(m_dataStoreController, this));
    }
}
