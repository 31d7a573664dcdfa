using Newtonsoft.Json;
using Plinkset.Game.Platform.Sound;

namespace Plinkset.Game;

/// <summary>
/// The first use of a serialiser costs a hundred times what later ones do. These rehearsals move that cost to spare
/// cores, while the title picture is up; their results are thrown away.
/// </summary>
public static class WarmUp
{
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
