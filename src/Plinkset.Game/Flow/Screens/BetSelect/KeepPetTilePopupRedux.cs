/*
 * Asks a yes-or-no question and reports the answer to the bet screen's controller at the moment of
 * closing. Setup stores that controller and fills in the pet and the price. The accept button only
 * records the choice and calls Hide, which sends one of the two answers before the base class
 * closes the window.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Flow.Screens.BetSelect;

/// <summary>Offers to keep last round's pet tile for a surcharge. Any way of closing it other than paying lets it go.</summary>
public sealed partial class KeepPetTilePopupRedux : WindowController
{
    public const string PrefabPath = "Prefabs/BetSelectRework/KeepPetTilePromptViewRedux";

    /// <summary>
    /// Must be set before Hide runs, because Hide reads it to choose the answer; it starts as a
    /// refusal.
    /// </summary>
    private bool m_payToKeepPet;
    private BetSelectReworkViewController? m_viewController;

    public static KeepPetTilePopupRedux? Instantiate() =>
        InstantiateWindowController<KeepPetTilePopupRedux>(PrefabPath);

    public void Setup(BetSelectReworkViewController viewController, PetItem petItem, int petCost)
    {
        m_viewController = viewController;
        m_itemVis.SetupRewardItemView(petItem.reference, 1, isActive: true, useLargeImage: false, isNew: false);
        m_petName.SetText(petItem.PetName);
        m_buttonText.SetText("Pay " + petCost, true);
        m_currencyIcon.Sprite = Art.Load(Plinkset.Get().m_gameDataController.GetCardCostCurrencyImagePath());
        Setup();
    }

    public void OnAcceptButtonClicked()
    {
        m_payToKeepPet = true;
        Hide(0);
    }

    public override void Hide(float delay)
    {
        // A second call during the closing would report the answer again, and so could ask for the
        // payment twice.
        if (isHiding)
            return;
        if (m_payToKeepPet)
            m_viewController?.PayToKeepPet();
        else
            m_viewController?.DoNotPayToKeepPet();
        base.Hide(delay);
    }
}
