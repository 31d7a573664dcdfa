namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The club's tank: more fish swim in it with every tier passed. A tap scares them for a moment.</summary>
public sealed class ClubGatheringEventAquariumView : Behaviour
{
    public const int m_maxFish = 100;
    public const int m_numFishAwardedPerTier = 5;
    public const int m_cutoffTier = 3;
    public const float m_forceFieldDuration = 2.5f;
    private const float TankWidth = 460;
    private const float TankHeight = 200;
    public const float ScareRadius = 170;
    public const float ScarePush = 80;

    /// <summary>Fish at the start of tiers 0 to 3.</summary>
    public static readonly int[] m_maxFishFirstTiers = [0, 1, 2, 5];

    /// <summary>A tank at or past every one of these tiers holds every kind of fish, not only the event's own.</summary>
    public static readonly int[] m_spriteCutoffs = [2, 3, 5];

    // The kinds after the event's own fish, in the order that the cutoffs count them.
    private static readonly string[] OtherFish =
    [
        "Sprites/ClubEvents/GatheringFish1",
        "Sprites/ClubEvents/GatheringFish2",
    ];

    private readonly List<(Node Fish, float Speed, float Phase, float Depth)> m_fish = [];
    private Node m_tank = null!;
    private Image m_tankSprite = null!;
    private Image m_tankDecoration = null!;
    private Node m_school = null!;
    private string m_fishPath = "";
    private bool m_isForceFieldActive;
    private float m_currForceFieldLifetime;
    private Vector2 m_tapPoint;
    public int m_currentTier { get; private set; }

    public static Node Build(out ClubGatheringEventAquariumView view)
    {
        view = new ClubGatheringEventAquariumView();
        var self = view;
        return Ui.Layers(
                Kit.Picture("", TankWidth, TankHeight).Into(out view.m_tankSprite),
                Ui.Layers().Sized(TankWidth - 40, TankHeight - 60).Into(out view.m_school),
                Kit.Picture("", 220, 80).At(Anchor.Bottom, 0, 6).Into(out view.m_tankDecoration),
                Kit.Pressable(Ui.Layers().Sized(TankWidth, TankHeight), () => self.OnTapped()).Named("Aquarium")
            )
            .Sized(TankWidth, TankHeight)
            .Into(out view.m_tank)
            .With(view);
    }

    /// <summary>Fish that the club has at that tier, and part way through it.</summary>
    public static int GetParticleMax(int tier, float progress)
    {
        int start,
            step;
        if (tier <= m_cutoffTier)
        {
            start = m_maxFishFirstTiers[Math.Max(0, tier)];
            step = tier < m_cutoffTier ? m_maxFishFirstTiers[tier + 1] - start : m_numFishAwardedPerTier;
        }
        else
            (start, step) = (m_maxFishFirstTiers[m_cutoffTier] + m_numFishAwardedPerTier * (tier - m_cutoffTier), 0);
        return Math.Min(m_maxFish, start + (int)(step * progress));
    }

    /// <summary>Fish that passing a tier adds: the steps of the table, none at its last entry, then five a tier.</summary>
    public static int GetNumFishAwardedPerTier(int tier) =>
        tier switch
        {
            < 0 => 0,
            < m_cutoffTier => m_maxFishFirstTiers[tier + 1] - m_maxFishFirstTiers[tier],
            m_cutoffTier => 0,
            _ => m_numFishAwardedPerTier,
        };

    public static bool HoldsEveryKind(int tier) => m_spriteCutoffs.All(cutoff => tier >= cutoff);

    /// <summary>The event's own fish, or from the last cutoff on any of the kinds, drawn for looks only.</summary>
    private string NextFish()
    {
        if (!HoldsEveryKind(m_currentTier))
            return m_fishPath;
        var kind = Rng.Decor.Range(0, m_spriteCutoffs.Length);
        return kind == 0 ? m_fishPath : OtherFish[kind - 1];
    }

    /// <summary>The fish that a passed tier brings swim out of the bar into the tank, one a second.</summary>
    public void EmitProgressBarParticles(Node source)
    {
        var anim = TovanAnim.Get();
        for (var index = 0; index < GetNumFishAwardedPerTier(m_currentTier); index++)
        {
            var fish = Kit.Icon(NextFish(), 44).At(Anchor.Center);
            fish.Active = false;
            m_tank.AddChild(fish);
            fish.WorldPosition = source.WorldPosition;
            var target = new Vector2(
                Rng.Decor.Range(-TankWidth / 3, TankWidth / 3),
                Rng.Decor.Range(-TankHeight / 4, TankHeight / 4)
            );
            anim.TranslateTo(
                fish,
                target,
                1,
                () => anim.Fade(fish, 0, 0.6f, fish.Destroy),
                startDelay: index,
                curveType: TovanAnimEaseType.EaseOutCubic,
                onStart: () => fish.Active = true
            );
        }
    }

    public void Setup(string? fishTexturePath, string? tankImagePath, string? tankDecorationImagePath)
    {
        m_tankSprite.Sprite = Art.Load(tankImagePath);
        m_tankDecoration.Sprite = Art.Load(tankDecorationImagePath);
        m_fishPath = fishTexturePath ?? "";
    }

    public void SetProgress(int tier, float progress)
    {
        m_currentTier = tier;
        m_school.DestroyChildren();
        m_fish.Clear();
        var count = GetParticleMax(tier, progress);
        for (var index = 0; index < count; index++)
        {
            var size = Rng.Decor.Range(34f, 58f);
            var fish = Kit.Icon(NextFish(), size).At(Anchor.Center);
            m_school.AddChild(fish);
            m_fish.Add((fish, Rng.Decor.Range(0.15f, 0.4f), Rng.Decor.Range(0f, MathF.Tau), Rng.Decor.Range(-1f, 1f)));
        }
        // Unseen at its start until the view has shown; transparent rather than inactive, so the layout keeps its room.
        m_tank.Position = new(0, -60);
        m_tank.GetOrAdd<Group>().Alpha = 0;
    }

    /// <summary>The tank appears and rises from its start into the place that the layout gave it.</summary>
    public void Show()
    {
        m_tank.GetOrAdd<Group>().Alpha = 1;
        TovanAnim.Get().AnchoredTranslate(m_tank, Vector2.Zero, 1, curveType: TovanAnimEaseType.EaseOutCubic);
    }

    private void OnTapped()
    {
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.ClubGatheringEventAquariumTapped);
        if (m_isForceFieldActive)
            return;
        m_isForceFieldActive = true;
        m_currForceFieldLifetime = 0;
        m_tapPoint = m_school.ToLocal(Host.Current.Input.Pointer.PressPosition);
    }

    private Vector2 Scattered(Vector2 place) =>
        m_isForceFieldActive ? Scatter(place, m_tapPoint, 1 - m_currForceFieldLifetime / m_forceFieldDuration) : place;

    /// <summary>Fish near the tap dart away from it while the scare lasts, and drift back as it fades.</summary>
    public static Vector2 Scatter(Vector2 place, Vector2 tap, float fade)
    {
        var away = place - tap;
        var distance = away.Length();
        if (distance >= ScareRadius)
            return place;
        var push = (1 - distance / ScareRadius) * ScarePush * fade;
        return place + (distance < 1 ? Vector2.UnitX : away / distance) * push;
    }

    protected override void OnUpdate()
    {
        if (m_isForceFieldActive && (m_currForceFieldLifetime += Clock.Delta) > m_forceFieldDuration)
            m_isForceFieldActive = false;
        var time = Clock.Time;
        var scare = m_isForceFieldActive ? 1 + 3 * (1 - m_currForceFieldLifetime / m_forceFieldDuration) : 1;
        var (halfWidth, halfHeight) = ((TankWidth - 90) / 2, (TankHeight - 110) / 2);
        foreach (var (fish, speed, phase, depth) in m_fish)
        {
            var angle = phase + time * speed * scare;
            var x = MathF.Sin(angle) * halfWidth;
            fish.Position = Scattered(new(x, depth * halfHeight + MathF.Sin(angle * 2.3f) * 8));
            // A fish faces the way it swims.
            fish.Scale = new(MathF.Cos(angle) >= 0 ? -1 : 1, 1);
        }
    }
}
