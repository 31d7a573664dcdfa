using System.Globalization;
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>One tier of the boss's health: locked, ready to claim, or claimed.</summary>
public sealed class BattleRoyaleRewardPanelItem : Behaviour
{
    private BattleRoyale.BattleReward m_tier = null!;
    private PXText m_percentText = null!;
    private Node m_claimedStatus = null!;
    private PXText m_title = null!;
    private Node m_body = null!;
    private float m_delayTime;
    private float m_accumulatedTime;
    private bool m_isDelayed = true;

    public static Node Build(BattleRoyale.BattleReward tier, int index, float stagger, float lastClaimed)
    {
        var item = new BattleRoyaleRewardPanelItem { m_tier = tier, m_delayTime = stagger * (index + 1) };
        var row = Kit.ListRow(
                Kit.Heading(PercentText(tier.m_hpThreshold), 22).LeftAligned().Wide(150).Into(out item.m_percentText),
                ItemCycler.Build(52).Set<ItemCycler>(cycler => cycler.Initialize(tier.m_rewards)),
                Ui.Spacer(),
                Kit.Caption("PX#Ready!").Into(out item.m_title),
                Kit.Tick(34).Into(out item.m_claimedStatus)
            )
            .Named("Tier " + PercentText(tier.m_hpThreshold))
            .Into(out item.m_body)
            .With(item);
        item.SetState(tier.IsClaimed(lastClaimed), available: false);
        row.Scale = Vector2.Zero;
        return row;
    }

    /// <summary>A threshold of 0.75 reads "75% Health", one of 0.125 "12.5% Health": as many digits as it has.</summary>
    public static string PercentText(float threshold) =>
        (threshold * 100).ToString(CultureInfo.InvariantCulture) + "% Health";

    public void UpdateState(float lastClaimed, float ratio)
    {
        var claimed = m_tier.IsClaimed(lastClaimed);
        SetState(claimed, available: !claimed && ratio <= m_tier.m_hpThreshold);
    }

    private void SetState(bool claimed, bool available)
    {
        m_claimedStatus.Active = claimed;
        // The title says what stands between the member and the tier, so it goes once the tier is claimed.
        m_title.Node.Active = !claimed;
        m_title.SetText(available ? "PX#Ready!" : "PX#Locked");
        // Greyed while the boss has not fallen this far.
        m_body.GetOrAdd<Group>().Desaturation = claimed || available ? 0 : 1;
    }

    protected override void OnUpdate()
    {
        if (!m_isDelayed)
            return;
        m_accumulatedTime += Clock.Delta;
        if (m_accumulatedTime < m_delayTime)
            return;
        m_isDelayed = false;
        TovanAnim.Get().Scale(Node, Vector2.Zero, Vector2.One, 0.4f, curveType: TovanAnimEaseType.EaseOutBack);
    }
}
