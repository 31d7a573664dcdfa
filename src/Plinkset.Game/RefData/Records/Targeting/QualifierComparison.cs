/*
 * Numbers the comparisons that data can ask for; an unset field holds Invalid, which the Evaluates
 * methods reject.
 */
namespace Plinkset.Game.RefData.Records.Targeting;

public enum QualifierComparison
{
    Invalid = 0,
    Below = 3,
    BelowOrEqual = 4,
    Equal = 5,
    AboveOrEqual = 6,
    Above = 7,
    NotEqual = 8,
    StringContains = 10,
}
