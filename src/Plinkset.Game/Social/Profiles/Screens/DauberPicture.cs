namespace Plinkset.Game.Social.Profiles.Screens;

/// <summary>The dauber a player has chosen, shown beside them; hidden when the style has no picture to show.</summary>
public static class DauberPicture
{
    public static void Show(PXDynamicImage image, string? dauber)
    {
        var path = string.IsNullOrEmpty(dauber)
            ? ""
            : Plinkset.Get().m_dauberItems.GetStyleByName(dauber, false)?.GetStandardImagePath() ?? "";
        image.Node.Active = path.Length > 0 && Art.Load(path) is not null;
        if (image.Node.Active)
            image.SetBaseSprite(path);
    }
}
