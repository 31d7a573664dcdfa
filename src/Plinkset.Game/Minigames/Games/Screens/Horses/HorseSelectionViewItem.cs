/*
 * Builds and runs a single tile of the picking grid. Setup ties it to a horse record and resets
 * its look at once, while OnClick asks HorseSelectionView for the change and animates only if it
 * is granted. While the horse is picked, the ring's alpha is written from outside by
 * HorseSelectionView.OnUpdate; after an unpick, FadeGlowOut takes it down. m_isSelected is the
 * tile's own copy of the pick and must match what the selection view accepted.
 */
namespace Plinkset.Game.Minigames.Games.Screens.Horses;

/// <summary>One horse to pick: it gallops on running turf while picked, and stands on still turf while not.</summary>
public sealed class HorseSelectionViewItem : Behaviour
{
    public const float TileRadius = 14;

    private ClipPlayer m_horseImageAnimator = null!;
    private HorseTurfScroll m_backgroundImage = null!;
    private Node m_glowImage = null!;
    private PXDynamicImage m_horseIconImage = null!;
    private Surface m_horseIconBackgroundImage = null!;
    private PXUIButton m_button = null!;
    private HorseSelectionView m_horseSelectionView = null!;
    /// <summary>
    /// Stays -1 until Setup supplies the index from the horse record, which is what OnClick sends
    /// on.
    /// </summary>
    private int m_horseIndex = -1;
    private bool m_isSelected;

    public Sprite Look => m_horseIconBackgroundImage.Look;
    /// <summary>
    /// Read from the clip now playing, not from m_isSelected, so it tells what the horse is really
    /// doing.
    /// </summary>
    public bool IsGalloping => m_horseImageAnimator.Current?.Name == HorseGallop.Run;
    public float TurfSpeed => m_backgroundImage.Speed;
    public Node Glow => m_glowImage;

    public static Node Build(int horse)
    {
        var view = new HorseSelectionViewItem();
        // Only the gold ring pulses, so the tile's own colour shows through.
        var ring = Looks.GoldFrame with
        {
            Top = Color.Clear,
            Bottom = Color.Clear,
            Radius = 16,
            Shadow = 0,
        };
        // The ring is 8 units larger than the 86 unit face, so it shows around the edge. It starts
        // hidden and is switched on by a pick.
        var glow = Kit.Shape(ring).Sized(94, 94).Floating().Hidden().Into(out view.m_glowImage);
        var icon = Kit.Icon(size: 58).Moved(0, 8).Into(out view.m_horseIconImage);
        var turf = HorseTurfScroll.Build(70, 54).Moved(0, 8).Into(out view.m_backgroundImage);
        var face = Ui.Box(86, 86, glow, turf, icon, Kit.Number($"{horse + 1}", 20).Moved(0, -30))
            .OnSurface(Looks.Card with { Radius = TileRadius });
        view.m_horseIconBackgroundImage = face.Get<Surface>()!;
        view.m_horseImageAnimator = HorseGallop.For(icon, 8);
        face.With(view.m_horseImageAnimator);
        var tile = Kit.Pressable(face, view.OnClick).Named($"PickHorse{horse}");
        view.m_button = tile.Get<PXUIButton>()!;
        return tile.With(view);
    }

    /// <summary>Unpicked, standing, on still turf, with the plain colours.</summary>
    public void Setup(HorseSelectionView selectionView, HorseInfo horse, SelectionColours colours)
    {
        (m_horseSelectionView, m_horseIndex, m_isSelected) = (selectionView, horse.HorseIndex, false);
        m_horseIconImage.SetBaseSprite(horse.IconSprite);
        m_glowImage.Active = false;
        m_horseImageAnimator.Play(HorseGallop.Idle);
        // Set cancels any speed change still running from the last round and applies the new state
        // at once, where Change would blend into it. The red channel alone serves as the turf's
        // grey level.
        m_backgroundImage.Set(false, colours.DefaultColour.R);
        HorseFrameColours.Set(m_horseIconBackgroundImage, colours, false, TileRadius);
    }

    public void OnClick()
    {
        Sfx.Play(PXSoundEvents.EventKey.HorseRaceHorseSelection);
        // The flag is flipped first because SelectHorse takes the wanted state, not a request to
        // toggle.
        m_isSelected = !m_isSelected;
        if (!m_horseSelectionView.SelectHorse(m_horseIndex, m_isSelected))
        {
            // A refusal puts the flag back, so the tile looks as before and the next click asks
            // for the same change again. The sound has played by then either way.
            m_isSelected = !m_isSelected;
            return;
        }
        if (m_isSelected)
            m_glowImage.Active = true;
        else
            FadeGlowOut();
        var colours = m_horseSelectionView.GetSelectionColours();
        m_horseImageAnimator.Play(m_isSelected ? HorseGallop.Run : HorseGallop.Idle);
        // Blends from the turf's present speed and grey, so a quick second click turns the change
        // round without a jump.
        m_backgroundImage.Change(m_isSelected, colours.FaceOf(m_isSelected).R);
        HorseFrameColours.Change(m_horseIconBackgroundImage, colours, m_isSelected, TileRadius);
        // A pick swells the button to 1.12 and an unpick dips it to 0.92, so the two feel
        // different.
        TovanAnim.Get().BounceScale(m_button.Node, Vector2.One, new(m_isSelected ? 1.12f : 0.92f), 0.08f, 0.15f);
    }

    // An unpicked horse's ring fades out rather than vanishing.
    private void FadeGlowOut()
    {
        // The fade starts from whatever alpha the pulse left, such as 0.75. At its end the node's
        // Active takes the value m_isSelected has by then, so a tile picked again during the fade
        // is not switched off.
        var ring = m_glowImage.GetOrAdd<Group>();
        TovanAnim
            .Get()
            .AnimateFloat(
                ring.Alpha,
                0,
                HorseFrameColours.ChangeDuration,
                alpha => ring.Alpha = alpha,
                () => m_glowImage.Active = m_isSelected,
                curveType: TovanAnimEaseType.Linear
            );
    }
}
