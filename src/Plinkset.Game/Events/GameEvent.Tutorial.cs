using System.Globalization;

namespace Plinkset.Game.Events;

public abstract partial class GameEvent
{
    private const int GiveCurrencyAction = 1000;

    // A kind of event has at most one tutorial, named after its record type.
    private Tutorial? EventTutorial => m_game.m_tutorialController.Get(GetResourceType());

    public virtual bool IsTutorialComplete() => m_game.m_tutorialController.IsTutorialComplete(GetResourceType());

    public void StartTutorial()
    {
        if (IsTutorialComplete() || EventTutorial is not { } tutorial)
            return;

        // Completed before the gift, so that leaving the screen and coming back cannot claim it twice.
        m_game.m_tutorialController.StartGameEventTutorial(tutorial);
        m_game.m_tutorialController.CompleteTutorial(tutorial.m_reference);
        if (
            tutorial.GetTutorialAction(GiveCurrencyAction) is { } gift
            && TutorialCurrencyAmount(gift.m_parameter) is { } amount
        )
            GiveTutorialCurrency(amount);
    }

    // A mistyped amount grants nothing rather than whatever the event would give for 0.
    private static int? TutorialCurrencyAmount(string? parameter) =>
        string.IsNullOrEmpty(parameter) ? 0
        : int.TryParse(parameter, NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount) ? amount
        : null;

    public void EndTutorial() => m_game.m_tutorialController.EndTutorial(TutorialController.TutorialEnd.GameEvent);

    protected virtual void GiveTutorialCurrency(int amount) =>
        Log.Info("GiveTutorialCurrency must be implemented in sub classes.");

    protected void TutorialCurrencyTransaction(string currency, int amount) =>
        m_game.m_inventory.Transaction(currency, amount, "tutorial", "tutorial_give_currency");
}
