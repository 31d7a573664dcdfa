namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>A theme's panel of packs, with its free-spin button.</summary>
public interface IGamifiedSalePacks
{
    void SetInteractive(bool isActive, bool hasFreeSpins, int selectedPurchaseOption);

    void SetIAPPanelsActive(bool isActive);
}
