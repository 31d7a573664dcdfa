namespace Plinkset.Game.Lobby.Screens.Options;

public sealed class VersionTextLabel : Behaviour
{
    protected override void OnCreate() =>
        Node.Get<PXText>()!
            .SetText(
                $"{Fill("PX#Plinkset Version {0}", TovanSettings.BuildVersion)}\n{Fill("PX#User ID: {0}", Plinkset.Get().GetUserID())}",
                false
            );

    // Not string.Format, which would throw on a stray brace in a translation.
    private static string Fill(string key, string value) => LM.Text(key).Replace("{0}", value);
}
