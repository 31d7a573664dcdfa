/*
 * Plays a scripted scene: it builds one page, adds it to the stage, then changes its nodes and
 * calls shoot with a length after each change. Nothing is filmed between those calls, so their
 * order is the film's story. Health, the meter and the claimed tiers carry over from one blow to
 * the next.
 */
using Plinkset.Engine;
using Plinkset.Engine.Animation;
using Plinkset.Engine.Layout;
using Plinkset.Engine.Scenes;
using Plinkset.Engine.Text;
using Plinkset.Game.UI;

namespace Plinkset.Tools;

/// <summary>The battle royale's help film: daub the hammers, strike the club's boss, claim the tiers as it falls.</summary>
internal static class BattleRoyaleFilm
{
    public const string Output = "content/videos/battle_royale.webp";
    private const int MaxHealth = 1000;
    private const int FallFrames = 6;
    /// <summary>
    /// The index of a share is also the index of its pill and of its claimed mark.
    /// </summary>
    private static readonly float[] Shares = [0.75f, 0.5f, 0.25f];

    public static void Act(Node stage, Action<float> shoot)
    {
        // The remainder test puts anvils in cells 1 and 5, the two that are daubed later, so
        // change both together. The other cells show numbers such as 7, 25 and 34.
        var cells = Enumerable
            .Range(0, 9)
            .Select(index =>
                Ui.Box(
                        84,
                        76,
                        index % 4 == 1
                            ? Kit.Icon("Sprites/ClubEvents/RoyaleAnvil", 56)
                            : Kit.Text($"{7 + index * 9}", TextStyles.Ink with { Size = 40 })
                    )
                    .OnSurface(Looks.Cell)
            )
            .ToArray();
        var bar = Kit.ProgressBar(420, ButtonColor.Red, height: 34);
        var meter = bar.Get<Meter>()!;
        var claimed = new bool[Shares.Length];
        var tiers = Shares.Select(share => Kit.Pill("icon/wrapped-gift", $"{share * 100:0}%", 130)).ToArray();
        var scene = Ui.Page(
            Kit.Backdrop("Sprites/ClubEvents/RoyaleBackground"),
            Ui.Row(
                Space.Huge,
                Kit.Panel(
                    Kit.Frame(Ui.Grid(3, Space.Small, cells)),
                    Kit.Heading("Daub hammers for attacks", 30).Into(out Label hint).Wide(400)
                ),
                Kit.Panel(
                    Ui.Box(440, 280, Kit.Icon("Sprites/ClubEvents/RoyaleBoss", 250).Into(out Node boss)),
                    bar,
                    Ui.Row(Space.Small, tiers),
                    Kit.Heading("Beat the boss together!", 30).Into(out Label caption).Wide(440)
                )
            )
        );
        stage.AddChild(scene);
        meter.Show(MaxHealth, MaxHealth);
        shoot(1.6f);

        // Each daubed hammer becomes an attack point.
        foreach (var cell in new[] { 1, 5 })
        {
            cells[cell].AddChild(Kit.Medallion("icon/star", ButtonColor.Pink, 66).PoppingIn());
            shoot(0.8f);
        }

        hint.Text = "Attack with your points";
        var health = MaxHealth;
        // The blows take health from 1000 to 700, then to 450, which passes the 75% tier and then
        // the 50% one. The 25% tier stays unclaimed.
        foreach (var (blow, text) in new[] { (300, "Every member's blow counts"), (250, "Claim a prize at each tier") })
        {
            caption.Text = text;
            var anvil = Kit.Icon("Sprites/ClubEvents/RoyaleAnvil", 110).Moved(0, 200);
            // The anvil hangs beside the boss, not under it, so its position is relative to the
            // box that holds them both.
            boss.Parent!.AddChild(anvil);
            // The film has no tweens of its own, so the anvil falls a frame at a time.
            for (var step = 1; step <= FallFrames; step++)
            {
                var t = step / (float)FallFrames;
                // Squaring t makes the fall speed up: the height goes from 200 to about 195 after
                // one step, 157.5 after three and 30 after six.
                anvil.Position = new(0, 200 - 170 * t * t);
                shoot(1f / 15);
            }
            anvil.Destroy();
            boss.AddChild(Kit.Icon("icon/collision", 180).PoppingIn());
            health -= blow;
            boss.DestroyChildren();
            meter.Show(health, MaxHealth);
            for (var tier = 0; tier < tiers.Length; tier++)
                if (health <= Shares[tier] * MaxHealth && !claimed[tier])
                {
                    // Health stays below a tier once passed, so without this mark the second blow
                    // would add another check to the 75% pill.
                    claimed[tier] = true;
                    tiers[tier].AddChild(Kit.Icon("icon/check-mark-button", 32).At(Anchor.Left, 14, -10).PoppingIn());
                }
            shoot(1.4f);
        }

        hint.Text = "Be quick!";
        caption.Text = "It heals over time";
        // Shows 550, back above the 50% tier, but the tiers are not checked again and keep their
        // marks.
        meter.Show(health + 100, MaxHealth);
        boss.AddChild(Kit.Icon("Sprites/ClubEvents/RoyaleHealer", 90).At(Anchor.TopRight, 0, 0).PoppingIn());
        shoot(1.8f);
    }
}
