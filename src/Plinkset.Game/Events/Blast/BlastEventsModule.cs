using Plinkset.Game.Events.Blast.Screens;

namespace Plinkset.Game.Events.Blast;

public sealed class BlastEventsModule : GameEventModule<BlastEvents>
{
    /// <summary>The layout of its lobby banner; its events name it and its screens build it.</summary>
    public const string BannerTemplate = "Prefabs/Lobby/Banners/Badgemiddle";

    public override int Row => 88;

    protected override BlastEvents Create(Plinkset game) => new(game.m_eventKit, game.m_rewardGroups, game.m_inventory);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDBlastEvent, BlastEvent>(BlastEventSceneController.Open);
    }
}
