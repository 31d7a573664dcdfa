namespace Plinkset.Game.Lobby;

/// <summary>Thanks a player for installing a new minor or major version, by a gift in their inbox.</summary>
public sealed class UpdateRewardController(Plinkset game) : TovanController
{
    /// <summary>Posts a message to the player's own inbox. While nothing does, rewards stay due.</summary>
    public Action<Gift, Action<bool>>? PostMessage { get; set; }

    private UpdateRewardItem? Item => game.m_inventory.GetItem<UpdateRewardItem>(UpdateRewardItem.Reference);

    /// <summary>A new installation starts settled.</summary>
    public void SetUpDefaults()
    {
        if (Item is { AppVersion: "" } item)
            item.AppVersion = game.GetVersion();
    }

    public void CheckForUpdate()
    {
        if (PostMessage is null || !game.IsOnlineAndTimeValid())
            return;
        if (game.m_gameSettings.GetString("update_reward") is not { Length: > 0 } reference)
            return;
        if (game.m_rewardGroups.Get(reference) is not { } group || Item is not { } item || !IsDue(item.AppVersion))
            return;

        var gifts = group.GetRewards().Select(GiftOf).ToList();
        var unconfirmed = gifts.Count;
        gifts.ForEach(gift => PostMessage(gift, OnPosted));

        void OnPosted(bool success)
        {
            if (!success)
                Log.Error("Error sending inbox update reward msg.");
            else if (--unconfirmed == 0)
                item.AppVersion = game.GetVersion();
        }
    }

    private bool IsDue(string settledVersion)
    {
        var settled = Version.TryParse(settledVersion, out var parsed) ? parsed : new Version(0, 0, 0);
        var current = Version.Parse(game.GetVersion());
        return current.Major > settled.Major || current.Minor > settled.Minor;
    }

    private Gift GiftOf(Reward line)
    {
        var scale = line.IsScalable ? game.GetTotalPurchaseScale(line.ItemName ?? "") : 1;
        return new Gift(line.ItemName ?? "", (int)MathF.Round(line.QuantityMin * scale));
    }

    public sealed record Gift(string item, int qty)
    {
        public const string SenderNameKey = "update_reward_sender_name";
        public const string SubjectKey = "update_reward_subject";
        public const string MessageKey = "update_reward_message";
        public const string Source = "update_reward";
        public const int TimeToLiveSeconds = 1_209_600;
    }
}
