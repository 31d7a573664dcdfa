/*
 * Describes one spend by room, mode, currency and amount; the first three are all strings, so
 * their order matters.
 */
namespace Plinkset.Game.Events.Signals;

public sealed record SpendOnStageSignal(
    string m_stage,
    string m_modeForStage,
    string m_typeOfCurrencySpent,
    int m_amountOfCurrencySpent
) : GameEventSignal;
