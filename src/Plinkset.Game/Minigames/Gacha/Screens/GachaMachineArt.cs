namespace Plinkset.Game.Minigames.Gacha.Screens;

/// <summary>The capsule machine and its capsule, with the clips that the scene and the popup both play.</summary>
public static class GachaMachineArt
{
    /// <summary>Clips "Idle", "Show", "Pull", "Eject" and "Complete"; the last four end, and the sequences wait on them.</summary>
    public static Node Machine(out ClipPlayer animator)
    {
        var machine = Kit.Picture("Sprites/Gacha/Machine", 380, 480);
        var drop = Kit.Icon("Sprites/Gacha/Capsule", 64).Moved(0, -170);
        animator = new ClipPlayer(
            new Clip("Idle", 1.6f).Rotate(machine, (0, 0), (0.8f, 1), (1.6f, 0)).Show(drop, 1, 1).Looping(),
            new Clip("Show", 0.5f).Scale(machine, (0, 0), (0.5f, 1, Ease.Back)).Show(drop, 1, 1),
            new Clip("Pull", 0.6f)
                .Rotate(machine, (0, 0), (0.15f, -4), (0.3f, 4), (0.45f, -2), (0.6f, 0))
                .Show(drop, 1, 1),
            new Clip("Eject", 0.35f)
                .Scale(machine, (0, 1), (0.1f, 1.04f), (0.2f, 0.98f), (0.35f, 1))
                .MoveY(drop, (0, 40), (0.35f, 0, Ease.Back))
                .Fade(drop, (0, 0), (0.1f, 1))
                .Event(0.05f, () => Sfx.Play(PXSoundEvents.EventKey.JackpotOpenBox)),
            new Clip("Complete", 0.3f).Scale(machine, (0, 1), (0.3f, 1)).Fade(drop, (0, 1), (0.3f, 0))
        );
        return Ui.Layers(machine, drop).With(animator);
    }

    /// <summary>
    /// A capsule that opens on the reward it holds. Clips "Hidden", "Show" (the capsule pops and the reward comes
    /// out), "Open" (the reward goes) and "Outro". The caller puts the animator on a node that stays active, since
    /// the capsule itself is shown only while it plays.
    /// </summary>
    public static Node Capsule(out ClipPlayer animator, out Prize prize)
    {
        var capsule = Kit.Icon("Sprites/Gacha/Capsule", 220).Into(out PXDynamicImage capsuleImage);
        var reward = Ui.Column(
            Space.Medium,
            Ui.Layers(Kit.Sunburst(320), Kit.Icon(size: 170).Into(out PXDynamicImage rewardImage)),
            Kit.Number(size: 56).Named("CapsuleQuantity").Into(out PXText quantity),
            Kit.Heading(size: 34).Into(out PXText name)
        );
        var sparkles = Kit.Particles(ParticleStyle.Burst with { Count = 30, Size = (16, 34) }, waits: true)
            .Into(out ParticleEmitter burst);
        animator = new ClipPlayer(
            new Clip("Hidden", 0).Scale(capsule, (0, 0)).Scale(reward, (0, 0)),
            new Clip("Show", 0.9f)
                .Scale(capsule, (0, 0), (0.35f, 1, Ease.Back), (0.55f, 1.1f), (0.7f, 0))
                .Rotate(capsule, (0, -30), (0.35f, 0), (0.5f, 8), (0.55f, -8))
                .Scale(reward, (0, 0), (0.6f, 0), (0.9f, 1, Ease.Back))
                .Event(0.6f, burst.Play),
            new Clip("Open", 0.3f).Scale(reward, (0, 1), (0.3f, 0)).Scale(capsule, (0, 0)),
            new Clip("Outro", 0.2f).Scale(reward, (0, 0)).Scale(capsule, (0, 0))
        );
        prize = new Prize(capsuleImage, rewardImage, quantity, name);
        return Ui.Page(capsule, reward, sparkles);
    }

    /// <summary>Opens the capsule shown: the next one comes in, or after the last the capsule goes.</summary>
    public static void OpenCapsule(ClipPlayer capsule, bool isLast, Action showNext, Action onGone) =>
        capsule.Play("Open", isLast ? () => capsule.Play("Outro", onGone) : showNext);

    /// <summary>
    /// One capsule coming in at a time. Its reward's picture is asked for first, since the clip grows it in before it
    /// ends; a picture that arrives for a capsule that has since been replaced is dropped.
    /// </summary>
    public sealed class CapsuleReveal(ClipPlayer capsule, Prize prize)
    {
        private int m_request;
        private bool m_isShown;
        private bool m_isLoaded;

        /// <summary>The capsule is in and its picture has come, or failed to.</summary>
        public bool IsReady => m_isShown && m_isLoaded;

        public void Show(FinalizedReward reward, Action<bool, Sprite?> onPrizeLoaded, Action onShown)
        {
            (m_isShown, m_isLoaded) = (false, false);
            var request = ++m_request;
            prize.Show(
                reward,
                (success, sprite) =>
                {
                    if (request != m_request)
                        return;
                    m_isLoaded = true;
                    onPrizeLoaded(success, sprite);
                }
            );
            capsule.Play(
                "Show",
                () =>
                {
                    m_isShown = true;
                    onShown();
                }
            );
        }
    }

    /// <summary>One step of the machine: another capsule out while some remain, else its last move.</summary>
    /// <returns>Whether a capsule came out.</returns>
    public static bool Eject(ClipPlayer machine, bool allOut, Action onEjected, Action onComplete)
    {
        if (allOut)
            machine.Play("Complete", onComplete);
        else
            machine.Play("Eject", onEjected);
        return !allOut;
    }

    /// <summary>The parts of a capsule that show its box and its reward.</summary>
    public sealed record Prize(PXDynamicImage Capsule, PXDynamicImage Image, PXText Quantity, PXText Name)
    {
        public void ShowBox(GachaBox? box)
        {
            if (box is { capsuleImage.Length: > 0 })
                Capsule.SetBaseSprite(box.capsuleImage);
        }

        /// <summary>The source item's name and quantity as the grant made them; its picture is loaded.</summary>
        public void Show(FinalizedReward reward, Action<bool, Sprite?> onLoaded)
        {
            var item = reward.sourceItem;
            Name.SetText(item?.GetName(reward.originalQuantity) ?? "");
            Quantity.SetText($"{reward.originalQuantity:N0}", false);
            Plinkset
                .Get()
                .Resources.LoadSprite(item?.LargeImage is { Length: > 0 } large ? large : item?.SmallImage, onLoaded);
        }

        /// <summary>A picture that failed to load leaves the one before in place.</summary>
        public void SetLoadedImage(bool success, Sprite? sprite)
        {
            if (success && sprite is not null && Image.Exists)
                Image.SetSprite(sprite);
        }
    }
}
