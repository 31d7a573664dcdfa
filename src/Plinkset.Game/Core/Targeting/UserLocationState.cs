/*
 * Names the places that UserProfiler stacks to track where the player is.
 */
namespace Plinkset.Game.Core.Targeting;

public enum UserLocationState
{
    Unset,
    LobbyFirstLogin,
    Lobby,
    CherryShopOpen,
    CoinShopOpen,
    CherryStoreTabChange,
    CoinStoreTabChange,
    StoreClose,
    StageOpen,
    StageClose,
    StageAfterGame,
}
