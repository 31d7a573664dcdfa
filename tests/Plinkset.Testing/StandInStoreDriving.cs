using Plinkset.StandIns.Store;

namespace Plinkset.Testing;

/// <summary>Answers the stand-in store's dialog as a player would.</summary>
public static class StandInStoreDriving
{
    public static LocalStore Store(this GameDriver game) => (LocalStore)game.Services.StorePurchasing;

    /// <summary>Waits for the store's dialog and pays: "Get", "Cancel", or "Fail", which the dialog then offers.</summary>
    public static void AnswerStore(this GameDriver game, string answer = "Get")
    {
        game.Store().OffersFailure |= answer == "Fail";
        game.WaitForText(LocalStore.Title);
        game.Tap(answer);
    }
}
