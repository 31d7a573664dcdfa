namespace Plinkset.Game.UI.Widgets;

/// <summary>A player's round picture: an avatar, or the photo of a linked account.</summary>
public sealed class PXProfilePicture : Behaviour
{
    public const float AnimationDuration = 0.2f;

    private Node m_holder = null!;
    private bool downloadPictureOnEnable;
    private int m_requestCount;
    private TovanAnimBase? m_fadeIn;

    /// <summary>The picture shown now; a screen may put one of its own in its place.</summary>
    public Node profilePicture { get; set; } = null!;
    public string facebookId { get; private set; } = "";

    public Color profileColor
    {
        get;
        set => profilePicture.Colored(field = value);
    } = Color.White;

    /// <param name="avatar">Shows until another picture is set.</param>
    public static Node Build(
        float size = 64,
        string avatar = "icon/smiling-face-with-smiling-eyes",
        ButtonColor color = ButtonColor.Blue
    )
    {
        var view = new PXProfilePicture { m_holder = Ui.Page().Fill(size * 0.1f) };
        view.profilePicture = view.PrepareSpriteObject(Art.Load(avatar));
        return Ui.Box(size, size, view.m_holder).OnSurface(Looks.Ball(color) with { Ring = Orb.Gold }).With(view);
    }

    public void SetFacebookId(string? id, bool forceDownload = false)
    {
        if ((id ?? "") == facebookId && !forceDownload)
            return;
        facebookId = id ?? "";
        downloadPictureOnEnable = true;
        if (IsRunning)
            DownloadFacebookPicture();
    }

    public void DownloadFacebookPicture()
    {
        downloadPictureOnEnable = false;
        if (facebookId.Length > 0)
        {
            var show = NewRequest(animated: false);
            Plinkset
                .Get()
                .m_facebook.QueryFacebookImage(
                    facebookId,
                    (success, sprite) => show(success, sprite is null ? null : sprite with { Name = "facebook sprite" })
                );
        }
    }

    /// <summary>A picture that cannot be loaded leaves the current one.</summary>
    /// <param name="dynamicResolution">Puts up the new picture at once and fills it as its sprite loads.</param>
    public void SetSprite(string? spritePath, bool animated = false, bool dynamicResolution = false)
    {
        if (!dynamicResolution)
        {
            Plinkset.Get().Resources.LoadSprite(spritePath, NewRequest(animated));
            return;
        }

        m_requestCount++;
        Replace(null, animated).Get<PXDynamicImage>()?.SetBaseSprite(spritePath);
    }

    public void SetSprite(Sprite? sprite, bool animated = false)
    {
        if (sprite is null)
            return;
        m_requestCount++;
        Replace(sprite, animated);
    }

    private Node Replace(Sprite? sprite, bool animated)
    {
        m_fadeIn?.Cancel();
        RemoveOldPicture(animated);
        profilePicture = PrepareSpriteObject(sprite);
        ShowNewPicture(animated);
        return profilePicture;
    }

    private void RemoveOldPicture(bool animated)
    {
        var old = profilePicture;
        if (!animated)
            old.Destroy();
        else if (old.Get<PXDynamicImage>() is null)
            Log.Warning($"Couldn't find PXDynamicImage on profilePicture reference. [{facebookId}]");
        else
            TovanAnim.Get().ChangeColor(old.Graphic, Color.Clear, AnimationDuration, old.Destroy);
    }

    // The new picture comes in under the old one, which fades away over it.
    private void ShowNewPicture(bool animated)
    {
        if (!animated)
            return;
        profilePicture.Colored(Color.Clear).SendToBack();
        m_fadeIn = TovanAnim.Get().ChangeColor(profilePicture.Graphic, profileColor, AnimationDuration);
    }

    protected override void OnEnable()
    {
        if (downloadPictureOnEnable)
            DownloadFacebookPicture();
    }

    // A list reuses its pictures, so an answer may be for a player who is no longer shown here.
    private Action<bool, Sprite?> NewRequest(bool animated)
    {
        var request = ++m_requestCount;
        return (success, sprite) =>
        {
            if (success && Exists && request == m_requestCount)
                SetSprite(sprite, animated);
        };
    }

    private Node PrepareSpriteObject(Sprite? sprite) =>
        m_holder.AddChild(
            Kit.Cover(null, Plate.Round)
                .Named("_profilePicture")
                .Colored(profileColor)
                .Set<Image>(image => image.Sprite = sprite)
        );
}
