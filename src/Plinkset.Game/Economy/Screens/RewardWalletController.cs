namespace Plinkset.Game.Economy.Screens;

/// <summary>Flies currency into a wallet that slides in over whatever is on the screen.</summary>
public sealed class RewardWalletController : TovanController
{
    private const int DEFAULT_PARTICLE_QUANTITY = 25;

    private RewardWalletView? m_rewardWallet;

    private RewardWalletView? RewardWallet =>
        m_rewardWallet is { Exists: true, IsLeaving: false } ? m_rewardWallet : null;

    public RewardWalletView GetRewardWalletView() =>
        m_rewardWallet = RewardWallet ?? RewardWalletView.InstantiateRewardWindowView();

    /// <summary>Only animates: the caller has granted the items.</summary>
    /// <param name="particleSpawnPos">In the world.</param>
    public void AnimateToRewardWallet(
        string key,
        int amount,
        Vector2 particleSpawnPos,
        bool alreadyApplied = true,
        Action? onComplete = null
    ) => Animate(key, amount, particleSpawnPos, "no_event", "no_source", alreadyApplied, onComplete);

    /// <summary>Every whole reward of a screen that the player claimed flies from the same point.</summary>
    public void AnimateToRewardWallet(IEnumerable<Reward> rewards, Vector2 particleSpawnPos)
    {
        foreach (var reward in rewards.Where(reward => reward.QuantityMin >= 1))
            AnimateToRewardWallet(reward.ItemName ?? "", reward.QuantityMin, particleSpawnPos);
    }

    public void AnimateToRewardWallet(
        TovanPurchasePayload payload,
        bool alreadyApplied = true,
        Action? onComplete = null
    )
    {
        // A purchase has no place on the screen of its own, so its currency flies from the middle.
        var middle = CasualSceneManager.GetCanvas().WorldRect.Center;
        foreach (var key in payload.items.Keys.Where(key => key is ItemConstants.Cash or ItemConstants.Tokens))
            AnimateToRewardWallet(key, DEFAULT_PARTICLE_QUANTITY, middle, alreadyApplied, onComplete);
    }

    /// <summary>Grants, then animates.</summary>
    public void CreditToRewardWallet(
        string key,
        int amount,
        Vector2 particleSpawnPos,
        string event_name,
        string source_sink,
        Action? onComplete = null
    )
    {
        Plinkset.Get().Transaction(RewardGroup.Of(new Reward(key, amount)), event_name, source_sink, out _);
        Animate(key, amount, particleSpawnPos, event_name, source_sink, true, onComplete);
    }

    private void Animate(
        string key,
        int amount,
        Vector2 particleSpawnPos,
        string event_name,
        string source_sink,
        bool alreadyApplied,
        Action? onComplete
    ) =>
        GetRewardWalletView()
            .AddAnimation(key, amount, particleSpawnPos, event_name, source_sink, alreadyApplied, onComplete);

    /// <param name="timeout">0 holds it open until <see cref="ForceCloseRewardWallet"/>.</param>
    public void KeepWalletOpen(float timeout = 0) => GetRewardWalletView().ForceOpen(timeout);

    public void ForceCloseRewardWallet(float delay = 0)
    {
        if (delay != 0)
            RewardWallet?.SetForcedTimeout(delay);
        else
            RewardWallet?.StopForcedOpen();
    }

    public void FastTrackAnimations() => RewardWallet?.FastTrack();
}
