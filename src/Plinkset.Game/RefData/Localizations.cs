/*
 * Holds the chosen language and turns references into text from the localization depot.
 * LoadContent settles the language from the preferences or the device, while OnDataUpdated indexes
 * the records by their English text. TranslateString depends on both, reading the active language
 * and, when a reference finds no record directly, that index.
 */
using static Plinkset.Game.RefData.Records.Presentation.RDLocalization;

namespace Plinkset.Game.RefData;

/// <summary>The active language and the translated texts.</summary>
public sealed class Localizations(DataStoreController controller) : DepotController<RDLocalization>(controller)
{
    private const string mc_playerPrefsKey = "com.tovan.framework.selected_culture_i";
    private const string mc_playerPrefsLegacyKey = "com.tovan.framework.selected_culture";

    // In the order of LanguageKey.
    private static readonly (string Code, string EnglishName)[] Cultures =
    [
        ("en", "English"),
        ("de", "German"),
        ("es", "Spanish"),
        ("fr", "French"),
        ("it", "Italian"),
        ("ja", "Japanese"),
        ("ko", "Korean"),
        ("pt", "Portuguese"),
        ("ru", "Russian"),
        ("tr", "Turkish"),
        ("zh-TW", "ChineseTraditional"),
        ("zh-CN", "ChineseSimplified"),
    ];

    private readonly Dictionary<string, string> legacyToReferenceMap = [];

    public LanguageKey activeLanguage { get; private set; }

    /// <summary>The English name of the device's language.</summary>
    public static string DeviceLanguage =>
        GetSystemLanguage() is var code && Array.Find(Cultures, culture => culture.Code == code).EnglishName is { } name
            ? name
            : "Unknown";

    /// <summary>
    /// An unknown or null code gives index -1, which Max lifts to 0, the first culture; "zh-CN"
    /// gives 11. The cast works only while the table keeps the order of the enum.
    /// </summary>
    public static LanguageKey GetLanguageFromCode(string? cultureCode) =>
        (LanguageKey)Math.Max(0, Array.FindIndex(Cultures, culture => culture.Code == cultureCode));

    public static string GetSystemLanguage()
    {
        var code = CasualGame.Get().Services.Device.Language;
        if (code.Length == 0)
        {
            Log.Warning("The system language of this application is Unknown");
            return "Unknown";
        }
        // A bare "zh" is not in the table, so the country decides the script: TW, HK and MO take
        // "zh-TW", any other country "zh-CN".
        if (code == "zh")
            return CasualGame.Get().Services.Device.Country is "TW" or "HK" or "MO" ? "zh-TW" : "zh-CN";
        if (Cultures.Any(culture => culture.Code == code))
            return code;
        Log.Warning("A system language of this application is could not be found!");
        return "System Language not found!";
    }

    public override bool LoadContent()
    {
        // Saving what was just read moves a legacy or device choice into the integer preference,
        // which decides on later starts.
        SetCurrentLanguage(GetCurrentLanguage());
        return true;
    }

    public override void OnDataUpdated()
    {
        // Entries are added or overwritten and none are removed; when two records share an English
        // text, the later one wins.
        foreach (var record in GetDepot().GetDocuments())
        {
            if (TextOf(record, LanguageKey.English) is { } english)
                legacyToReferenceMap[LM.KeyMarker + english] = record.reference ?? "";
        }
    }

    /// <summary>
    /// The integer preference comes first, then the legacy culture code, then the device's
    /// language. The last two pass through GetLanguageFromCode, so unrecognized text ends as the
    /// first culture.
    /// </summary>
    public LanguageKey GetCurrentLanguage() =>
        Prefs.Has(mc_playerPrefsKey)
            ? (LanguageKey)Prefs.GetInt(mc_playerPrefsKey)
            : GetLanguageFromCode(
                Prefs.Has(mc_playerPrefsLegacyKey) ? Prefs.GetString(mc_playerPrefsLegacyKey) : GetSystemLanguage()
            );

    public void SetCurrentLanguage(LanguageKey langKey)
    {
        activeLanguage = langKey;
        Prefs.SetInt(mc_playerPrefsKey, (int)langKey);
    }

    public string GetCultureCode() => Cultures.ElementAtOrDefault((int)activeLanguage).Code ?? "en";

    /// <summary>Translates a record's reference, or a key made of "PX#" and a record's English text.</summary>
    public string TranslateString(string? reference, string? fallback = "", bool isAudioClip = false)
    {
        reference ??= "";
        fallback ??= "";
        var depot = GetDepot();
        // Without a record the fallback comes back even when empty; the reference itself is
        // returned only for a record that has neither the wanted nor the English text.
        if ((depot.Get(reference) ?? depot.Get(legacyToReferenceMap.GetValueOrDefault(reference))) is not { } record)
            return fallback;

        // The "english_only" feature overrides the language for texts but not for audio clips.
        var language =
            !isAudioClip && CasualGame.Get().m_features.GetValue("english_only") ? LanguageKey.English : activeLanguage;
        return TextOf(record, language)
            ?? TextOf(record, LanguageKey.English)
            ?? (fallback.Length == 0 ? reference : fallback);
    }

    private static string? TextOf(RDLocalization record, LanguageKey language) =>
        record.translationData?.GetValueOrDefault(language);
}
