/*
 * Draws one ballot as a frame picture with a line of text over it. Build creates both and adds a
 * RevealText to the text's node, and Setup fills them in before each show. Showing runs the reveal
 * from 0 to 1 and hiding runs it back, alongside the base class's own show and hide.
 */
namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>One ballot: its frame and its seven numbers, typed out as it shows and un-typed as it goes.</summary>
public sealed class FortuneBallotView(Graphic frame) : PXDissolveViewItem(frame)
{
    public const string NUMBER_SEPARATOR = " - ";

    private PXDynamicImage m_ballotImage = null!;
    private PXText m_numbers = null!;
    private RevealText m_text = null!;

    public float m_textRevealDelay { get; set; } = 0.15f;
    public float m_textShowDuration { get; set; } = 0.5f;
    public float m_textHideDuration { get; set; } = 0.2f;
    public TovanAnimEaseType m_textRevealEaseType { get; set; } = TovanAnimEaseType.EaseOutQuad;
    public TovanAnimEaseType m_textHideEaseType { get; set; } = TovanAnimEaseType.EaseInQuad;

    /// <summary>
    /// The height is 0.36 of the width, so the default 236 gives about 85, the row height the claim
    /// popup reckons with.
    /// </summary>
    public static Node Build(out FortuneBallotView view, float width = 236)
    {
        // The picture comes first because the view's constructor needs its graphic.
        var frame = Kit.Picture("", width, width * 0.36f).Into(out PXDynamicImage image);
        view = new FortuneBallotView(frame.Graphic!) { m_ballotImage = image };
        var face = Ui.Box(
                width,
                width * 0.36f,
                frame,
                Kit.Text("", TextStyles.Ink with { Size = 21 }).FillWidth(Space.Medium).Into(out view.m_numbers)
            )
            .Named("Ballot");
        view.m_text = face.Find<PXText>()!.Node.Add<RevealText>();
        return view.Popping(face);
    }

    public void Setup(string ballotSpritePath, IReadOnlyList<int> numbers)
    {
        m_ballotImage.SetBaseSprite(ballotSpritePath);
        // Sorts for display only: 40, 7, 12 reads "7 - 12 - 40", and the ballot's own list keeps
        // its order.
        m_numbers.SetText(string.Join(NUMBER_SEPARATOR, numbers.Order().Select(number => number.AsString())), false);
        m_text.SetupReveal();
    }

    protected override void OnShowStart(Action? onShowComplete)
    {
        // The same view is shown again for later pages, so the reveal is prepared anew before it
        // runs.
        m_text.SetupReveal();
        // With the default times the text starts after 0.15 seconds and is complete at 0.65.
        tovanAnim.AnimateFloat(
            0,
            1,
            m_textShowDuration,
            m_text.UpdateReveal,
            startDelay: m_textRevealDelay,
            curveType: m_textRevealEaseType
        );
        base.OnShowStart(onShowComplete);
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        tovanAnim.AnimateFloat(1, 0, m_textHideDuration, m_text.UpdateReveal, curveType: m_textHideEaseType);
        base.OnHideStart(onHideComplete);
    }
}
