using Newtonsoft.Json;

namespace Plinkset.Game.Net.SignIn;

/// <summary>The sign-in state that survives a restart. The properties are the stored keys, in their order.</summary>
public sealed class TovanAuthCredential(string filePath)
{
    public string user_id { get; set; } = "";
    public bool is_facebook_connected { get; set; }
    public bool is_apple_connected { get; set; }

    /// <summary>The only key to a guest account.</summary>
    public string credential { get; set; } = "";

    public string access_token { get; set; } = "";
    public string refresh_token { get; set; } = "";
    public bool is_valid { get; set; }
    public int expiration_time { get; set; }
    public int issue_time { get; set; }
    public long userCreationDateTime { get; set; }

    /// <summary>The server's time at the last sign-in, in Unix milliseconds.</summary>
    [JsonIgnore]
    public long login_time { get; private set; }

    /// <summary>
    /// The file that kept the last start from reading a stored credential: the credential itself, or the key that it
    /// is locked with. Null when there was none or it was read.
    /// </summary>
    [JsonIgnore]
    public string? UnreadableFile { get; private set; }

    public void Load() => LoadGameCredentialData();

    /// <summary>Leaves the token's times unread: a stored token never counts as unexpired.</summary>
    public void LoadGameCredentialData()
    {
        // Nothing is moved, and no new key made, until the player has chosen to start anew.
        if (
            VitalFile.Exists(filePath)
            && !FileEncryption.IsKeyReadable()
            && !CredentialFile.IsReadableInTheClear<TovanAuthCredential>(filePath, IsComplete)
        )
            UnreadableFile = FileEncryption.KeyFilePath();
        else if (VitalFile.Exists(filePath) && !CredentialFile.IsReadable<TovanAuthCredential>(filePath, IsComplete))
            UnreadableFile = filePath;
        if (UnreadableFile is not null)
        {
            Log.Warning("Could not parse credential");
            return;
        }
        if (CredentialFile.Read<TovanAuthCredential>(filePath, IsComplete) is not { } stored)
        {
            Log.Warning("No previous credentials found");
            return;
        }

        user_id = stored.user_id ?? "";
        is_facebook_connected = stored.is_facebook_connected;
        is_apple_connected = stored.is_apple_connected;
        credential = stored.credential ?? "";
        access_token = stored.access_token ?? "";
        refresh_token = stored.refresh_token ?? "";
        userCreationDateTime = stored.userCreationDateTime;
        is_valid = true;
        login_time = 0;
    }

    /// <summary>The player chose to start anew: the unreadable files go aside, where a new credential cannot reach them.</summary>
    public void ForgetUnreadableFile()
    {
        if (FileEncryption.KeyFilePath() is { } key && !FileEncryption.IsKeyReadable())
            VitalFile.SetAside(key);
        VitalFile.SetAside(filePath);
        UnreadableFile = null;
    }

    private static bool IsComplete(TovanAuthCredential stored) => stored.is_valid;

    public void Save() => SaveGameCredential();

    public void SaveGameCredential() => CredentialFile.Write(filePath, this);

    /// <summary>Takes in a sign-in reply and saves. An invalid reply changes nothing and gives false.</summary>
    public bool ApplyCredential(string? text, SSOProvider provider)
    {
        if (JSONHelper.Parse<TovanAuthLoginResponse>(text) is not { } reply || !reply.IsValid())
            return false;

        if (reply.GetUserID() != user_id)
            is_facebook_connected = is_apple_connected = false;
        SetLinked(provider, true);
        TakeToken(reply);
        refresh_token = reply.refresh_token!;
        login_time = reply.GetServerTime();
        userCreationDateTime = reply.userCreationDateTime;
        if (reply.credential is { Length: > 0 } issued)
        {
            Log.Warning("Reset credential");
            credential = issued;
        }
        Save();
        return true;
    }

    /// <summary>Takes in a refresh reply, in memory only.</summary>
    public bool ParseAuthRefreshJSON(string? text)
    {
        if (JSONHelper.Parse<TovanAuthRefreshResponse>(text) is not { } reply || !reply.IsValid())
            return false;
        TakeToken(reply);
        return true;
    }

    public SSOLinkStatus ApplySSOLink(string? text, SSOProvider provider)
    {
        // An error body parses as an answer with an unknown result, which is a failed link; only the linking
        // operation reaches here, and it does so only while the flag is off.
        if (JSONHelper.Parse<TovanLinkResponse>(text) is not { } reply)
        {
            return text?.StartsWith("409") == true
                ? SSOLinkStatus.NotLinked_AccountAlreadyLinked
                : SSOLinkStatus.NotLinked_Error;
        }

        SetLinked(provider, reply.result == "LINKED");
        Save();
        switch (reply)
        {
            case { result: "LINKED" }:
                return SSOLinkStatus.Linked;
            case { result: "NOT_LINKED", reason: "CREDENTIAL_LINKED_TO_ANOTHER_USER" }:
                Log.Info("Facebook account is connecting to anothe user");
                return SSOLinkStatus.NotLinked_AccountAlreadyLinked;
            case { result: not "NOT_LINKED" }:
                Log.Error("Invalid link response");
                break;
        }
        return SSOLinkStatus.NotLinked_Error;
    }

    /// <summary>Takes in a successful Facebook unlink reply, whose text says nothing more than that it succeeded.</summary>
    public void RemoveFacebookLink(string? text) => RemoveLink(SSOProvider.Facebook);

    /// <summary>With the flag still set, the next start would sign in with an identity that leads nowhere.</summary>
    public void RemoveLink(SSOProvider provider)
    {
        SetLinked(provider, false);
        Save();
    }

    private void SetLinked(SSOProvider provider, bool linked)
    {
        if (provider == SSOProvider.Facebook)
            is_facebook_connected = linked;
        else if (provider == SSOProvider.Apple)
            is_apple_connected = linked;
    }

    private void TakeToken(TovanAuthData reply)
    {
        is_valid = true;
        user_id = reply.GetUserID();
        access_token = reply.access_token!;
        expiration_time = reply.GetExpirationTime();
        issue_time = reply.GetIssueTime();
    }
}
