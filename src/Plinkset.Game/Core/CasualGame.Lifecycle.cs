using Corvane.CommonSdk.Injection;

namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public override bool UpdateGame(float deltaTime)
    {
        m_adjust?.CheckInitComplete(deltaTime);
        CheckForEscapeKey();
        return base.UpdateGame(deltaTime);
    }

    public override void OnGamePaused(bool paused)
    {
        if (paused)
        {
            Leave();
            return;
        }
        m_networkStatus.Update(0);
        m_notificationsController.CheckLastNotification();
        m_notificationsController.CancelNotificaions();
    }

    public override void OnGameQuit() => Leave();

    public override void Cleanup()
    {
        base.Cleanup();
        m_casualNetworkLoader.Cancel();
        // No late answer may reach the controllers of a root that has ended.
        Host.Current.Web.CancelAll();
    }

    public virtual void GoToLogoutScreen() { }

    /// <summary>Erases all that this device holds about the player, and starts again as a new one.</summary>
    public void DeleteAllUserData()
    {
        // First, because controllers save their state as they end.
        ShutDown();
        // The SDKs outlive a plain logout, but they too hold the player's ids and unsent records.
        InjectorScope.ResetDefaultScope();

        Prefs.DeleteAll();
        var folders = Host.Current.Folders;
        TovanDirectory.DeleteDirectory(folders.Data);
        TovanDirectory.CreateDirectory(folders.Private);
        TovanDirectory.CreateDirectory(folders.Cache);

        // The shared copy lies outside the game's folders, and would give the next player the same device id.
        Log.Guard(() => Services.ProviderManager.PutZuli(""));
        m_adjust?.ClearGpdrData();
        if (m_facebook.IsFacebookInitialized())
            Log.Guard(m_facebook.LogOut);
        GoToLogoutScreen();
    }

    private void Leave()
    {
        SaveProgress();
        m_notificationsController.TryScheduleNotifications();
    }

    private void SaveProgress()
    {
        m_inventory.Save();
        m_userAnalytics.ForceSaveToDisk();
    }
}
