namespace Plinkset.Game.Minigames.Games;

/// <summary>One prize of the pull tabs with the symbol that wins it.</summary>
public sealed class PullTabReward(Reward reward)
{
    public Reward m_reward { get; } = reward;
    public string SymbolSpritePath { get; set; } = "";

    /// <summary>The symbol's picture, once loaded; none until then or when it failed.</summary>
    public Sprite? SymbolSprite { get; set; }

    public int Qty() => m_reward.QuantityMin;
}
