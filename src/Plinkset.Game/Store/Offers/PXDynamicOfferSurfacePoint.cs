namespace Plinkset.Game.Store.Offers;

/// <summary>The places where a sale may pop up. Records name them by number.</summary>
public enum PXDynamicOfferSurfacePoint
{
    Invalid = 0,
    LobbyFirstLogin_Deprecated = 1,
    Lobby = 2,
    CardSelect = 3,
    CardSelectAfterGame = 4,
    GoalEvent = 5,
    Gacha = 6,
    Pets = 7,
    ClubHomePage = 8,
    StoreClosedWithoutPurchase = 9,
    LobbyAfterOneRound = 10,
}
