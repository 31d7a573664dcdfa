/*
 * Builds the node tree of one goal card: a coloured picture over the description, a progress bar,
 * the prizes and a button. The goal is read while the card is built, so later progress shows only
 * once the caller builds a new card. Whether the goal is redeemed, redeemable or still open
 * decides which of the two callbacks, if either, gets a button. The prize row also serves the
 * completion bonus of the goals view.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Goals.Screens;

/// <summary>The card of one goal, as it stands when the card is made.</summary>
public static class GoalStatusView
{
    public const float Width = 286;
    public const float Height = 372;

    private static readonly ButtonColor[] s_colors =
    [
        ButtonColor.Blue,
        ButtonColor.Amber,
        ButtonColor.Pink,
        ButtonColor.Purple,
    ];

    public static Node Build(Goal_V2 goal, int index, Action onCollect, Action onPlay)
    {
        // A finished goal is green. The others take their colour by position and wrap around: with
        // four colours, index 5 gives 5 % 4 = 1, which is amber.
        var (top, bottom, _) = Palette.Of(goal.m_isComplete ? ButtonColor.Green : s_colors[index % s_colors.Length]);
        var picture = Ui.Box(
                Width - 28,
                156,
                Kit.Sunburst(150, Color.White.WithAlpha(0.6f)),
                Kit.Heading(goal.m_displayName, 28).FillWidth(Space.Small).High(36).At(Anchor.Top, 0, -Space.Tiny),
                Kit.Icon(size: 96)
                    .Moved(0, -20)
                    .Bobbing(4)
                    .Set<PXDynamicImage>(icon => icon.SetBaseSprite(goal.m_iconPath)),
                goal.HasRoundLimit && !goal.m_isComplete
                    ? Kit.Chip(LM.Text("PX#Rounds left: {0}").Replace("{0}", $"{goal.RoundsLeft}"))
                        .At(Anchor.Bottom, 0, Space.Tiny)
                    : null,
                goal.CanRedeem ? Kit.Sparkles() : null
            )
            .OnSurface(new Plate(top, bottom) { Radius = 16 });
        // Redeemed is tested before redeemable: a redeemed goal shows a tick and no button, a
        // redeemable one shows Claim, and any other shows Play.
        return Ui.Column(
                Space.Tiny + 2,
                picture,
                Kit.Text(goal.GetDescription(), TextStyles.Strong).Sized(Width - 32, 40),
                Kit.ProgressBar(Width - 48, goal.m_isComplete ? ButtonColor.Green : ButtonColor.Amber)
                    .Set<Meter>(meter => meter.Show(goal.m_progress, goal.m_requiredProgress)),
                goal.m_isRedeemed
                    ? Ui.Row(Space.Small, Kit.Tick(44), Kit.Heading("PX#Done!", 32)).High(96)
                    : Prizes(goal.GetRewards()).High(40),
                goal.m_isRedeemed ? null
                    : goal.CanRedeem
                        ? Kit.Button("PX#Claim", ButtonColor.Green, onCollect, height: 50).Wide(190).Pulsing()
                    : Kit.Button("PX#Play", ButtonColor.Blue, onPlay, height: 50).Wide(190)
            )
            .Sized(Width, Height)
            .OnSurface(Looks.GoldFrame)
            .Named(goal.m_reference);
    }

    /// <summary>
    /// A missing group or reward list gives an empty row. The amount shown is the minimum quantity
    /// of each reward.
    /// </summary>
    public static Node Prizes(RewardGroup? rewards) =>
        Ui.Row(
            Space.Medium,
            [
                .. (rewards?.GetRewards() ?? []).Select(reward =>
                    ItemVis
                        .BuildInline()
                        .Set<ItemVis>(vis => vis.SetupRewardItemView(reward.ItemName, reward.QuantityMin))
                ),
            ]
        );
}
