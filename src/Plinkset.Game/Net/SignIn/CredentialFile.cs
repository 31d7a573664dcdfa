namespace Plinkset.Game.Net.SignIn;

internal static class CredentialFile
{
    /// <summary>The file's JSON, which older builds stored in the clear. Null when there is none or it is empty.</summary>
    public static string? Read(string path)
    {
        if (!Disk.Exists(path) || Disk.ReadText(path) is not { Length: > 0 } text)
            return null;

        try
        {
            return text.StartsWith('{') ? text : FileEncryption.AES.Decrypt(text);
        }
        catch (FormatException)
        {
            return "";
        }
    }

    public static void Write(string path, object credential)
    {
        try
        {
            FileEncryption.SaveEncrypted(path, JSONHelper.ToJson(credential));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.ToString());
        }
    }
}
