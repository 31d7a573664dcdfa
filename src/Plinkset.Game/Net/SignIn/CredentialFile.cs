namespace Plinkset.Game.Net.SignIn;

internal static class CredentialFile
{
    /// <summary>Null when there is no file, or none that holds a complete credential.</summary>
    public static T? Read<T>(string path, Predicate<T> isComplete)
        where T : class =>
        VitalFile.Read(path, text => IsSound(text, isComplete)) is { } sound ? Parse<T>(sound) : null;

    /// <summary>Whether a copy holds a complete credential, without mending or moving anything.</summary>
    public static bool IsReadable<T>(string path, Predicate<T> isComplete)
        where T : class => VitalFile.IsReadable(path, text => IsSound(text, isComplete));

    /// <summary>The same for a copy of an older build, which needs no key.</summary>
    public static bool IsReadableInTheClear<T>(string path, Predicate<T> isComplete)
        where T : class => VitalFile.IsReadable(path, text => text.StartsWith('{') && IsSound(text, isComplete));

    private static bool IsSound<T>(string text, Predicate<T> isComplete)
        where T : class => Parse<T>(text) is { } stored && isComplete(stored);

    public static void Write(string path, object credential)
    {
        try
        {
            VitalFile.Write(path, FileEncryption.AES.Encrypt(JSONHelper.ToJson(credential)));
        }
        catch (Exception error)
        {
            Log.Warning(error.ToString());
        }
    }

    // Older builds stored the JSON in the clear.
    private static T? Parse<T>(string text)
        where T : class
    {
        try
        {
            return JSONHelper.Parse<T>(text.StartsWith('{') ? text : FileEncryption.AES.Decrypt(text));
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
