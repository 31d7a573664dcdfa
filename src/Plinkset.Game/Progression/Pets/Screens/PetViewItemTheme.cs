namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>How a pet card of one rarity is coloured; the Completed colours are its bar once the pet is at its top level.</summary>
public sealed record PetViewItemTheme(
    Color BackgroundColour,
    Color BackgroundShadowColour,
    Color InnerBackgroundTopColour,
    Color InnerBackgroundBottomColour,
    Color InnerBackgroundGlowColour,
    TextStyle LevelPanelTextStyle,
    Color ProgressBarBackgroundColour,
    Color ProgressBarBackgroundOutlineColour,
    Color ProgressBarFillTopColour,
    Color ProgressBarFillBottomColour,
    TextStyle ProgressBarTextStyle,
    Color CompletedProgressBarBackgroundColour,
    Color CompletedProgressBarBackgroundOutlineColour,
    Color CompletedProgressBarFillTopColour,
    Color CompletedProgressBarFillBottomColour,
    TextStyle CompletedProgressBarTextStyle
);
