namespace Plinkset.Game.Net.SignIn.Screens;

/// <summary>
/// Asked before the game signs in as somebody new in place of a player it cannot reach, because the old player's
/// account and progress would never be reached again. It stands above every scene, since it comes before the first.
/// </summary>
public sealed partial class LostPlayerQuestion : Behaviour
{
    private Action? m_onNewPlayer;

    public static bool IsUp() =>
        Host.Current.Scenes.Persistent.FindAll<LostPlayerQuestion>().Any(question => question.Exists);

    /// <param name="file">The credential that could not be read, or the key that it was locked with.</param>
    public static void AskAboutFile(string file, bool isKey, Action onNewPlayer)
    {
        var problem = isKey
            ? $"The key file {file} is missing or damaged, so the sign-in file that it locks cannot be read, and this computer cannot reach your player."
            : $"The sign-in file {file} is damaged, and so is its spare copy, so this computer cannot reach your player.";
        Ask(
            problem,
            "Quit to put the files back first, or start as a new player: the unreadable files are then kept beside the new ones, under names that end in \".damaged\".",
            file,
            onNewPlayer
        );
    }

    public static void AskAboutServer(string userId, Action onNewPlayer) =>
        Ask(
            $"The server no longer knows your player {userId}: its database may have been removed or replaced.",
            "Quit to put the database back first, or start as a new player.",
            userId,
            onNewPlayer
        );

    private static void Ask(string problem, string choice, string subject, Action onNewPlayer)
    {
        Log.Warning($"Cannot reach the player of {subject}; asking whether to start as a new player");
        var question = new LostPlayerQuestion { m_onNewPlayer = onNewPlayer };
        Host.Current.Scenes.Persistent.AddChild(Build(question, problem, choice).With(question));
    }

    protected override void OnUpdate()
    {
        if (Host.Current.Input.ConsumeBack())
            Quit();
    }

    private void StartAsNewPlayer()
    {
        Log.Warning("The player chose to start as a new player");
        Close();
        m_onNewPlayer?.Invoke();
    }

    private void Quit()
    {
        Close();
        Host.Current.Quit();
    }

    private void Close()
    {
        Node.Active = false;
        Node.Destroy();
    }
}
