namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The anvil that falls on the boss with each attack, and the burst where it lands.</summary>
public sealed class BattleRoyaleAnvilAttackView : Behaviour
{
    private Node m_anvil = null!;
    private Node m_burst = null!;

    public static Node Build(out BattleRoyaleAnvilAttackView view)
    {
        var anvil = view = new BattleRoyaleAnvilAttackView();
        return Ui.Layers(
                Kit.Icon("Sprites/ClubEvents/RoyaleAnvil", 110).Hidden().Into(out anvil.m_anvil),
                Kit.Icon("icon/collision", 200).Hidden().Into(out anvil.m_burst)
            )
            .Fill()
            .Floating()
            .With(anvil);
    }

    /// <summary>The anvil is still on its way down.</summary>
    public bool IsPlaying => m_anvil.Active;

    /// <param name="onLanded">Runs as the anvil strikes.</param>
    public void Drop(Action? onLanded)
    {
        m_anvil.Active = true;
        m_anvil.Position = new(0, 260);
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.BlastHit);
        TovanAnim
            .Get()
            .TranslateTo(
                m_anvil,
                new(0, 40),
                0.35f,
                () =>
                {
                    m_anvil.Active = false;
                    m_burst.Active = true;
                    TovanAnim.Get().Scale(m_burst, new(0.3f), new(1.2f), 0.4f, () => m_burst.Active = false);
                    onLanded?.Invoke();
                },
                curveType: TovanAnimEaseType.EaseInQuad
            );
    }
}
