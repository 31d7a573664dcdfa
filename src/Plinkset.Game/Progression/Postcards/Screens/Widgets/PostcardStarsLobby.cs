namespace Plinkset.Game.Progression.Postcards.Screens.Widgets;

/// <summary>A row of stars, lit from the left.</summary>
public sealed class PostcardStarsLobby : Behaviour
{
    private readonly List<(Node Star, Node Shadow)> Stars = [];

    public bool UseShadows { get; set; } = true;

    public static Node Build(int count, float size = 32)
    {
        var view = new PostcardStarsLobby();
        var row = Ui.Row(Space.Tiny).With(view);
        for (var i = 0; i < count; i++)
        {
            var (star, shadow) = (Kit.Icon(PostcardArt.Star, size), Kit.Icon(PostcardArt.Star, size));
            row.Holding(Ui.Box(size, size, shadow.Colored(Palette.Hollow), star.PoppingIn()));
            view.Stars.Add((star, shadow));
        }
        return row;
    }

    /// <param name="postcardcount">The index of the last lit star, so 0 lights one.</param>
    public void SetStars(int postcardcount)
    {
        foreach (var (index, (star, shadow)) in Stars.Index())
        {
            star.Active = index <= postcardcount;
            // Without shadows the template's own hollow stars stay as they are.
            if (UseShadows)
                shadow.Active = !star.Active;
        }
    }
}
