namespace Plinkset.Game.Progression.Vip.Screens;

/// <summary>A cell of the VIP table.</summary>
internal static class VipTierBenefitView
{
    /// <param name="text">Null for a benefit that the tier lacks, which shows a dash.</param>
    public static Node Build(string? text)
    {
        var content = text switch
        {
            null => Kit.Shape(Looks.Bar(ButtonColor.Grey)).Sized(28, 8).Faded(0.5f),
            "Yes" => Kit.Heading(text, 22),
            "No" => Kit.Heading(text, 22).Colored(Palette.Lilac).Faded(0.6f),
            _ => Kit.Number(text, 28),
        };
        return Ui.Box(0, 48, content).Growing();
    }
}
