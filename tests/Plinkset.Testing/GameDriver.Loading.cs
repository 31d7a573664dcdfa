using Plinkset.Game.RefData.Records.Targeting;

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

    /// <summary>Runs the network load again, which brings in the records that a test has changed.</summary>
    public void Reload()
    {
        Root.UpdateRemoteData();
        WaitUntil(Root.IsGameReady);
    }

    /// <summary>Changes a game setting on the server, for the next load.</summary>
    public void PutSetting(string key, object value) =>
        this.PutRecords(new RDGameSetting { reference = key, value = $"{value}" });

    /// <summary>Turns a feature switch on the server, for the next load.</summary>
    public void PutFeature(string key, bool isOn = true) =>
        this.PutRecords(new RDFeature { reference = key, enabled = isOn });

    /// <summary>Lets the failures of a load without a backend pass.</summary>
    public void ExpectOfflineErrors()
    {
        ExpectError("Not Authenticated");
        ExpectError("No server time");
        ExpectError("loading function failed");
    }
}
