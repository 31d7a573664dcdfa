namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The boss: its picture with the blows on it, its health bar and healer, its fall once beaten.</summary>
public sealed partial class BattleRoyaleBossView : Behaviour
{
    private const float m_healDuration = 5;

    private int m_currentHealth = -1;
    private float m_maxHealth;
    private bool m_hasReceivedData;
    private bool m_isDefeated;
    private bool m_defeatShown;
    private float m_healCounter;
    private Action? m_onHealBlockEnded;

    /// <summary>Shown with health left, and not while it heals.</summary>
    public bool CanBeHurt => m_currentHealth >= 1 && m_healCounter <= 0;

    /// <param name="onHealBlockEnded">Runs when a heal no longer holds the attack back.</param>
    public void Setup(BattleRoyaleSceneController scene, Action onHealBlockEnded)
    {
        m_onHealBlockEnded = onHealBlockEnded;
        m_silhouette.Sprite = m_bossImage.Sprite = Art.Load(scene.GetBossImage());
        m_framework.Sprite = Art.Load(scene.GetBossFrameworkImage());
        m_pilot.Sprite = Art.Load(scene.GetBossPilotImage());
        m_damageMask.Sprite = Art.Load(scene.GetBossMaskImage());
        m_silhouette.Node.Active = true;
        m_boss.Active = false;
        ShowDamage();
        // What the member saw last time, so that a boss that healed meanwhile is seen to heal on the first refresh.
        m_currentHealth = scene.GetLastKnownBossHP();
        m_healthBar.Setup(scene.GetBossName(), m_currentHealth);
        TovanAnim.Get().Scale(m_bossContainer, new(0.2f), Vector2.One, 0.8f, curveType: TovanAnimEaseType.EaseOutBack);
        m_treasure.Scale = Vector2.Zero;
        TovanAnim
            .Get()
            .Scale(
                m_treasure,
                Vector2.Zero,
                Vector2.One,
                0.7f,
                startDelay: 0.6f,
                curveType: TovanAnimEaseType.EaseOutElastic
            );
    }

    public void Refresh(int bossHP, int maxBossHP)
    {
        if (!m_hasReceivedData)
        {
            m_hasReceivedData = true;
            m_silhouette.Node.Active = false;
            m_boss.Active = true;
        }
        // Nothing seen yet reads 0 too (a member who joined mid-iteration); a boss seen beaten never heals.
        if (m_currentHealth > 0 && bossHP > m_currentHealth)
        {
            m_healCounter = m_healDuration;
            m_healCountdown.PlayHeal();
        }
        m_currentHealth = bossHP;
        m_maxHealth = maxBossHP;
        m_healthBar.Refresh(bossHP, maxBossHP);
        m_isDefeated |= bossHP < 1 && !m_defeatShown;
    }

    public void SetHealProgress(float fraction, int secondsLeft) => m_healCountdown.SetProgress(fraction, secondsLeft);

    public void LockHealTimer() => m_healCountdown.Lock();

    public void DropAnvil() =>
        m_anvil.Drop(() =>
            TovanAnim
                .Get()
                .Scale(m_bossContainer, new(0.9f), Vector2.One, 0.5f, curveType: TovanAnimEaseType.EaseOutElastic)
        );

    protected override void OnUpdate()
    {
        ShowDamage();
        // The boss falls once, after the blow that beat it has landed; later refreshes find it fallen.
        if (m_isDefeated && !m_anvil.IsPlaying)
        {
            (m_isDefeated, m_defeatShown) = (false, true);
            ShowDefeat();
        }
        if (m_healCounter > 0 && (m_healCounter -= Clock.Delta) <= 0)
            m_onHealBlockEnded?.Invoke();
    }

    /// <summary>The blows show on the boss as its health falls, in step with the bar.</summary>
    private void ShowDamage() =>
        m_damageMask.Node.GetOrAdd<Group>().Alpha = m_hasReceivedData ? 0.85f * (1 - m_healthBar.Fill01) : 0;

    private void ShowDefeat()
    {
        m_bossContainer.GetOrAdd<Group>().Desaturation = 1;
        TovanAnim.Get().Rotate(m_bossContainer, 90, 1.2f, startDelay: 0.2f, curveType: TovanAnimEaseType.EaseInBack);
    }
}
