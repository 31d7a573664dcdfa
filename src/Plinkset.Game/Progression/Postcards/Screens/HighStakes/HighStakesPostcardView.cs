/*
 * Runs the postcard window for one room. Setup hands the room to the postcard controller, the add
 * button and the meter, then OnPiecesChanged brings the whole window in line with the room. The
 * add button's controller calls OnPiecesChanged again once a paid postcard's prizes have been
 * shown, which moves the window on to the next postcard.
 */
namespace Plinkset.Game.Progression.Postcards.Screens.HighStakes;

/// <summary>The older postcard window: all the waiting pieces go in at one tap.</summary>
public sealed partial class HighStakesPostcardView : PostcardWindow
{
    public const string HighStakesPostcardViewPrefab = "Prefabs/LobbyView/HighStakes/HighStakesPostcardView";
    private const string dailyBonusText = "Complete this postcard to earn +{0} Extra Cherries every day!";
    private const string cherryLumpText = "Complete this postcard to earn {0} Cherries!";
    private const string completedText = "Congratulations, The puzzle is complete!";

    private static readonly Color ms_OverlayColour = Color.FromBytes(23, 1, 1, 221);

    private Stage m_stageData = null!;

    public event Action? OnPostcardMeterUpdated;

    public void Setup(Stage stageData)
    {
        // Stored first, since the updates below read the room from this field.
        m_stageData = stageData;
        Setup();
        SetTitle(stageData.name, true);
        SetOverlayColor(ms_OverlayColour);
        m_postcardController.Setup(stageData, PostcardPiecesAdded, m_addPiecesController);
        m_addPiecesController.Initialize(stageData);
        // Initialize may already pay a full postcard, but its prizes are shown only after a delay,
        // so the window is known by the time they call back to it.
        m_addPiecesController.SetHighStakesPostcardView(this);
        m_puzzleMeterPanel.Setup(stageData);
        // Comes last because the meter panel needs the room from its own Setup before it can
        // update.
        OnPiecesChanged();
    }

    public void OnPiecesChanged()
    {
        m_puzzleMeterPanel.UpdatePanel(animated: false);
        m_puzzleRewardPanel.UpdateRewards(m_stageData);
        UpdatePostcardMeter();
        m_Frame.UpdateValues(m_stageData);
        m_collectionInfo.UpdateText(m_stageData.reference);
        m_StarCount.SetStarCount(m_stageData.PostcardsDoneInLevel(), m_stageData.GetAvailablePuzzlesPerLevel());
    }

    private void UpdatePostcardMeter()
    {
        SetIncentiveText();
        m_postcardController.UpdatePuzzleTextures();
        m_postcardController.SetPieces(m_stageData.ActiveMergedPostcardPieces());
        OnPostcardMeterUpdated?.Invoke();
    }

    /// <summary>
    /// Passed to the postcard controller as a callback; unlike OnPiecesChanged, it moves the bar
    /// with an animation.
    /// </summary>
    private void PostcardPiecesAdded() => m_puzzleMeterPanel.UpdatePanel(animated: true);

    private void SetIncentiveText()
    {
        var room = m_stageData;
        // The number of postcards done serves as the zero-based index of the current one: with 2
        // done, this is the entry at index 2, the third postcard's.
        var entry = room.GetCurrentPuzzleRewardForIndex(room.GetCompletedPuzzlesForCurrentLevel());
        // A missing entry shows the same text as a complete room.
        if (entry is null || room.ArePuzzlesCompleted())
            incentiveText.SetText(completedText, false);
        else if (room.IsDailyBonus(entry))
            incentiveText.SetText(string.Format(dailyBonusText, room.GetDailyBonusTokenQuantity(entry)), true);
        else
            incentiveText.SetText(
                string.Format(cherryLumpText, room.GetRewardAmount(entry, ItemConstants.Tokens)),
                true
            );
    }
}
