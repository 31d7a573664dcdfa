namespace Plinkset.Game.Platform.Sound;

/// <summary>Which banks a sound data searches for an event, in order, each with the event keys it is meant to hold.</summary>
public class TovanSoundBankData
{
    public enum Generic { }

    public virtual OrderedDictionary<string, List<string>> GetSoundBankInfo()
    {
        var info = new OrderedDictionary<string, List<string>>();
        AddSoundBankInfo(info, typeof(Generic));
        return info;
    }

    /// <summary>The bank is named after the enumeration and holds its member names.</summary>
    /// <returns>Whether the bank's keys changed in number; false without a map.</returns>
    public static bool AddSoundBankInfo(OrderedDictionary<string, List<string>>? dict, Type enumType)
    {
        if (dict is null)
            return false;
        var keys = Enum.GetNames(enumType);
        if (!dict.TryGetValue(enumType.Name, out var known))
        {
            dict[enumType.Name] = [.. keys];
            return true;
        }
        var merged = known.Union(keys).Order(StringComparer.Ordinal).ToList();
        dict[enumType.Name] = merged;
        return merged.Count != known.Count;
    }
}

/// <summary>The game's banks, after the generic one.</summary>
public sealed class PXSoundBankData : TovanSoundBankData
{
    public enum MenuGeneral
    {
        OnHighrollerLobbyEnter,
        OnStandardLobbyEnter,
        OnHighrollerSpotlight,
    }

    public enum GameGeneral
    {
        OnHiddenObjectLand,
        OnHiddenObjectFound,
        OnHiddenObjectMiss,
        OnGameCountdown,
        OnGameStart,
        OnCellStateChangeBingo,
        OnCellDaubbed,
        OnCellRewardsCollected,
        OnCardSingleBingo,
        OnCardDoubleBingo,
        OnCardTripleBingo,
        OnCardMegaBingo,
    }

    public enum GameEvents
    {
        OnEmptyFarmPlotClicked,
        OnCompleteFarmPlotClicked,
        OnShowFarmPlotBuyoutButtonClicked,
        OnHideFarmPlotBuyoutButtonClicked,
        OnSuccessfulFarmPlotBuyoutButtonClicked,
        OnFarmPlotComplete,
    }

    public override OrderedDictionary<string, List<string>> GetSoundBankInfo()
    {
        var info = base.GetSoundBankInfo();
        AddSoundBankInfo(info, typeof(MenuGeneral));
        AddSoundBankInfo(info, typeof(GameGeneral));
        AddSoundBankInfo(info, typeof(GameEvents));
        return info;
    }
}
