/*
 * Lists the profile fields that a client may post, each with its visibility and a check of its
 * JSON value. Fields builds the entries for a group of names that share both, and All joins the
 * groups into one lookup. ProfileService uses it to admit updates and deletes and to choose what a
 * reader sees, so a name missing here can be neither posted nor deleted.
 */
using System.Collections.Frozen;
using System.Text.Json;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Profiles;

/// <summary>A value that a client may post. Its kind is checked, since other players' clients have to parse it.</summary>
internal sealed record ProfileField(bool IsPublic, Func<JsonElement, bool> Accepts)
{
    /// <summary>
    /// Both limits count UTF-16 units, so an emoji outside the basic plane takes two: 32 of them
    /// fill a name.
    /// </summary>
    private const int MaxTextLength = 256;
    private const int MaxNameLength = 64;

    /// <summary>
    /// A name listed in two groups would raise no error: the later entry would win, with its
    /// visibility and check.
    /// </summary>
    public static FrozenDictionary<string, ProfileField> All { get; } =
        new[]
        {
            Fields(isPublic: true, IsName, "fb_name", "fb_first_name", "fb_last_name", "guest_name", "club_name"),
            Fields(isPublic: true, IsText, "dauber"),
            Fields(
                isPublic: true,
                IsWhole,
                "level",
                "xp",
                "hard_currency",
                "soft_currency",
                "total_single_bingos_won",
                "total_double_bingos_won",
                "total_triple_bingos_won",
                "total_mega_bingos_won",
                "total_power_ups_used",
                "total_daubs",
                "total_coins_earned",
                "total_cherries_earned",
                "total_medals",
                "max_cherry_win",
                "matches_played",
                "total_puzzles_completed",
                "total_daily_bonus",
                "total_daubers_collected",
                "total_pets_collected",
                "fame_points"
            ),
            Fields(isPublic: false, IsText, "device_language"),
            Fields(isPublic: false, IsWhole, "last_spend_time", "last_time_played"),
            Fields(isPublic: false, IsNumber, "last_spend_amount"),
        }
            .SelectMany(fields => fields)
            .ToFrozenDictionary();

    private static IEnumerable<KeyValuePair<string, ProfileField>> Fields(
        bool isPublic,
        Func<JsonElement, bool> accepts,
        params string[] names
    ) => names.Select(name => KeyValuePair.Create(name, new ProfileField(isPublic, accepts)));

    // Other players' screens show these.
    private static bool IsText(JsonElement value) => IsText(value, MaxTextLength);

    // An empty name is no name; one that is there shows a letter.
    private static bool IsName(JsonElement value) =>
        IsText(value, MaxNameLength) && value.GetString() is var name && (name!.Length == 0 || Require.IsShown(name));

    /// <summary>
    /// The kind is tested first because GetString throws on a number, object or list. The var
    /// pattern only names the text and always matches.
    /// </summary>
    private static bool IsText(JsonElement value, int maxLength) =>
        value.ValueKind == JsonValueKind.String
        && value.GetString()! is var text
        && text.Length <= maxLength
        && Require.IsPrintable(text);

    /// <summary>
    /// TryGetInt32 throws unless the value is a number, so IsNumber has to come first. A fraction
    /// such as 1.5 fails, as does 2147483648, one above the int range; negative numbers pass.
    /// </summary>
    private static bool IsWhole(JsonElement value) => IsNumber(value) && value.TryGetInt32(out _);

    private static bool IsNumber(JsonElement value) => value.ValueKind == JsonValueKind.Number;
}
