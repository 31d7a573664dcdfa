using BaitType = Plinkset.Game.RefData.Records.Rooms.RDSpecialStageBalanceData.BaitType;

namespace Plinkset.Game.Flow.Screens.BetSelect;

// What the bet screen's widgets ask about the room. Those that depend on the bet or on auto-daub answer for the
// choices made on this screen, which the room's controller does not know until a round starts.
public sealed partial class BetSelectReworkSceneController
{
    public int GetMaxBetTier() => Room.GetMaxBetTier();

    public string GetStageName() => Room.GetStageName();

    public RDMode.GameMode GetGameMode() => Room.GetGameMode();

    public bool DoesStageUseBetScaling() => GetStageData().DoesStageUseBetScaling();

    public bool IsBetScalingUnlocked() => Game.stages.IsBetScalingUnlocked();

    public bool IsStagePlayable() => Room.IsStagePlayable();

    public bool IsStageDownloaded() => Room.IsStageDownloaded();

    public bool IsStageEvent() => Room.IsStageEvent();

    public long GetStageEventEndTime() => Room.GetStageEventEndTime();

    public bool HasStageLevels() => Room.HasStageLevels();

    public int GetStageLevel() => Room.GetStageLevel();

    public string GetStageBackground() => Room.GetStageBackground();

    public int GetLastUsedBetTierForStage() => Room.GetLastUsedBetTierForStage();

    public List<int> GetListOfCardOptions() => Room.GetListOfCardOptions();

    public string GetCardCostCurrency() => Room.GetCardCostCurrency();

    public string GetCardCostCurrencyImagePath() => Room.GetCardCostCurrencyImagePath();

    public List<int> GetBingoPayouts() => Room.GetBingoPayouts(m_currentBetTier);

    public bool IsMegaBingoUnlocked() => Room.IsMegaBingoUnlocked(m_currentBetTier);

    public List<TileDistributionData> GetTileDistributionData() => Room.GetTileDistributionData(m_currentBetTier);

    public TileDistributionData? GetElevatedPayoutData() => Room.GetElevatedPayoutData(m_currentBetTier);

    public bool ShouldShowAutodaub() => Room.ShouldShowAutodaub();

    public bool IsAutodaubEnabled() => Room.IsAutodaubEnabled();

    public bool IsMandatoryAutoDaub() => Room.IsMandatoryAutoDaub();

    public bool IsAutodaubFastCall() => Room.IsAutodaubFastCall(m_isAutodaub);

    public bool ArePuzzlesComplete() => Room.ArePuzzlesComplete();

    public bool HasUnmergedPuzzlePieces() => Room.HasUnmergedPuzzlePieces();

    public int GetPuzzleProgress() => Room.GetPuzzleProgress();

    public int GetMaxPuzzleProgress() => Room.GetMaxPuzzleProgress();

    public bool IsHiddenObjectBetSelect() => Room.IsHiddenObjectBetSelect();

    public bool IsSpecialCollectionComplete() => Room.IsSpecialCollectionComplete();

    public int GetSpecialCollectionTotalStars() => Room.GetSpecialCollectionTotalStars();

    public int GetSpecialCollectionCurrentStars() => Room.GetSpecialCollectionCurrentStars();

    public int GetSpecialCollectionTotalToCollect() => Room.GetSpecialCollectionTotalToCollect();

    public int GetSpecialCollectionNumberCollected() => Room.GetSpecialCollectionNumberCollected();

    public string GetSpecialCollectionCollectibleIcon() => Room.GetSpecialCollectionCollectibleIcon();

    public string GetSpecialCollectionCollectibleButtonImage() => Room.GetSpecialCollectionCollectibleButtonImage();

    public string GetSpecialCollectionPayoutImage() => Room.GetSpecialCollectionPayoutImage();

    public string GetSpecialCollectionSummaryNamePlural() => Room.GetSpecialCollectionSummaryNamePlural();

    public Dictionary<
        BaitType,
        GameDataController.SpecialCollectionBaitDisplayInfo
    > GetSpecialCollectionBaitDisplayInfo() => Room.GetSpecialCollectionBaitDisplayInfo();

    public BaitType GetSpecialCollectionBaitUsed() => Room.GetSpecialCollectionBaitUsed(m_currentBetTier);

    public bool HasChildEvent() => Room.HasChildEvent();

    public GameEvent? GetChildEvent() => Room.GetChildEvent();

    public JackpotV3Set? GetJackpotSet() => Room.GetJackpotSet();

    public StreamingVideo? GetRulesVideo() => Room.GetRulesVideo();

    public bool ShouldShowKeepPetPrompt() => Room.ShouldShowKeepPetPrompt();

    public int GetKeepPetCost() => Room.GetKeepPetCost();

    public bool ShouldShowTutorialArrow() => Room.ShouldShowTutorialArrow();

    public void PayToKeepPet() => Room.PayToKeepPet();

    public void DoNotPayToKeepPet() => Room.DoNotPayToKeepPet();

    public void SetRulesShown() => Room.SetRulesShown();

    public void LogPayoutTapped() => Room.LogPayoutTapped();
}
