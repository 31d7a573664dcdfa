using Newtonsoft.Json;

namespace Plinkset.Game.Platform.Sound;

/// <summary>Banks of sound events. The shipped ones are in content/text/TovanSoundData.json.</summary>
public sealed class TovanSoundData
{
    public const string mc_sDefaultBank = "Generic";

    public Dictionary<string, TovanSoundBank> soundBanks { get; init; } = [];

    public static TovanSoundData? LoadShipped() =>
        Engine.Resources.Text("TovanSoundData") is { } json
            ? JsonConvert.DeserializeObject<TovanSoundData>(json)
            : null;

    /// <summary>From the first bank that has the key.</summary>
    public TovanSoundEvent? GetSoundEvent(string sKey)
    {
        foreach (var bank in soundBanks.Values)
        {
            if (bank.soundEvents.TryGetValue(sKey, out var soundEvent))
                return soundEvent;
        }
        return null;
    }

    /// <summary>Data that plays other clips, chosen at random, with the timing and volume of this data's events.</summary>
    public TovanSoundData BuildFromDictionary(IReadOnlyDictionary<string, List<string>> clipsByEvent)
    {
        var bank = new TovanSoundBank();
        foreach (var (key, paths) in clipsByEvent)
        {
            var model = GetSoundEvent(key);
            if (model is null)
                Log.Error($"null sound event: {key}");
            var soundEvent = new TovanSoundEvent
            {
                sounds =
                [
                    .. paths
                        .Where(path => !string.IsNullOrEmpty(path))
                        .Select(path => new TovanSound { audioPath = path }),
                ],
                playbackType = TovanSoundPlaybackType.Random,
                loops = model?.loops ?? false,
                volume = model?.volume ?? 1,
                delay = model?.delay ?? 0,
            };
            if (soundEvent.sounds.Count > 0)
                bank.soundEvents[key] = soundEvent;
        }
        return new TovanSoundData { soundBanks = { [mc_sDefaultBank] = bank } };
    }
}
