using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Net.SignIn.Screens;
using Plinkset.Game.Platform;

namespace Plinkset.Game;

public sealed partial class Plinkset
{
    public OverlayManager overlayManager { get; } = new();
    public PXSound audioManager { get; } = new();
    public DialogManager dialogManager { get; } = new();
    public OfflineWarningHelper offlineWarningHelper { get; } = new();

    internal int DialogsShown { get; set; }

    public override bool UpdateGame(float deltaTime)
    {
        if (!base.UpdateGame(deltaTime))
            return false;
        audioManager.Update(deltaTime);
        offlineWarningHelper.Update(deltaTime);
        overlayManager.Update(deltaTime);
        if (
            HasPendingNotice
            && m_sceneManager.m_ActiveSceneController is LobbySceneController
            && overlayManager.TopDialog is null
        )
            ShowPendingNotice();
        return true;
    }

    public override void Cleanup()
    {
        base.Cleanup();
        audioManager.Deinitialize();
    }

    /// <summary>An open dialog keeps the back key from the scene, as it does the pointer.</summary>
    protected override void CheckForEscapeKey()
    {
        if (Host.Current.Input.BackPressed && (ServiceOverlay.IsAnyUp() || LostPlayerQuestion.IsUp()))
            return;
        if (overlayManager.TopDialog is not { } top)
            base.CheckForEscapeKey();
        else if (Host.Current.Input.BackPressed)
            top.parentController?.HandleBackKey();
    }
}
