namespace Plinkset.Game.RefData;

/// <summary>Holds one flag for each completed tutorial.</summary>
public sealed class TutorialItem : InventoryItem
{
    public bool IsTutorialComplete(string tutorialReference) => GetTraitBool(tutorialReference);

    public void SetTutorialComplete(string tutorialReference) => SetItemTrait(tutorialReference, true);
}
