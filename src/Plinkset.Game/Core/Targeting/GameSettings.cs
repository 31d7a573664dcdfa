/*
 * Reads server settings as text through GetString, which GetInt and GetFloat then parse, and gives
 * the caller's default until the depot is valid.
 */
using System.Diagnostics.CodeAnalysis;

namespace Plinkset.Game.Core.Targeting;

/// <summary>Named values from the server. One that is missing or unreadable gives the caller's default.</summary>
public sealed class GameSettings(DataStoreController dataStore) : DepotController<RDGameSetting>(dataStore)
{
    [return: NotNullIfNotNull(nameof(fallback))]
    public string? GetString(string reference, string? fallback = null)
    {
        if (GetDepot() is var depot && depot.IsValid())
            return depot.Get(reference)?.value ?? fallback;

        Log.Info($"GameSetting: {reference} Accessed too early!");
        return fallback;
    }

    /// <summary>
    /// Asks GetString for no fallback, so a missing setting arrives as null and AsInt supplies
    /// defaultValue.
    /// </summary>
    public int GetInt(string reference, int defaultValue = 0) => GetString(reference).AsInt(defaultValue);

    public float GetFloat(string reference, float defaultValue = 0) => GetString(reference).AsFloat(defaultValue);
}
