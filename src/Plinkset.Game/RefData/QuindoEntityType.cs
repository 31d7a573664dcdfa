namespace Plinkset.Game.RefData;

/// <summary>The member names appear in routes and in the saved file.</summary>
public enum QuindoEntityType
{
    USER = 0,
    CLUB = 1,
}
