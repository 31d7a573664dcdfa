namespace Corvane.CommonSdk.DynamicData.Overlays;

/// <summary>The difference between an old and a new container of one kind.</summary>
public interface Node<out T>
{
    bool HasChanges { get; }

    DataMap AsOverlay();

    T AsValue();

    bool ShouldOverlay { get; }

    /// <summary>About how many characters longer the overlay is than the whole new value.</summary>
    int GetOverlayCost();
}
