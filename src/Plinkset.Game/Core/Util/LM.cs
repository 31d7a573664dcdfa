namespace Plinkset.Game.Core.Util;

public static class LM
{
    public const string KeyMarker = "PX#";

    public static bool IsKey(string? text) => text?.Contains(KeyMarker, StringComparison.Ordinal) ?? false;

    /// <summary>The text in the player's language; a key without a translation shows without its marker.</summary>
    public static string Text(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";

        var fallback = key.Replace(KeyMarker, "");
        return Plinkset.Find()?.m_localization?.TranslateString(key, fallback, false) ?? fallback;
    }

    /// <summary>The translation of a bare key, or the given text when there is none.</summary>
    public static string TextOr(string key, string fallback) =>
        Plinkset.Find()?.m_localization?.TranslateString(key, fallback, false) ?? fallback;
}
