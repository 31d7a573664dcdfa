namespace Plinkset.Game.Round.Config;

/// <summary>A round that costs nothing, with its room, cards and bet already chosen.</summary>
public sealed class FreeBingoRound(RDFreeBingoRound data, FreeBingoRoundItem item, Stage? stage)
{
    // None when the record names a room that the data lacks; such a round is never offered.
    public Stage? m_stage { get; set; } = stage;
    public string m_reference => data.reference ?? "";
    public float m_cardIncrementPercent => data.cardIncrementPercent;
    public float m_betIncrementPercent => data.betIncrementPercent;
    public bool m_optionalAutoDaub => data.optionalAutoDaub;

    // Only a round found through its room asks for these, so the room is there.
    private Stage Room => m_stage ?? throw new InvalidOperationException($"The free round {m_reference} has no room.");

    public bool IsActive() => item.IsActive();

    public FreeBingoRoundItem GetFreeBingoRoundItem() => item;

    public int GetNumberOfCardsForRound()
    {
        int[] ladder = Room.ruleSet == RDMode.GameMode.NinetyBall ? [2, 6, 12] : [2, 4, 8, 12];
        int cards = ladder[(int)(Math.Clamp(m_cardIncrementPercent, 0, 1) * (ladder.Length - 1))];
        return Math.Clamp(cards, Room.GetMinCards(), Room.GetMaxCards());
    }

    public int GetBetPerCardIndexForRound() => (int)MathF.Floor(m_betIncrementPercent * Room.betPerCardIncrements);

    public bool GetAutoDaubForRound(int numberOfCards) => Room.IsMandatoryAutoDaub(numberOfCards) || m_optionalAutoDaub;

    public bool AreAssetBundlesDownloaded() => m_stage?.AreAssetBundlesDownloaded() ?? true;

    public void DownloadAssetBundles() => m_stage?.DownloadAssetBundles();
}
