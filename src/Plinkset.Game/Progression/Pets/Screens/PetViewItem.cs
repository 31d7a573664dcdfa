/*
 * Shows a single pet as a card that can be refilled with another pet at any time. Create builds
 * the card, links it to the PetSetViewBase that owns it and wraps it in a pressable; OnCreate then
 * looks up the nested text and meter that Setup writes to. Setup stores the pet and updates
 * picture, colours, panels and progress from it. PlayTransitionAnimation is called after Setup and
 * holds the particles back until the card has landed. Taps go to the owning view together with the
 * stored pet.
 */
namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>One pet's card: its picture, rarity, level and the copies towards the next level.</summary>
public sealed class PetViewItem : Behaviour
{
    /// <summary>
    /// Both the highest rarity accepted by GetPetItemRarity and the one that gets the glow.
    /// </summary>
    public const int MAX_RARITY = 2;
    public const string COMPLETE_STRING = "MAX";
    private const string TransitionClip = "PetViewItemPetCollectionTransition";

    private Image m_petImage = null!;
    private PXText m_name = null!;
    private PXText m_rarity = null!;
    private Node m_levelPanel = null!;
    private PXText m_levelPanelText = null!;
    private Node m_maxLevelPanel = null!;
    private Node m_progressBarParent = null!;
    private Meter m_progressBar = null!;
    private Node m_missingTextParent = null!;
    private Node m_maxRarityParticleSystem = null!;
    private Node m_maxLevelParticleSystem = null!;
    private ClipPlayer m_animation = null!;
    private Node m_animationSequencer = null!;
    private Surface m_backgroundImage = null!;

    /// <summary>
    /// Null when the card is initialised with some other kind of behaviour. Taps then only play the
    /// click sound, and the card gets no theme colours.
    /// </summary>
    private PetSetViewBase? m_petSetView;

    public PetItem? m_petItem { get; private set; }

    /// <summary>A card of a set's view, which hears when it is tapped and gives it its colours.</summary>
    public static PetViewItem Create(Node parent, PetSetViewBase view)
    {
        var face = Build().Into(out PetViewItem card);
        card.Initialize(view);
        parent.AddChild(Kit.Pressable(face, card.OnClick));
        return card;
    }

    public void Initialize(Behaviour parentView) => m_petSetView = parentView as PetSetViewBase;

    public void OnClick()
    {
        Sfx.Play(PXSoundEvents.EventKey.OnButtonClick);
        if (m_petItem is not null)
            m_petSetView?.OnPetViewItemClick(m_petItem);
    }

    public static Node Build()
    {
        var view = new PetViewItem();
        // The missing text, the level chip and the maximum chip overlap near the bottom edge.
        // ToggleLevelPanels and EnableMissingVisuals see to it that just one of them is active.
        var card = Ui.Box(
                184,
                252,
                Kit.Glow(200, Palette.GoldTop.WithAlpha(0.6f)).Moved(0, 40).Into(out view.m_maxRarityParticleSystem),
                Kit.Sparkles().Into(out view.m_maxLevelParticleSystem),
                Kit.Heading("", 24).FillWidth(Space.Small).At(Anchor.Top, 0, -Space.Small).Into(out view.m_name),
                Kit.Caption("").At(Anchor.Top, 0, -40).Into(out view.m_rarity),
                Kit.Icon((string?)null, 104).Moved(0, 8).Into(out view.m_petImage),
                Kit.Heading("PX#Not found yet", 20).At(Anchor.Bottom, 0, 50).Into(out view.m_missingTextParent),
                Kit.Chip("", ButtonColor.Purple).At(Anchor.Bottom, 0, 48).Into(out view.m_levelPanel),
                Kit.Chip("PX#MAX LEVEL", ButtonColor.Amber).At(Anchor.Bottom, 0, 48).Into(out view.m_maxLevelPanel),
                Kit.ProgressBar(156, ButtonColor.Green, height: 28)
                    .At(Anchor.Bottom, 0, Space.Medium)
                    .Into(out view.m_progressBarParent),
                Kit.Chip("PX#NEW!", ButtonColor.Green).At(Anchor.TopRight, 6, 6).Into(out view.m_animationSequencer)
            )
            .With(view.m_backgroundImage = new Surface(Looks.Card));
        // Grows the card from 85% to full size in 0.3 seconds. The animation is on the card's
        // face, inside the pressable.
        var transition = new Clip(TransitionClip, 0.3f).Scale(card, (0, 0.85f), (0.3f, 1, Ease.Back));
        return card.With(new ClipPlayer(transition), out view.m_animation).With(view);
    }

    /// <summary>The card springs into its place, as when a set is turned to; its sparkle returns once it has landed.</summary>
    public void PlayTransitionAnimation()
    {
        // Both effects are off while the card moves; OnShowFinished works out afresh which of them
        // to bring back.
        EnableMaxRarityParticleSystem(false);
        EnableMaxLevelParticleSystem(false);
        m_animation.Play(TransitionClip, OnShowFinished);
    }

    private void OnShowFinished()
    {
        // A card can be animated before it has been given a pet, and then its particles stay off.
        if (m_petItem is not { } pet)
            return;
        EnableMaxRarityParticleSystem(GetPetItemRarity(pet.Rarity) == MAX_RARITY);
        EnableMaxLevelParticleSystem(pet.IsLevelMax());
    }

    public void EnableMaxRarityParticleSystem(bool enable) => m_maxRarityParticleSystem.Active = enable;

    public void EnableMaxLevelParticleSystem(bool enable) => m_maxLevelParticleSystem.Active = enable;

    /// <summary>
    /// Setup writes to both of these, so it must not run before this has.
    /// </summary>
    protected override void OnCreate()
    {
        m_levelPanelText = m_levelPanel.Find<PXText>()!;
        m_progressBar = m_progressBarParent.Find<Meter>()!;
    }

    /// <summary>
    /// The order matters for the panels: ToggleLevelPanels activates one of the two level chips,
    /// and EnableMissingVisuals then hides both for a pet not found yet. The other way round, a
    /// missing pet would show a level chip over its "not found" text.
    /// </summary>
    public void Setup(PetItem pet)
    {
        m_petItem = pet;
        SetPetImageSprite(pet);
        m_name.SetText(pet.PetName);
        UpdateRarityColours(GetPetItemRarity(pet.Rarity), pet.IsLevelMax());
        ToggleLevelPanels(pet.IsLevelMax());
        EnableMissingVisuals(pet.IsMissing);
        UpdateProgressIndicators(
            pet.GetTotalCollectedForCurrentLevel(),
            pet.GetNextLevelRequirement(),
            pet.GetLevel(),
            pet.IsLevelMax()
        );
        EnableNewItemLabel(pet.reference);
    }

    /// <summary>A picture that cannot be loaded leaves the card without one.</summary>
    public void SetPetImageSprite(PetItem pet)
    {
        // The large picture sits on a disc, which would tint to a black circle; a pet not found yet shows as the
        // silhouette of its bare picture instead.
        m_petImage.Sprite = Art.Load(pet.IsMissing ? pet.SmallImage : pet.LargeImage);
        m_petImage.Node.Active = m_petImage.Sprite is not null;
    }

    /// <summary>
    /// Folds each value outside 0 to 2 into -1, for example 3 into -1. RarityName answers that with
    /// an empty text and GetTheme with null.
    /// </summary>
    public static int GetPetItemRarity(int rarity) => rarity is >= 0 and <= MAX_RARITY ? rarity : -1;

    public static string RarityName(int rarity) =>
        rarity switch
        {
            0 => "PX#Bronze",
            1 => "PX#Silver",
            2 => "PX#Gold",
            _ => "",
        };

    private void UpdateRarityColours(int rarity, bool isMax)
    {
        m_rarity.SetText(RarityName(rarity));
        EnableMaxRarityParticleSystem(rarity == MAX_RARITY);
        // Without an owning view or a theme for the rarity, just the rarity text and the glow have
        // been updated by this point.
        if (m_petSetView?.GetTheme(rarity) is not { } theme)
            return;
        // The rarity picks the base frame, and the theme then replaces its four colours.
        m_backgroundImage.Look = PetLooks.Frame(rarity) with
        {
            Top = theme.InnerBackgroundTopColour,
            Bottom = theme.InnerBackgroundBottomColour,
            Edge = theme.BackgroundColour,
            EdgeBottom = theme.BackgroundShadowColour,
        };
        m_maxRarityParticleSystem.Get<Surface>()?.Look = new Glow(theme.InnerBackgroundGlowColour);
        // At the maximum the bar takes the completed colours. The level chip's text is left alone,
        // since that chip is hidden then.
        if (isMax)
        {
            PaintBar(
                theme.CompletedProgressBarBackgroundColour,
                theme.CompletedProgressBarBackgroundOutlineColour,
                theme.CompletedProgressBarFillTopColour,
                theme.CompletedProgressBarFillBottomColour
            );
            Restyle(m_progressBar.Label, theme.CompletedProgressBarTextStyle);
            return;
        }
        // Keeps the chip's existing shadow when the theme's style has none, unlike the progress
        // text below.
        Restyle(m_levelPanelText.GetTextComponent(), theme.LevelPanelTextStyle, clearsShadow: false);
        PaintBar(
            theme.ProgressBarBackgroundColour,
            theme.ProgressBarBackgroundOutlineColour,
            theme.ProgressBarFillTopColour,
            theme.ProgressBarFillBottomColour
        );
        Restyle(m_progressBar.Label, theme.ProgressBarTextStyle);
    }

    /// <summary>
    /// The track gets the same colour at top and bottom, so it is flat, while the fill runs between
    /// two colours with a darker lip. A fully transparent outline also gets zero width.
    /// </summary>
    private void PaintBar(Color background, Color outline, Color fillTop, Color fillBottom)
    {
        m_progressBarParent
            .Get<Surface>()
            ?.Look = Looks.Track with
            {
                Top = background,
                Bottom = background,
                Edge = outline,
                EdgeWidth = outline.A > 0 ? 2 : 0,
            };
        // White leaves the colours of the fill sprite untinted, so the theme's own colours show.
        m_progressBar.Fill.Color = Color.White;
        m_progressBar.Fill.Sprite = Looks.Bar(ButtonColor.Green) with
        {
            Top = fillTop,
            Bottom = fillBottom,
            Lip = fillBottom.Darker(),
        };
    }

    // Colours only: the label keeps the font and size of its place on the card. The level's label keeps its shadow
    // where the style has none; the progress text's goes clear.
    private static void Restyle(Label label, TextStyle style, bool clearsShadow = true) =>
        label.Style = label.Style with
        {
            Color = style.Color,
            OutlineColor = style.OutlineColor,
            ShadowColor =
                style.Shadow > 0 ? style.ShadowColor
                : clearsShadow ? new Color(0, 0, 0, 0)
                : label.Style.ShadowColor,
        };

    /// <summary>
    /// Picks the chip for a pet that has been found; EnableMissingVisuals can still hide both
    /// afterwards.
    /// </summary>
    private void ToggleLevelPanels(bool isMax)
    {
        EnableMaxLevelParticleSystem(isMax);
        m_levelPanel.Active = !isMax;
        m_maxLevelPanel.Active = isMax;
    }

    private void EnableMissingVisuals(bool missing)
    {
        // Opaque black turns the picture into a silhouette, and white restores it when the card is
        // reused for a pet that has been found.
        m_petImage.Color = missing ? new Color(0, 0, 0, 1) : Color.White;
        m_missingTextParent.Active = missing;
        m_progressBarParent.Active = !missing;
        // Only hides: for a found pet the choice made by ToggleLevelPanels stands.
        if (missing)
            m_levelPanel.Active = m_maxLevelPanel.Active = false;
    }

    private void UpdateProgressIndicators(int collected, int requirement, int level, bool isMax)
    {
        m_levelPanelText.SetText($"LEVEL {level}", false);
        // A pet at its maximum fills the bar without the division, so its requirement is not used.
        // Otherwise 3 copies of 10 give 0.3 and the label "3/10"; the cast keeps the division from
        // rounding down to 0.
        m_progressBar.Fraction = isMax ? 1 : (float)collected / requirement;
        m_progressBar.Label.Text = isMax ? COMPLETE_STRING : $"{collected}/{requirement}";
    }

    private void EnableNewItemLabel(string reference)
    {
        var items = Plinkset.Get().m_items;
        // The status is read into the label before it is dismissed, so the label stays up for this
        // showing although the item no longer counts as new.
        m_animationSequencer.Active = items.IsNewItem(reference);
        if (!m_animationSequencer.Active)
            return;
        // Announced once.
        items.DismissNewStatus(reference);
        PetSetPanelView.PlayNewLabel(m_animationSequencer);
    }
}
