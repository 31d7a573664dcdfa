using Newtonsoft.Json;
using Plinkset.Game.Core.Settings;
using Plinkset.Game.Platform.Sound;

namespace Plinkset.Game;

/// <summary>
/// The first use of a serialiser costs a hundred times what later ones do. These rehearsals move that cost to spare
/// cores, while the title picture is up; their results are thrown away.
/// </summary>
public static class WarmUp
{
    /// <summary>
    /// The game's settings are the first JSON that a start reads, on the way to the title; set up here while the
    /// program opens its log and its backend, the serialiser then reads them at once. Needs no host.
    /// </summary>
    public static void StartSettings() => Task.Run(() => JsonConvert.DeserializeObject<TovanSettings>("{}"));

    public static void Start()
    {
        Host.Current.RunInBackground(() =>
            JsonConvert.DeserializeObject<BingoEnvironment>(JsonConvert.SerializeObject(new BingoEnvironment()))
        );
        if (Resources.Bytes("ReferenceData") is { } shipped)
            Host.Current.RunInBackground(() => SnapshotCodec.Decode<PXDataStoreModel>(shipped));
        // The sound controller reads its banks on the way to the sign-in, just after the start-up delay.
        if (Resources.Text("TovanSoundData") is { } sounds)
            Host.Current.RunInBackground(() => JsonConvert.DeserializeObject<PXSoundData>(sounds));
    }
}
