namespace Plinkset.Game.Lobby;

public sealed class UpdateRewardItem : InventoryItem
{
    public const string Reference = "update_reward_item";

    /// <summary>The build for which the reward was last settled; empty if none was.</summary>
    public string AppVersion
    {
        get => GetTraitString("app_version") ?? "";
        set => SetItemTrait("app_version", value);
    }
}
