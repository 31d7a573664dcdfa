namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>One place of the results: its medal or number, the horse that took it, lit when the player picked it.</summary>
public sealed class RaceResultViewItem : CasualViewFadeItem
{
    private const float FrameRadius = 12;
    private static readonly string[] Medals = ["icon/1st-place-medal", "icon/2nd-place-medal", "icon/3rd-place-medal"];

    private Node m_placeText = null!;
    private Node m_medalIcon = null!;
    private PXDynamicImage m_horseIconImage = null!;
    private Surface m_iconBackgroundImage = null!;
    private Node m_glowImage = null!;
    private ClipPlayer m_animator = null!;
    private ClipPlayer m_horseAnimator = null!;
    private HorseTurfScroll m_backgroundImage = null!;
    private bool m_isSelected;

    public Sprite Look => m_iconBackgroundImage.Look;
    public bool IsGalloping => m_horseAnimator.Current?.Name == HorseGallop.Run;
    public float TurfSpeed => m_backgroundImage.Speed;

    /// <summary>The row with its glow behind it.</summary>
    public static Node Build(int place)
    {
        var view = new RaceResultViewItem { ShowAnimationDuration = 0.3f, HideAnimationDuration = 0.2f };
        var glow = Kit.Glow(color: Palette.GoldTop.WithAlpha(0.9f)).Sized(230, 110).Into(out view.m_glowImage);
        glow.GetOrAdd<Group>().Alpha = 0;
        var number = Kit.Number($"{place + 1}", 22).Into(out view.m_placeText);
        var medal = Kit.Icon(place < Medals.Length ? Medals[place] : null, 34).Hidden().Into(out view.m_medalIcon);
        var icon = Kit.Icon(size: 40).Into(out view.m_horseIconImage);
        view.m_horseAnimator = HorseGallop.For(icon);
        var turf = HorseTurfScroll.Build(64, 38).Into(out view.m_backgroundImage);
        var row = Ui.Row(Space.Small, Ui.Box(56, 40, number, medal), Ui.Box(64, 40, turf, icon))
            .With(view.m_horseAnimator)
            .Padded(Space.Medium, Space.Tiny)
            .OnSurface(Looks.Card with { Radius = FrameRadius })
            .Wide(170);
        view.m_iconBackgroundImage = row.Get<Surface>()!;
        // A picked horse's row springs forward as the results come up.
        view.m_animator = new ClipPlayer(new Clip("Play", 0.5f).Scale(row, (0, 1), (0.2f, 1.1f, Ease.Back), (0.5f, 1)));
        // The slot keeps the row's place in the grid while the row itself is hidden.
        return Ui.Box(170, 48, Ui.Box(170, 48, glow, row).With(view.m_animator).With(view));
    }

    /// <summary>The top three show a medal in place of their number; a picked horse in the top six runs on.</summary>
    public void Setup(HorseInfo horse, SelectionColours colours)
    {
        m_isSelected = horse.IsSelected;
        var medalled = horse.Placement < Medals.Length;
        m_medalIcon.Active = medalled;
        m_placeText.Active = !medalled;
        m_horseIconImage.SetBaseSprite(horse.IconSprite);
        HorseFrameColours.Change(m_iconBackgroundImage, colours, m_isSelected, FrameRadius);
        m_horseAnimator.Play(HorseGallop.Idle);
        m_backgroundImage.Set(
            m_isSelected && horse.Placement < HorsePositionIndicatorController.ShownPlaces,
            colours.FaceOf(m_isSelected).R
        );
    }

    public void SetUnselected()
    {
        m_isSelected = false;
        SetGlow(0);
    }

    public void SetGlow(float alpha) => m_glowImage.GetOrAdd<Group>().Alpha = alpha;

    /// <summary>Once the row stands, a picked horse runs in it.</summary>
    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        if (!Exists || !m_isSelected)
            return;
        m_animator.Play("Play");
        m_horseAnimator.Play(HorseGallop.Run);
    }
}
