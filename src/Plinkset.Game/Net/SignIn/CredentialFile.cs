namespace Plinkset.Game.Net.SignIn;

internal static class CredentialFile
{
    /// <summary>Null when there is no file, or none that holds a complete credential.</summary>
    public static T? Read<T>(string path, Predicate<T> isComplete)
        where T : class =>
        VitalFile.Read(path, text => Parse<T>(text) is { } stored && isComplete(stored)) is { } sound
            ? Parse<T>(sound)
            : null;

    public static void Write(string path, object credential)
    {
        try
        {
            VitalFile.Write(path, FileEncryption.AES.Encrypt(JSONHelper.ToJson(credential)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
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
