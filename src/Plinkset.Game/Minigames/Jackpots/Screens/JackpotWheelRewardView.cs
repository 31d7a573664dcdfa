/*
 * Presents a jackpot prize with a count-up, and leaves the scene when the player collects. Build
 * lays out the page before the prize is known and keeps the nodes that Setup fills in later. Setup
 * must run before the view is shown: it sets picture, title and fireworks, then starts a tween
 * that feeds ShowCount and finishes in EndCount. Nothing is granted here, so collecting before the
 * count ends just cuts the show short.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Minigames.Jackpots.Screens;

/// <summary>Counts up a jackpot under fireworks.</summary>
public sealed class JackpotWheelRewardView(JackpotWheelSceneController scene) : CasualView
{
    /// <summary>
    /// Pause in seconds before the count starts; an Epic prize thus takes 1 + 15 seconds to reach
    /// its total.
    /// </summary>
    private const float CountDelay = 1;
    private const float m_amountLoopTime = 1;

    // Seconds that each kind's prize takes to count up: the bigger the jackpot, the longer the show.
    private readonly float m_tickupTimeMini = 2;
    private readonly float m_tickupTimeMajor = 3;
    private readonly float m_tickupTimeGrand = 4;
    private readonly float m_tickupTimeSuper = 5;
    private readonly float m_tickupTimeEpic = 15;

    private PXText m_amount = null!;
    private PXDynamicImage m_jackpotImage = null!;
    private Node m_tierTitle = null!;
    private Node m_fireworks = null!;
    private Node m_shareButton = null!;
    /// <summary>
    /// Kept so that collecting can cancel a running count; null until Setup.
    /// </summary>
    private TovanAnimBase? m_count;
    /// <summary>
    /// Starts below zero so that the first ShowCount call plays the loop sound at once.
    /// </summary>
    private float m_loopTimer = -1;

    public static Node Build(JackpotWheelSceneController scene)
    {
        var view = new JackpotWheelRewardView(scene)
        {
            ShowAnimationDuration = 0.2f,
            HidePosition = new(0, -900),
            HideAnimationDuration = 0.35f,
        };
        var prize = Ui.Column(
            Space.Medium,
            Ui.Box(0, 70).Scaled(1.35f).Into(out view.m_tierTitle),
            Kit.Banner("PX#JACKPOT!", 88).Pulsing(),
            Kit.Hero("", 180).Into(out view.m_jackpotImage),
            Ui.Row(Space.Medium, Kit.Icon(CurrencyArt.Cherry, 70), Kit.Number("0", 64).Into(out view.m_amount))
                .Padded(Space.Huge, 0)
                .AtLeast(380)
                .High(92)
                .OnSurface(Looks.GoldFrame),
            Ui.Row(
                Space.Large,
                Kit.Button("PX#Share", ButtonColor.Blue, view.OnShareButtonClicked, height: 64)
                    .Into(out view.m_shareButton),
                Kit.Button("PX#Collect", ButtonColor.Green, view.OnCollectButtonClicked, height: 64)
            )
        );
        return Ui.Page(
                Ui.Page().Into(out view.m_fireworks),
                Showers.Rain(CurrencyArt.Cherry),
                Ui.Layers(prize.Padded(Space.Large).PoppingIn()).ScaledToFit()
            )
            .With(view);
    }

    /// <summary>
    /// Call once per view: the ribbon is added to the title node as a further child, not swapped
    /// for an earlier one.
    /// </summary>
    public void Setup(JackpotV3Type jackpotType, int cherriesWon)
    {
        var look = JackpotLook.Of(jackpotType);
        m_jackpotImage.SetBaseSprite(look.Icon);
        // A kind this build does not know counts up as the smallest one, under no title and no fireworks.
        if (Enum.IsDefined(jackpotType))
        {
            m_tierTitle.AddChild(Kit.Ribbon(look.Label, look.Color));
            m_fireworks.Holding([.. Enumerable.Range(0, look.Fireworks).Select(index => Firework(index, look.Color))]);
        }
        m_amount.SetText("0", false);
        // Asked once here; after that the button goes away as soon as it is tapped.
        m_shareButton.Active = scene.CanShareJackpot();
        m_count = TovanAnim
            .Get()
            .AnimateFloat(
                0,
                cherriesWon,
                TickupTimeOf(jackpotType),
                ShowCount,
                () => EndCount(cherriesWon),
                CountDelay
            );
    }

    private float TickupTimeOf(JackpotV3Type jackpotType) =>
        jackpotType switch
        {
            JackpotV3Type.Major => m_tickupTimeMajor,
            JackpotV3Type.Grand => m_tickupTimeGrand,
            JackpotV3Type.Super => m_tickupTimeSuper,
            JackpotV3Type.Epic => m_tickupTimeEpic,
            _ => m_tickupTimeMini,
        };

    public void OnCollectButtonClicked()
    {
        // Stops the count first, so its ticking does not go on while the view slides out.
        m_count?.Cancel();
        Hide(scene.ExitScene);
    }

    public void OnShareButtonClicked()
    {
        scene.ShareJackpot();
        m_shareButton.Active = false;
    }

    /// <summary>
    /// Bursts alternate left and right, and each pair sits 0.22 lower than the last. Index 3 gives
    /// x 0.83 and y 0.75 - 0.22 = 0.53, and fires 0.75 seconds into the 1.5-second loop. A larger
    /// number of fireworks needs a longer clip, since index 6 would already fall on its end.
    /// </summary>
    private static Node Firework(int index, ButtonColor color)
    {
        var style = ParticleStyle.Burst with
        {
            Count = 36,
            Speed = (260, 560),
            Life = (0.8f, 1.3f),
            Size = (24, 46),
            Gravity = 200,
            Colors = [Palette.Of(color).Top, Palette.GoldTop, Color.White],
        };
        // The emitter waits for the clip's event to start it; without that all bursts would go off
        // together.
        var node = Kit.Particles(style, waits: true).Into(out ParticleEmitter burst);
        return node.On(new(index % 2 == 0 ? 0.17f : 0.83f, 0.75f - 0.22f * (index / 2)))
            .Playing(new Clip("fire", 1.5f).Event(index * 0.25f, burst.Play).Looping());
    }

    private void ShowCount(float value)
    {
        // Rounding up makes the number leave 0 as soon as the count moves: 0.2 shows as 1.
        m_amount.SetText($"{MathF.Ceiling(value):n0}");
        if ((m_loopTimer -= Clock.Delta) >= 0)
            return;
        // Set, not added to, so the sound repeats about once a second however late a frame comes.
        m_loopTimer = m_amountLoopTime;
        Sfx.Play(PXSoundEvents.EventKey.JackpotWheelRewardTextLoop);
    }

    private void EndCount(int cherriesWon)
    {
        Sfx.Play(PXSoundEvents.EventKey.JackpotWheelRewardTextEnd);
        // Writes the total from the integer, as a float cannot hold every whole number above
        // 16,777,216 and the last tween value might be off.
        m_amount.SetText($"{cherriesWon:n0}", false, bounceTextOnUpdate: true);
    }
}
