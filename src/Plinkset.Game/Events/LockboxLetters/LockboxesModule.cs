/*
 * Plugs the lockbox events into the game. It creates their depot from the game's shared services,
 * ties the lockbox record and event types to the scene and the banner popup that open for them,
 * and as a reward converter hands item names on to the depot.
 */
using Plinkset.Game.Events.LockboxLetters.Screens;
using Plinkset.Game.Lobby.Screens.DynamicViews;

namespace Plinkset.Game.Events.LockboxLetters;

public sealed class LockboxesModule : GameEventModule<Lockboxes>, IRewardConverter
{
    /// <summary>The layout of its lobby banner; its events name it and its screens build it.</summary>
    public const string BannerTemplate = "Prefabs/Lobby/Banners/LockBoxEventBanner";

    public override int Row => 74;

    protected override Lockboxes Create(Plinkset game) =>
        new(game.m_eventKit, game.m_inventory, game.m_rewardGroups, game.m_goalEvents, game.m_casualInbox);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDLockbox, Lockbox>(LockBoxSceneController.Open);
    }

    public override void AddBannerPopups(LobbyBannerNavController banners) =>
        banners.AddPopup<RDLockbox, Lockbox>(lockbox => DynamicLockBoxEventPopupView.Open(lockbox));

    /// <summary>
    /// Callers can pass names of any kind, since the depot returns whatever it does not convert.
    /// </summary>
    public string GetConvertedReward(string itemName) => Depot.GetConvertedReward(itemName);
}
