namespace Plinkset.Game.Net;

/// <param name="time">Unix seconds.</param>
internal sealed record ServerTimeResponse(int? time);
