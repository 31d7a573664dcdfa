namespace Plinkset.Game.Net.SignIn;

/// <summary>A sign-in source for builds that sign in elsewhere; this one knows of no token and no user.</summary>
public class TovanAuthProvider : TovanController
{
    public virtual void GetAuthenticationToken(Action<bool, string> onQueryComplete, bool allowAutoLogin) =>
        onQueryComplete(false, "");

    public virtual void GetUserID(Action<bool, string> onQueryComplete, bool allowAutoLogin) =>
        onQueryComplete(false, "");
}
