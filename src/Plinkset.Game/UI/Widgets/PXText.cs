namespace Plinkset.Game.UI.Widgets;

/// <summary>Writes a label in the player's language. Every text of the kit has one.</summary>
public class PXText : Behaviour
{
    // Eases beyond the known ones, as old content may hold, bounce in the usual way.
    private const int EaseCount = 22;

    private TovanAnimChain? chain;
    private string m_LocalizedTag = "";

    public string localizedTag => m_LocalizedTag;
    public string TranslationKey => m_LocalizedTag;
    public bool isLocalized { get; private set; } = true;
    public Vector2 textScaleFactor { get; set; } = new(1.3f);
    public float durationOfAnimIntro { get; set; } = 0.3f;
    public float durationOfAnimOutro { get; set; } = 0.3f;
    public TovanAnimEaseType easeOfAnimIntro { get; set; } = TovanAnimEaseType.BounceIn;
    public TovanAnimEaseType easeOfAnimOutro { get; set; } = TovanAnimEaseType.BounceOut;

    public Label GetTextComponent() => Node.GetOrAdd<Label>();

    /// <summary>A key (it starts with "PX#") is translated; anything else shows as it is.</summary>
    public void SetText(string? text) => SetText(text, LM.IsKey(text));

    /// <summary>
    /// What a player wrote, such as a name or a club's motto: drawn as it was written, never read as markup or as a
    /// text key.
    /// </summary>
    public void SetTyped(string? text)
    {
        var label = GetTextComponent();
        if (label.Style.IsRich)
            label.Style = label.Style with { IsRich = false };
        SetText(text, false);
    }

    /// <summary>An empty tag that is to be translated leaves the text as it was.</summary>
    public void SetText(string? newLocalizationTag, bool bNeedsLocalization, bool bounceTextOnUpdate = false)
    {
        m_LocalizedTag = newLocalizationTag ?? "";
        isLocalized = bNeedsLocalization;
        if (!Exists)
            return;
        if (isLocalized)
            RefreshCulture();
        else
            GetTextComponent().Text = localizedTag;
        if (bounceTextOnUpdate)
            Bounce();
    }

    /// <summary>Translates the tag again, after the language has changed.</summary>
    public void RefreshCulture()
    {
        if (!isLocalized || localizedTag.Length == 0)
            return;
        var text = LM.Text(localizedTag);
        if (text.Length == 0)
        {
            Log.Warning($"WARNING, Unlocalized text detected ({localizedTag})");
            SetColor(PXColor.Magenta);
            text = localizedTag;
        }
        GetTextComponent().Text = text;
    }

    public void SetColor(Color textColor) => GetTextComponent().Color = textColor;

    public void SetOutlineColor(Color outlineColor) =>
        Node.Styled(style =>
            style with
            {
                OutlineColor = outlineColor,
                Outline = style.Outline > 0 ? style.Outline : TextStyles.Heading.Outline,
            }
        );

    public void SetShadowColor(Color shadowColor) =>
        Node.Styled(style =>
            style with
            {
                ShadowColor = shadowColor,
                Shadow = style.Shadow > 0 ? style.Shadow : TextStyles.Heading.Shadow,
            }
        );

    public void SetAlignment(TextAlign newAlignment) => Node.Styled(style => style with { Align = newAlignment });

    private void Bounce()
    {
        chain?.SkipAnimation();
        chain = TovanAnim
            .Get()
            .BounceScale(
                Node,
                Node.Scale,
                Node.Scale * textScaleFactor,
                durationOfAnimIntro,
                durationOfAnimOutro,
                upEase: (int)easeOfAnimIntro > EaseCount ? TovanAnimEaseType.BounceIn : easeOfAnimIntro,
                settleEase: (int)easeOfAnimOutro > EaseCount ? TovanAnimEaseType.BounceOut : easeOfAnimOutro
            );
    }
}
