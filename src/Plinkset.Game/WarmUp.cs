using Newtonsoft.Json;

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
    }
}
