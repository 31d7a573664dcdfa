namespace Plinkset.Game.Round.Model;

/// <summary>Something that lies on a cell and is paid when the cell is daubed or is part of a bingo.</summary>
public class CardCellReward(int type, bool bDelaySpawnForPowerup)
{
    public enum ERewardType
    {
        DaubTile = 0,
        DoubleDaubTile = 1,
        BingoTile = 2,
        PowerupTile = 3,
        CollectionTile = 4,
        JackpotTile = 5,
    }

    public enum ActivationType
    {
        Daub = 0,
        AnyBingo = 1,
    }

    public const int DefaultDisplayPriority = 100;

    /// <summary>An <see cref="ERewardType"/> below 100, an <see cref="EPXRewardType"/> from there on.</summary>
    public readonly int m_type = type;
    public readonly bool m_bDelaySpawnForPowerup = bDelaySpawnForPowerup;
    public string m_summaryName = "";
    public string m_summaryNamePlural = "";
    public string m_IconPath = "";
    public ActivationType m_ActivationType;
    public bool m_bIsVisible = true;

    /// <summary>The tint that <see cref="LoadSprite"/> gives the icon.</summary>
    public Color m_defaultCellRewardColor = new(1, 1, 1, 0.5f);

    public Guid id => field == Guid.Empty ? field = Guid.NewGuid() : field;

    public RewardGroup m_rewards { get; protected init; } = new();

    public int RewardType => m_type;

    /// <summary>Lower values come first in the summary.</summary>
    public virtual int GetDisplayPriority() =>
        (ERewardType)m_type switch
        {
            ERewardType.DaubTile => 99999999,
            ERewardType.PowerupTile => 70,
            ERewardType.CollectionTile => 90,
            ERewardType.JackpotTile => 60,
            _ => DefaultDisplayPriority,
        };

    /// <summary>Shows the reward's icon on <paramref name="targetImage"/>; a missing icon leaves the old picture.</summary>
    public void LoadSprite(Image targetImage) =>
        Plinkset
            .Get()
            .Resources.LoadSprite(
                m_IconPath,
                (loaded, sprite) =>
                {
                    if (!loaded)
                    {
                        Log.Error("Error couldn't find " + m_IconPath);
                        return;
                    }
                    targetImage.Sprite = sprite;
                    targetImage.Color = m_defaultCellRewardColor;
                }
            );

    public string AsString() => "Cell Reward - " + m_summaryName;
}
