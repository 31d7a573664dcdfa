using Newtonsoft.Json;

namespace Plinkset.Game.Platform.Sound;

/// <summary>Banks of sound events. The shipped ones are in content/text/TovanSoundData.json.</summary>
public class TovanSoundData
{
    public const string mc_sDefaultBank = "Generic";
    public const string mc_sDefaultRemoteBank = mc_sDefaultBank;

    private TovanSoundBankData? m_bankInfo;

    public SoundBankDictionary soundBanks { get; init; } = new();

    /// <summary>Which banks are searched, in order; made on first use.</summary>
    [JsonIgnore]
    public TovanSoundBankData? bankInfo => m_bankInfo ??= InitializeSoundBankData();

    /// <summary>The shipped data is of the game's kind.</summary>
    public static TovanSoundData? LoadShipped() =>
        Engine.Resources.Text("TovanSoundData") is { } json ? JsonConvert.DeserializeObject<PXSoundData>(json) : null;

    /// <summary>From the first bank, in the order of the bank info, that has the key.</summary>
    public TovanSoundEvent? GetSoundEvent(string sKey)
    {
        var banks = bankInfo?.GetSoundBankInfo();
        if (banks is not { Count: > 0 })
        {
            Log.Error("No bank info");
            return null;
        }
        foreach (var name in banks.Keys)
        {
            if (string.IsNullOrEmpty(name))
                Log.Error("Null event Key");
            else if (!soundBanks.TryGetValue(name, out var bank))
                Log.Error($"Soundbanks does not contain bank {name}");
            else if (bank.soundEvents.TryGetValue(sKey, out var soundEvent))
                return soundEvent;
        }
        return null;
    }

    /// <summary>Data that plays other clips, chosen at random, with the timing and volume of this data's events.</summary>
    public T? BuildFromDictionary<T>(IReadOnlyDictionary<string, List<string>>? clipsByEvent)
        where T : TovanSoundData, new()
    {
        if (clipsByEvent is null)
        {
            Log.Error("Can't construct sound data from null dictionary");
            return null;
        }
        var bank = new TovanSoundBank { soundBankName = mc_sDefaultBank };
        foreach (var (key, paths) in clipsByEvent)
        {
            var model = GetSoundEvent(key);
            if (model is null)
                Log.Error($"null sound event: {key}");
            var soundEvent = new TovanSoundEvent
            {
                soundEventName = key,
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
        return new T { soundBanks = { [mc_sDefaultBank] = bank } };
    }

    protected virtual TovanSoundBankData InitializeSoundBankData() => new();
}

/// <summary>The game's sound data, which searches the game's banks.</summary>
public sealed class PXSoundData : TovanSoundData
{
    protected override TovanSoundBankData InitializeSoundBankData() => new PXSoundBankData();
}
