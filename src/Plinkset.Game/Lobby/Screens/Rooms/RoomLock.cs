/*
 * Turns a stage's unlock type into a lock icon and a short requirement text. Types without an
 * entry, and a null stage, get the default icon and an empty text.
 */
namespace Plinkset.Game.Lobby.Screens.Rooms;

/// <summary>How a locked room's requirement is shown.</summary>
public static class RoomLock
{
    public const string DefaultIcon = "Sprites/Lobby/lock";

    public static string IconOf(Stage? stage) =>
        stage?.unlockType switch
        {
            RDStage.UnlockType.VIPLevel => "Sprites/Lobby/vipLock",
            RDStage.UnlockType.ClubLevel => "Sprites/Lobby/clubLock",
            _ => DefaultIcon,
        };

    public static string Describe(Stage? stage, string vipLabel)
    {
        var label = stage?.unlockType switch
        {
            RDStage.UnlockType.Level => "Level",
            RDStage.UnlockType.PostcardStarCount => "Stars",
            RDStage.UnlockType.VIPLevel => vipLabel,
            RDStage.UnlockType.ClubLevel => "Club Level",
            _ => null,
        };
        // A Level stage with value 12 reads "Level 12" when the label is untranslated. A null
        // stage has a null label, so it never reaches the value.
        return label is null ? "" : $"{LM.Text($"PX#{label}")} {stage!.m_unlockValue}";
    }
}
