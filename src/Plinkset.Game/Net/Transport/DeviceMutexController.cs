/*
 * Stamps outgoing requests with the saved install token and user id, and watches responses for a
 * new token or a sign of play on another device. Initialize loads the token, then puts
 * ConfigureParameters and HandleRequest in place, so the web controller must exist by then for
 * responses to be seen. HandleRequest passes the headers to ParseHeaders, which may end in
 * ReportViolation.
 */
namespace Plinkset.Game.Net.Transport;

/// <summary>Names this installation in every request, and logs out when the account is played on another.</summary>
public sealed class DeviceMutexController : TovanController
{
    /// <summary>Both the response header and the preference.</summary>
    public const string TokenKey = "BINGO-INSTALL-TOKEN";

    private bool bViolatedToken;

    public string CurrentToken { get; private set; } = "";

    public override void Initialize()
    {
        base.Initialize();
        bViolatedToken = false;
        CurrentToken = Prefs.GetString(TokenKey, "");
        TovanRequest.CONFIGURE_REQUEST_PARAMETERS = ConfigureParameters;
        TovanWebController.Get()?.AddBeforeResponseHandler(HandleRequest);
    }

    public override void Cleanup()
    {
        base.Cleanup();
        TovanRequest.CONFIGURE_REQUEST_PARAMETERS -= ConfigureParameters;
    }

    /// <summary>
    /// The flag outlasts a loss of connection; only the answer turns false while the game is
    /// offline.
    /// </summary>
    public bool HasViolatedToken() => bViolatedToken && Plinkset.Get().IsOnlineAndTimeValid();

    public string GetLoginToken() => CurrentToken;

    public void UpdateToken(string newToken)
    {
        CurrentToken = newToken;
        Prefs.SetString(TokenKey, newToken);
    }

    public void ConfigureParameters(TovanRequest request, ref Dictionary<string, object?>? parameters)
    {
        parameters ??= [];
        Dictionary<string, string> header = [];
        if (CurrentToken.Length > 0)
            header["install_token"] = CurrentToken;
        var game = Plinkset.Get();
        if (game.userController is not null && game.GetUserID() is { Length: > 0 } userId)
            header["user_id"] = userId;

        // POST nests the map under px_header; other types flatten it, so token abc becomes the
        // entry px_header[install_token] = abc, which fits a query string.
        if (request.m_requestType == TovanRequestType.POST)
        {
            parameters["px_header"] = header;
            return;
        }
        foreach (var (name, value) in header)
            parameters[$"px_header[{name}]"] = value;
    }

    public void HandleRequest(TovanRequest request)
    {
        if (request.ResponseHeaders is { } headers)
            ParseHeaders(headers);
    }

    public void ParseHeaders(IReadOnlyDictionary<string, string> headers)
    {
        if (headers.TryGetValue(TokenKey, out var token))
            UpdateToken(token);
        // The presence of either name decides; its value is not read.
        if (headers.ContainsKey("PX-DEVICE-MUTEX-VIOLATION") || headers.ContainsKey("Tovan-Device-Mutex"))
            ReportViolation("Violation detected as true");
    }

    public void ReportViolation(string reason)
    {
        // Only the first report asks for the logout; later ones just log, until Initialize clears
        // the flag.
        if (!bViolatedToken)
        {
            Plinkset
                .Get()
                .updatesController.ShowForcedLogout(
                    UpdatesController.LogNames.MutexViolation,
                    UpdatesController.mutexViolationMessage
                );
        }
        Log.Info($"DeviceMutexViolation: {reason}");
        bViolatedToken = true;
    }
}
