/*
 * Introduces a boss battle in an event popup. Open hands the battle and its asset bundle to the
 * base class, which calls back into Describe for the name, message and pictures.
 */
namespace Plinkset.Game.Lobby.Screens.DynamicViews;

public sealed partial class DynamicBattleRoyalePopupView : DynamicEventPopupView
{
    public const string TemplatePath = "Prefabs/Lobby/DynamicViews/DynamicBattleRoyalePopupView";

    public static DynamicBattleRoyalePopupView? Open(BattleRoyale battle) =>
        Open<DynamicBattleRoyalePopupView>(TemplatePath, battle, battle.m_assetBundle);

    protected override void Describe(GameEvent gameEvent)
    {
        // The cast holds because Open accepts nothing but a BattleRoyale.
        var battle = (BattleRoyale)gameEvent;
        Fill(
            battle.m_displayName,
            $"Team up with your club to defeat {LM.Text(battle.m_bossName)}!",
            battle.m_backgroundPath,
            battle.m_bossSprite
        );
    }

    [Template(TemplatePath)]
    private static Node Build(DynamicBattleRoyalePopupView view) => Build(view, "PX#Fight!");
}
