namespace Plinkset.Game.Analytics.Reports;

/// <summary>What came of checking a deep link. The names are reported as they stand.</summary>
public enum DeepLinkResult
{
    VALID,
    INVALID,
    ALREADY_CLAIMED,
    NOT_ACTIVE,
    NOT_QUALIFIED,
    OTHER_FAILURES,
}
