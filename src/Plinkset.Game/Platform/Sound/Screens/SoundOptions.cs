/*
 * Shows a button each for effects, music and the bingo caller, and flips the mute state that
 * PXSound holds. Nothing is stored here: a press goes through ToggleMute to the sound controller,
 * and UpdateButtonStates then reads the state back for all the buttons.
 */
namespace Plinkset.Game.Platform.Sound.Screens;

/// <summary>The three mute switches.</summary>
public sealed class SoundOptions : Behaviour
{
    /// <summary>The button at index n stands for category n.</summary>
    public PXUIButton[] CategoryButtons { get; } = new PXUIButton[3];

    private static PXSound Sound => Plinkset.Get().audioManager;

    public static Node Build()
    {
        // The view must exist before the row, because each Switch call files its button in the
        // view's array.
        var view = new SoundOptions();
        return Ui.Row(
                Space.Large,
                view.Switch(SoundCategory.SFX, "icon/speaker-high-volume", "PX#Sound"),
                view.Switch(SoundCategory.BGM, "icon/musical-notes", "PX#Music"),
                view.Switch(SoundCategory.BingoCaller, "icon/microphone", "PX#Caller")
            )
            .With(view);
    }

    /// <param name="enumValue">The category's number, as the buttons give it.</param>
    public void ToggleMute(int enumValue)
    {
        ToggleMute((SoundCategory)enumValue);
        UpdateButtonStates();
    }

    /// <summary>
    /// Changes the sound alone; a caller of this overload has to refresh the buttons itself.
    /// </summary>
    public void ToggleMute(SoundCategory soundCat)
    {
        Log.Info($"Toggle mute for: {soundCat}");
        Sound.SetCategoryMuted(soundCat, !Sound.CategoryMuted(soundCat));
    }

    public void UpdateButtonStates()
    {
        // A lit switch means sound is on, hence the negation; a slot with no button yet is passed
        // over.
        for (var category = 0; category < CategoryButtons.Length; category++)
            CategoryButtons[category]?.ShowSwitch(!Sound.CategoryMuted((SoundCategory)category));
    }

    public void Initialize() => UpdateButtonStates();

    /// <summary>
    /// Reads the states again at each showing, since they may have changed while this was hidden.
    /// </summary>
    protected override void OnEnable() => Initialize();

    private Node Switch(SoundCategory category, string icon, string caption)
    {
        // The cast picks the overload that also redraws the buttons.
        var button = Kit.IconButton(icon, ButtonColor.Green, () => ToggleMute((int)category), 66)
            .Named($"Mute{category}");
        // The category's number is the index, so it must lie between 0 and 2; a fourth switch
        // needs a longer array.
        CategoryButtons[(int)category] = button.Get<PXUIButton>()!;
        return Ui.Column(Space.Tiny, button, Kit.Tag(caption));
    }
}
