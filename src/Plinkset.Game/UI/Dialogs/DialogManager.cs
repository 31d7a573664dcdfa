/*
 * Keeps a float layer for each registered dialog and gives the dialog itself a whole-number index
 * counted from zero. Registering places a dialog one layerIncrement beyond highestLayer;
 * unregistering moves those beyond the gap back by one step and finds the highest again.
 * Initialize empties the table and starts highestLayer at baseLayer.
 */
namespace Plinkset.Game.UI.Dialogs;

/// <summary>Hands out depth layers to the dialogs that ask for one; a closed one leaves no gap behind it.</summary>
public sealed class DialogManager : TovanController
{
    private Dictionary<DialogView, float> dialogLayers = [];

    public float baseLayer { get; set; } = -5;
    public float layerIncrement { get; set; } = -1;

    /// <summary>The layer of the dialog placed last.</summary>
    public float highestLayer { get; set; } = -5;

    /// <summary>
    /// Multiplying by this sign makes farther from the base compare as greater, whichever way the
    /// layers run.
    /// </summary>
    private float Direction => layerIncrement >= 0 ? 1 : -1;

    /// <summary>
    /// layerIncrement must not be zero. With base -5 and step -1, layer -7 gives (-7 + 5) / -1 = 2.
    /// </summary>
    public int LayerId(float layer) => (int)Math.Round((layer - baseLayer) / layerIncrement, MidpointRounding.ToEven);

    public int DialogCount() => dialogLayers.Count;

    public override void Initialize()
    {
        base.Initialize();
        highestLayer = baseLayer;
        dialogLayers = [];
    }

    public void RegisterDialog(DialogView dialog)
    {
        // One dialog has one layer; a second call would hand it another.
        if (dialogLayers.ContainsKey(dialog))
        {
            Log.Warning($"DialogManager::RegisterDialog {dialog.ContentName} is registered already.");
            return;
        }
        var layer = highestLayer;
        // The first dialog takes the base itself, so the defaults give -5, then -6, then -7.
        if (dialogLayers.Count > 0)
            highestLayer = layer += layerIncrement;
        dialogLayers.Add(dialog, layer);
        dialog.dialogLayer = LayerId(layer);
    }

    public void UnregisterDialog(DialogView dialog)
    {
        if (!dialogLayers.Remove(dialog, out var removed))
        {
            Log.Warning(
                $"DialogManager::UnregisterDialog Trying to remove nonexistent DialogView. {dialog.ContentName}"
            );
            return;
        }
        highestLayer = baseLayer;
        // Walks a copy, since the loop writes to the table. With layers -5, -6 and -7, removing -6
        // moves -7 to -6, index 1.
        foreach (var (other, layer) in dialogLayers.ToArray())
        {
            if (!other.Exists)
                continue;
            var placed = layer;
            if (layer * Direction > removed * Direction)
            {
                placed = layer - layerIncrement;
                dialogLayers[other] = placed;
                other.dialogLayer = LayerId(placed);
            }
            if (placed * Direction > highestLayer * Direction)
                highestLayer = placed;
        }
    }
}
