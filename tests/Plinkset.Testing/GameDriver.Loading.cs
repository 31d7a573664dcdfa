namespace Plinkset.Testing;

public sealed partial class GameDriver
{
    /// <summary>Takes a game that was just launched, or has logged out, to the end of loading.</summary>
    public void FinishLoading()
    {
        WaitUntil(() =>
            Game.Plinkset.Find() is { } root && root.IsInitialized() && root.m_casualContentLoader.IsGameReady()
        );
        Reload();
    }

    /// <summary>Runs the network load again, which brings in what <see cref="ServerData"/> changed.</summary>
    public void Reload()
    {
        Root.UpdateRemoteData();
        WaitUntil(Root.IsGameReady);
    }

    /// <summary>The reference data that the backend serves.</summary>
    public ServerData ServerData => World.Data;

    /// <summary>Lets the failures of a load without a backend pass.</summary>
    public void ExpectOfflineErrors()
    {
        ExpectError("No server time");
        ExpectError("loading function failed");
    }
}
