/*
 * Copies the player's id and balances out of the running game, Tokens becoming Cherries.
 */
namespace Plinkset.Tools.Chaos;

internal sealed record PlayerState(string Id, int Cherries, int Coins, int Xp)
{
    public static PlayerState Of(GameDriver game)
    {
        var user = game.Root.userController;
        return new(game.Root.GetUserID(), user.Tokens, user.Coins, user.Xp);
    }
}
