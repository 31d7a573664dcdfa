/*
 * Forwards each question to the static methods of LostPlayerQuestion, so that TovanAuth knows only
 * the interface and no screen.
 */
namespace Plinkset.Game.Net.SignIn.Screens;

/// <summary>Puts each question of the sign-in on screen.</summary>
public sealed class LostPlayerQuestions : ILostPlayerQuestions
{
    public void AskAboutFile(string file, bool isKey, Action onNewPlayer) =>
        LostPlayerQuestion.AskAboutFile(file, isKey, onNewPlayer);

    public void AskAboutServer(string userId, Action onNewPlayer) =>
        LostPlayerQuestion.AskAboutServer(userId, onNewPlayer);
}
