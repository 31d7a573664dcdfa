namespace Plinkset.Game.Round.Config;

/// <summary>A round that costs nothing, with its room, cards and bet already chosen.</summary>
public sealed class FreeBingoRound(RDFreeBingoRound data, FreeBingoRoundItem item, Stage stage)
{
    public Stage m_stage { get; set; } = stage;
    public string m_reference => data.reference ?? "";
    public float m_cardIncrementPercent => data.cardIncrementPercent;
    public float m_betIncrementPercent => data.betIncrementPercent;
    public bool m_optionalAutoDaub => data.optionalAutoDaub;

    public bool IsActive() => item.IsActive();

    public FreeBingoRoundItem GetFreeBingoRoundItem() => item;

    public int GetNumberOfCardsForRound()
    {
        int[] ladder = m_stage.ruleSet == RDMode.GameMode.NinetyBall ? [2, 6, 12] : [2, 4, 8, 12];
        int cards = ladder[(int)(Math.Clamp(m_cardIncrementPercent, 0, 1) * (ladder.Length - 1))];
        return Math.Clamp(cards, m_stage.GetMinCards(), m_stage.GetMaxCards());
    }

    public int GetBetPerCardIndexForRound() => (int)MathF.Floor(m_betIncrementPercent * m_stage.betPerCardIncrements);

    public bool GetAutoDaubForRound(int numberOfCards) =>
        m_stage.IsMandatoryAutoDaub(numberOfCards) || m_optionalAutoDaub;

    public bool AreAssetBundlesDownloaded() => m_stage.AreAssetBundlesDownloaded();

    public void DownloadAssetBundles() => m_stage.DownloadAssetBundles();
}
