/*
 * Builds sprites from a recipe in two parts: Make picks a painter by the source's name, or returns
 * null to leave other sources to the caller, and Decorate wraps a given sprite in the shared
 * options. Both use part to turn a name inside an option into a sprite. Neither rejects leftovers,
 * so RejectUnread only makes sense once both have read their options.
 */
using Plinkset.Engine.Drawing.Painters;

namespace Plinkset.Engine.Drawing.Sources;

/// <summary>Turns the words of a recipe into painters.</summary>
internal static class RecipePainters
{
    /// <summary>The painter that the recipe's source names, if it names one.</summary>
    public static Sprite? Make(Recipe recipe, Func<string, Sprite> part)
    {
        Color Main() => recipe.Color("color") ?? Color.White;

        // Only the chosen arm reads its options, so "glow radius=4" leaves radius unread for
        // RejectUnread to report.
        return recipe.Source switch
        {
            "scene" => MakeScenery(recipe, part),
            "plate" => Plate.Glossy(Main(), recipe.Number("radius", 16)),
            "flat" => new Plate(Main()) { Radius = recipe.Number("radius", 0) },
            "orb" => new Orb(Main()) { Ring = recipe.Color("ring") },
            "glow" => new Glow(Main()),
            "rays" => new Sunburst(Main()),
            "sparkle" => new Sparkle(Main()),
            _ => null,
        };
    }

    /// <summary>Applies the options that every source accepts.</summary>
    public static Sprite Decorate(Sprite sprite, Recipe recipe, Func<string, Sprite> part)
    {
        // The bare wrapper is the yardstick: records compare by value, so when the options leave
        // emblem equal to it, the sprite stays unwrapped.
        var plain = new Emblem(sprite);
        // With disc set, on is never read, so a recipe giving both fails in RejectUnread.
        var emblem = plain with
        {
            Count = (int)recipe.Number("count", 1),
            Hue = recipe.Number("hue", 0),
            Dye = recipe.Color("dye"),
            IsFlipped = recipe.Flag("flip"),
            HasShadow = recipe.Flag("shadow"),
            Backing = recipe.Color("disc") is { } disc
                ? new Orb(disc) { Ring = Orb.Gold }
                : Optional(recipe, "on", part),
            Accessory = Optional(recipe, "with", part),
        };
        if (emblem != plain)
            sprite = emblem;

        // Set last, on whichever sprite came out above; without an option, its own value stays.
        return sprite with
        {
            Border = recipe.Number("border", sprite.Border),
            Grid = ((int)recipe.Number("columns", sprite.Grid.Columns), (int)recipe.Number("rows", sprite.Grid.Rows)),
        };
    }

    private static Scenery MakeScenery(Recipe recipe, Func<string, Sprite> part)
    {
        var sky = recipe.Colors("sky");
        if (sky.Length == 0)
            throw new FormatException("a scene needs \"sky\"");
        if (!Enum.TryParse(recipe.Text("ground") ?? nameof(Ground.None), ignoreCase: true, out Ground ground))
            throw new FormatException($"\"ground\" is one of {string.Join(", ", Enum.GetNames<Ground>())}");

        // One colour serves as both ends; of three, the middle one is dropped.
        return new Scenery(sky[0], sky[^1])
        {
            Ground = ground,
            Land = recipe.Color("land"),
            HasRays = recipe.Flag("rays"),
            HasStars = recipe.Flag("stars"),
            HasClouds = recipe.Flag("clouds"),
            Hero = Optional(recipe, "hero", part),
            Sidekick = Optional(recipe, "side", part),
            Props = Array.ConvertAll(recipe.List("props"), path => part(path)),
            Floaters = Array.ConvertAll(recipe.List("float"), path => part(path)),
        };
    }

    private static Sprite? Optional(Recipe recipe, string name, Func<string, Sprite> part) =>
        recipe.Text(name) is { } path ? part(path) : null;
}
