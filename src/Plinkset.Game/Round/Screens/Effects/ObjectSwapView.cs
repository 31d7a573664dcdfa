/*
 * Keeps one node of a list active by hiding the current one and showing the one asked for, and
 * ignores an index outside the list.
 */
namespace Plinkset.Game.Round.Screens.Effects;

/// <summary>Shows one node of several.</summary>
public class ObjectSwapView(params Node[] objectList) : Behaviour
{
    /// <summary>
    /// Starts at 0, so the caller should hand over the first node visible and the rest hidden.
    /// </summary>
    public int activeIndex { get; private set; }

    public void SwapObject(int index)
    {
        if (index < 0 || index >= objectList.Length)
        {
            Log.Info("HighStakesDaubView - SwapImage: Image index out of range.");
            return;
        }

        // Hiding comes first, so asking for the current index again leaves that node visible.
        objectList[activeIndex].Active = false;
        objectList[activeIndex = index].Active = true;
    }
}
