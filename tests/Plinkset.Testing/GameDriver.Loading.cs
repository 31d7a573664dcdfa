namespace Plinkset.Testing;

public sealed partial class GameDriver
{
    /// <summary>Takes a game that was just launched, or has logged out, to the end of loading.</summary>
    public void FinishLoading()
    {
        WaitUntil(() => Game.Plinkset.Find()?.m_casualContentLoader.IsGameReady() == true);
        Root.UpdateRemoteData();
        WaitUntil(Root.IsGameReady);
    }
}
