/*
 * Keeps one update notice taken from responses and shows it on request, and shows forced logouts
 * as soon as a screen can hold them. HandleRequest only stores the notice; callers ask the
 * availability methods and then call a Show method, which goes through UpdateAvailable. A logout
 * that comes too early waits in pendingLogoutRequest, and Update tries it again. Both paths reach
 * the player through the screens object.
 */
namespace Plinkset.Game.Net.Updates;

/// <summary>Remembers the gravest update notice that the backend has sent, and forces the player to log out.</summary>
public sealed class UpdatesController(IUpdateScreens screens) : TovanController
{
    public const string mutexViolationMessage =
        "You have signed in on another device. Please sign in again if you wish to continue playing on this device.";
    public const string inventoryBlockedMessage =
        "There was a problem getting your save data, please ensure you are online and try again.";
    public const string oldInventoryMessage = "We need to collect your most recent save data.";
    public const string contentUpdateMessage =
        "We've found some new content for you!\n\nMay we take a moment to grab it for you now?";
    public const string userIdChangedMessage =
        "Great to see you again!\n\nWe need to take a moment to retrieve your progress.";

    private const float showSuggestedUpdateInterval = 1800;

    /// <summary>
    /// Starts one interval below zero, so that a suggestion may show from time 0: 0 &gt;= -1800 +
    /// 1800.
    /// </summary>
    private float lastShownSuggestedUpdateTime = -showSuggestedUpdateInterval;

    public ForcedUpdate? update { get; private set; }
    public ForcedLogoutRequest? pendingLogoutRequest { get; private set; }

    /// <summary>Stays set after a forced update or maintenance, from which the player cannot go on.</summary>
    public bool showingDialog { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        update = null;
        TovanWebController.Get()?.AddAfterResponseHandler(HandleRequest);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (pendingLogoutRequest is { } request)
            ShowForcedLogoutMessage(request.Message);
    }

    /// <param name="source">Says at the call why the player is logged out; see <see cref="LogNames"/>.</param>
    public void ShowForcedLogout(string source, string? message = null) =>
        ShowForcedLogoutMessage(message ?? contentUpdateMessage);

    public void ShowForcedLogoutMessage(string message)
    {
        if (!screens.IsReady)
        {
            // The first waiting message wins; later ones are dropped while it waits.
            pendingLogoutRequest ??= new ForcedLogoutRequest(message);
            return;
        }

        try
        {
            screens.ShowLogout(message);
            // Cleared only once the window has been shown, so if ShowLogout throws, a waiting
            // message stays and is tried again on the next Update.
            pendingLogoutRequest = null;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    public bool AreForceUpdatesAvailable() => IsAvailable(ForcedUpdate.Forced);

    public bool IsForcedMaintenanceMode() => IsAvailable(ForcedUpdate.Maintenance);

    /// <summary>
    /// The interval counts from the moment the last suggestion was closed: closed at 500, the next
    /// may show from 2300.
    /// </summary>
    public bool AreSuggestedUpdatesAvailable() =>
        Clock.Time >= lastShownSuggestedUpdateTime + showSuggestedUpdateInterval && IsAvailable(ForcedUpdate.Suggested);

    public bool IsSuggestedVersionBelowCurrent() => update?.IsToVersionSmaller() ?? false;

    /// <summary>
    /// When the notice is not of the wanted type, null is passed and UpdateAvailable does nothing.
    /// The two methods below work the same way.
    /// </summary>
    public void ShowForcedUpdates() => UpdateAvailable(this, null, AreForceUpdatesAvailable() ? update : null, null);

    public void ShowMaintenence() => UpdateAvailable(this, null, IsForcedMaintenanceMode() ? update : null, null);

    public void ShowSuggestedUpdates() =>
        UpdateAvailable(this, null, AreSuggestedUpdatesAvailable() ? update : null, null);

    /// <param name="update">The notice to show; the other arguments say where it came from and are not needed.</param>
    public void UpdateAvailable(object? sender, string? key, ForcedUpdate? update, ForcedUpdate? old)
    {
        var notice = update;
        if (notice is null)
            return;

        showingDialog = true;
        if (notice.updateType == ForcedUpdate.Maintenance)
            screens.ShowMaintenance(notice.features);
        else
            screens.ShowUpdate(notice, notice.updateType == ForcedUpdate.Forced ? null : OnSuggestionClosed);
    }

    /// <summary>
    /// With no notice stored the type comparison is already false, so the second half never meets a
    /// null.
    /// </summary>
    private bool IsAvailable(string type) => update?.updateType == type && update.IsUpdateAvailable();

    private void OnSuggestionClosed()
    {
        lastShownSuggestedUpdateTime = (float)Clock.Time;
        showingDialog = false;
    }

    public void HandleRequest(TovanRequest request)
    {
        var notice = new ForcedUpdate(request.ResponseHeaders);
        if (request.Error is not null || !notice.IsUpdateAvailable())
            return;

        var stopsPlay = notice.updateType is ForcedUpdate.Forced or ForcedUpdate.Maintenance;
        // The first available notice is kept. Forced and maintenance replace a notice of another
        // type, each other included, while a suggestion replaces nothing. So suggested, forced,
        // suggested ends as forced, and a second notice of the same type is ignored even if its
        // version is higher.
        if (update is null || (stopsPlay && notice.updateType != update.updateType))
            update = notice;
    }

    public static class LogNames
    {
        public const string ForcedLogout = "forced_logout";
        public const string MutexViolation = "mutex_violation";
        public const string FetchInventoryBlocked = "fetch_inventory_blocked";
    }
}
