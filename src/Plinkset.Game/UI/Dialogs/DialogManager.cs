namespace Plinkset.Game.UI.Dialogs;

/// <summary>Numbers the dialogs that ask for a layer, without gaps, in the order in which they came.</summary>
public sealed class DialogManager : TovanController
{
    private const float baseLayer = -5;
    private const float layerIncrement = -1;

    private readonly List<DialogView> m_dialogs = [];

    public float highestLayer => baseLayer + layerIncrement * Math.Max(0, m_dialogs.Count - 1);

    public static int LayerId(float layer) => Maths.RoundToInt((layer - baseLayer) / layerIncrement);

    public int DialogCount() => m_dialogs.Count;

    public override void Initialize()
    {
        base.Initialize();
        m_dialogs.Clear();
    }

    public void RegisterDialog(DialogView dialog)
    {
        if (m_dialogs.Contains(dialog))
            return;
        m_dialogs.Add(dialog);
        dialog.dialogLayer = LayerId(highestLayer);
    }

    public void UnregisterDialog(DialogView dialog)
    {
        if (!m_dialogs.Remove(dialog))
            Log.Warning(
                $"DialogManager::UnregisterDialog Trying to remove nonexistent DialogView. {dialog.ContentName}"
            );
        for (var i = 0; i < m_dialogs.Count; i++)
            m_dialogs[i].dialogLayer = i;
    }
}
