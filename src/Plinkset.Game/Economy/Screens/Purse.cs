namespace Plinkset.Game.Economy.Screens;

/// <summary>A counter of one currency that winnings fly into.</summary>
public sealed class Purse(string item) : Behaviour, IShownAmount
{
    private const string AddTrigger = "Add";
    private const float ParticleSize = 84;

    private PXText m_amount = null!;
    private Image m_icon = null!;
    private ClipMachine m_animator = null!;

    public string Item => item;
    public Image Icon => m_icon;
    public int Shown { get; private set; }
    public int Owned => Plinkset.Get().m_inventory.QuantityOfItem(item);

    public static Node Build(string item, string icon, float width = 170)
    {
        var view = new Purse(item);
        var pill = Kit.Pill(icon, width: width).Into(out view.m_amount).Into(out view.m_icon);
        var gulp = new Clip(AddTrigger, 0.22f).Scale(view.m_icon.Node, (0, 1), (0.07f, 1.35f), (0.22f, 1));
        return pill.With(new ClipMachine(new Clip("Idle", 0), gulp), out view.m_animator).With(view);
    }

    public void Show(int count, bool bounce = false)
    {
        Shown = count;
        m_amount.SetText(BasicRewardScreenView.GetAbbreviatedCurrencyCount(count), bNeedsLocalization: false, bounce);
    }

    public void CatchUp() => Show(Owned);

    /// <summary>Flies pictures from a point in the world, and counts up to what is owned as they land.</summary>
    /// <param name="particleSize">Where they take off, so that they leave at the size of what they came from.</param>
    public void Collect(Node layer, Vector2 from, int particleCount, float particleSize = ParticleSize)
    {
        var (start, total) = (Shown, Owned);
        CurrencyFlight.Launch(
            layer,
            m_icon,
            from,
            particleCount,
            particleSize,
            landed => Step(start, total, landed, particleCount)
        );
    }

    /// <summary>Counts up in time with particles that somebody else flies.</summary>
    public void CountUp(int total, int steps, float delay, float interval)
    {
        var start = Shown;
        foreach (var step in Enumerable.Range(1, steps))
            Invoke(() => Step(start, total, step, steps), delay + (step - 1) * interval);
    }

    private void Step(int start, int total, int step, int steps)
    {
        Show(Math.Max(Shown, start + (int)Math.Ceiling((double)(total - start) * step / steps)), bounce: true);
        m_animator.SetTrigger(AddTrigger);
        Sfx.Play(PXSoundEvents.EventKey.OnCellRewardsCollected);
    }
}
