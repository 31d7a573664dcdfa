namespace Plinkset.Game.Platform.DeepLinks;

/// <summary>The configuration of a kind of rewarded link: its gift, who may have it, and the inbox texts.</summary>
public sealed class DeepLink
{
    private readonly RDDeepLink m_linkData;
    private readonly CasualGame m_game;
    private readonly RewardGroup? m_rewards;
    private readonly UserSegment? m_usersegment;

    public DeepLink(RDDeepLink linkData, CasualGame game)
    {
        m_linkData = linkData;
        m_game = game;
        m_rewards = game.m_rewardGroups.Get(linkData.rewards);
        m_usersegment = game.m_userSegments.Get(linkData.userSegment);
    }

    public string m_reference => m_linkData.reference ?? "";
    public string m_title => m_linkData.title ?? "";
    public string m_messageBody => m_linkData.messageBody ?? "";

    public bool Evaluates() => m_usersegment?.Evaluates(m_game.m_userProfiler) ?? true;

    /// <summary>
    /// The service pays the link into the inbox from this configuration; the client never names an item. The claim
    /// is reported true only once the service has answered.
    /// </summary>
    public void SendRewardsToInbox(string linkID, string endpoint, Action<WebResponse> onComplete)
    {
        if (m_rewards is null || m_rewards.GetRewardCount() == 0)
        {
            onComplete(new WebResponse(true, "{}", []));
            return;
        }
        m_game.WebSend(
            new DeepLinkClaimRequest(
                endpoint,
                linkID,
                (response, _) =>
                {
                    if (response.Success)
                        m_game.m_cvAnalytics.LogDeeplinkReward(linkID, m_reference, m_linkData.rewards);
                    else
                        Log.Error("Error sending inbox rewarded link rewards for: " + m_reference);
                    onComplete(response);
                }
            )
        );
    }
}
