using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Inventory;

/// <summary>
/// What an item may hold, a player's or a club's. The bounds stand far above what the game stores: after 300 rounds
/// its largest item had 2,263 bytes, 85 traits, names of 29 characters and texts of 39, and a whole account 46 KB.
/// Numbers that are not finite are refused too, since other members' games read a club's items as they stand. A
/// quantity below zero and an expiry below one stand as given: quantities are signed, and such an expiry never ends.
/// </summary>
internal static class ItemBounds
{
    public const int MaxTraits = 2_000;
    public const int MaxTraitName = 256;
    public const int MaxText = 4_096;

    /// <summary>An item as it is stored, in bytes of its JSON.</summary>
    public const int MaxItemBytes = 64 << 10;

    /// <summary>What all of one player's items may take.</summary>
    public const long MaxAccountBytes = 8 << 20;

    /// <summary>What all of one club's shared items may take.</summary>
    public const long MaxClubBytes = 2 << 20;

    /// <summary>Refuses an item of values that no game writes or of more than it stores.</summary>
    public static void Check(
        string reference,
        Dictionary<string, int>? ints,
        Dictionary<string, float>? floats,
        Dictionary<string, string?>? texts,
        Dictionary<string, bool>? flags
    )
    {
        Require.Key(reference, "reference");
        var traits = (ints?.Count ?? 0) + (floats?.Count ?? 0) + (texts?.Count ?? 0) + (flags?.Count ?? 0);
        if (traits > MaxTraits)
            throw ApiException.TooLarge($"\"{reference}\" has more than {MaxTraits} traits.");
        foreach (var name in Names(ints).Concat(Names(floats)).Concat(Names(texts)).Concat(Names(flags)))
        {
            if (name.Length > MaxTraitName)
                throw ApiException.BadRequest(
                    $"A trait of \"{reference}\" has a name of more than {MaxTraitName} characters."
                );
        }
        foreach (var (name, value) in floats ?? [])
        {
            if (!float.IsFinite(value))
                throw ApiException.BadRequest($"The trait \"{name}\" of \"{reference}\" is not a finite number.");
        }
        foreach (var (name, value) in texts ?? [])
        {
            if (value?.Length > MaxText)
                throw ApiException.TooLarge(
                    $"The trait \"{name}\" of \"{reference}\" has more than {MaxText} characters."
                );
        }
    }

    /// <summary>Refuses an item whose stored form is larger than any the game makes.</summary>
    public static string Stored(string reference, string json) =>
        json.Length * 3L > MaxItemBytes && System.Text.Encoding.UTF8.GetByteCount(json) > MaxItemBytes
            ? throw ApiException.TooLarge($"\"{reference}\" takes more than {MaxItemBytes} bytes.")
            : json;

    private static IEnumerable<string> Names<T>(Dictionary<string, T>? traits) =>
        traits?.Keys ?? Enumerable.Empty<string>();
}
