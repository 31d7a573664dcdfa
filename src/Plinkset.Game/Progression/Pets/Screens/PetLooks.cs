namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>The frames of bronze, silver and gold pets.</summary>
public static class PetLooks
{
    public static readonly Plate Bronze = Looks.Card with { Edge = Color.Hex(0xF0B07A), EdgeWidth = 4 };
    public static readonly Plate Silver = Looks.Card with { Edge = Color.Hex(0xE4E9F5), EdgeWidth = 4 };
    public static readonly Plate Gold = Looks.Card with { Edge = Palette.GoldTop, EdgeWidth = 5 };

    public static Plate Frame(int rarity) =>
        rarity switch
        {
            0 => Bronze,
            1 => Silver,
            2 => Gold,
            _ => Looks.Card,
        };
}
