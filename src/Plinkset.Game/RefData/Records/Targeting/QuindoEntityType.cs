namespace Plinkset.Game.RefData.Records.Targeting;

public enum QuindoEntityType
{
    USER = 0,
    CLUB = 1,
}
