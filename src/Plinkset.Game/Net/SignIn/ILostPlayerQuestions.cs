namespace Plinkset.Game.Net.SignIn;

/// <summary>Asks the player before the game signs in as somebody new in place of a player that it cannot reach.</summary>
public interface ILostPlayerQuestions
{
    /// <param name="file">The credential that could not be read, or the key that it was locked with.</param>
    void AskAboutFile(string file, bool isKey, Action onNewPlayer);

    void AskAboutServer(string userId, Action onNewPlayer);
}
