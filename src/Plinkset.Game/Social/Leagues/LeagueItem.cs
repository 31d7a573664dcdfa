namespace Plinkset.Game.Social.Leagues;

/// <summary>The player's own state in a league season: the club they played it for.</summary>
public sealed class LeagueItem : GameEventMetaItem
{
    private const string EntityTrait = "entityID";

    public string GetEntityID() => GetTraitString(EntityTrait, "") ?? "";

    public void SetSeasonData(string? entityID) => SetItemTrait(EntityTrait, entityID ?? "");
}
