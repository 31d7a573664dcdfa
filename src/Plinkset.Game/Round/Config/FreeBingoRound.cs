namespace Plinkset.Game.Round.Config;

/// <summary>A round that costs nothing, with its room, cards and bet already chosen.</summary>
public sealed class FreeBingoRound(
    RDFreeBingoRound m_freeBingoRound,
    FreeBingoRoundItem m_freeBingoRoundItem,
    Stage? stage
)
{
    // None when the record names a room that the data lacks; such a round is never offered.
    public Stage? m_stage { get; set; } = stage;
    public string m_reference => m_freeBingoRound.reference ?? "";
    public float m_cardIncrementPercent => m_freeBingoRound.cardIncrementPercent;
    public float m_betIncrementPercent => m_freeBingoRound.betIncrementPercent;
    public bool m_optionalAutoDaub => m_freeBingoRound.optionalAutoDaub;

    // Only a round found through its room asks for these, so the room is there.
    private Stage Room => m_stage ?? throw new InvalidOperationException($"The free round {m_reference} has no room.");

    public bool IsActive() => m_freeBingoRoundItem.IsActive();

    public FreeBingoRoundItem GetFreeBingoRoundItem() => m_freeBingoRoundItem;

    public int GetNumberOfCardsForRound()
    {
        int[] ladder = Room.ruleSet == RDMode.GameMode.NinetyBall ? [2, 6, 12] : [2, 4, 8, 12];
        int cards = ladder[(int)(Math.Clamp(m_cardIncrementPercent, 0, 1) * (ladder.Length - 1))];
        // Not Math.Clamp: a room whose least exceeds its most must still give a count, and the least wins.
        int least = Room.GetMinCards();
        return cards < least ? least : Math.Min(cards, Room.GetMaxCards());
    }

    public int GetBetPerCardIndexForRound() => (int)MathF.Floor(m_betIncrementPercent * Room.betPerCardIncrements);

    public bool GetAutoDaubForRound(int numberOfCards) => Room.IsMandatoryAutoDaub(numberOfCards) || m_optionalAutoDaub;

    public bool AreAssetBundlesDownloaded() => m_stage?.AreAssetBundlesDownloaded() ?? true;

    public void DownloadAssetBundles() => m_stage?.DownloadAssetBundles();
}
