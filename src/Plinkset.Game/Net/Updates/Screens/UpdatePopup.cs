namespace Plinkset.Game.Net.Updates.Screens;

/// <summary>Sends the player to the store for a newer version. Only a suggestion can be skipped.</summary>
public sealed partial class UpdatePopup : WindowController
{
    public const string PREFAB_PATH = "Prefabs/Update/UpdatePopup";

    private PXText m_updateText = null!;
    private PXUIButton m_skipButton = null!;
    private Action? m_onUpdateClick;

    public static UpdatePopup Instantiate(int overrideSiblingIndex = -1) =>
        InstantiateWindowController<UpdatePopup>(PREFAB_PATH, overrideSiblingIndex)!;

    public void Initialize(ForcedUpdate update)
    {
        Setup();
        // The overlay of an update notice is opaque and blank.
        view.Node.AddChild(Kit.Backdrop()).SendToBack();
        var canSkip = update.updateType == ForcedUpdate.Suggested;
        m_onUpdateClick = update.OpenUpdate;
        m_skipButton.Node.Active = canSkip;
        m_updateText.SetText(
            canSkip
                ? "PX#A new version of Plinkset is ready for you!"
                : "PX#Please get the new version of Plinkset to keep playing."
        );
    }

    public void OnUpdateClick() => m_onUpdateClick?.Invoke();

    public override void HandleBackKey()
    {
        if (m_skipButton.Node.Active && Host.Current.Input.ConsumeBack())
            CloseDialog();
    }
}
