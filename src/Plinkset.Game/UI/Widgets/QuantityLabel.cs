/*
 * Keeps the last quantity so that the text can be written again after a start or a change of
 * language. UpdateText is the one path to the screen, and a counting label on the node takes
 * precedence over the formats.
 */
namespace Plinkset.Game.UI.Widgets;

/// <summary>Writes a quantity into its node's text through a format, or hands it to the node's counting label.</summary>
public abstract class QuantityLabel(string defaultFormat) : Behaviour
{
    public bool localized { get; set; }
    public string formatString { get; set; } = defaultFormat;
    public bool usePluralFormat { get; set; }
    public string pluralFormat { get; set; } = defaultFormat;
    public int lastQuantity { get; private set; }
    public string TranslationKey => usePluralFormat && lastQuantity != 1 ? pluralFormat : formatString;

    public virtual void UpdateText(int quantity, bool animated = false)
    {
        // Stored first because TranslationKey reads it: with plurals on, 1 picks formatString,
        // while 0 or 5 picks pluralFormat.
        lastQuantity = quantity;
        if (Node.Get<AnimatedCountingLabel>() is { } counter)
            counter.SetCount(quantity, animated);
        else
            Node.Get<PXText>()?.SetText(Apply(localized ? LM.Text(TranslationKey) : TranslationKey, quantity), false);
    }

    protected virtual string Apply(string format, int quantity) => string.Format(format, quantity);

    public void RefreshText() => UpdateText(lastQuantity);

    public void RefreshCulture()
    {
        if (localized && Node.Get<AnimatedCountingLabel>() is null)
            RefreshText();
    }

    protected override void OnStart() => RefreshText();
}
