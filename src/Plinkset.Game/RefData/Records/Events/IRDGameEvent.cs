namespace Plinkset.Game.RefData.Records.Events;

/// <summary>The record of a live event. Each kind spells these references its own way, and some have none.</summary>
public interface IRDGameEvent
{
    string? GetUserSegmentReference() => "";

    string? GetHudIconReference() => "";

    string? GetScheduleReference() => "";

    string? GetLobbyBannerReference() => "";
}
