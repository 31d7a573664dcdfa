using Plinkset.Game.Tests.Events;

namespace Plinkset.Game.Tests.Round.Rooms;

/// <summary>A game with one more room, made of the records that a test hands in.</summary>
internal static class RoomGame
{
    private const string Name = "test_room";

    public static GameDriver Boot(RDStage room, RDMode mode, params BaseEntityDocument[] others) =>
        Boot(_ => { }, room, mode, others);

    /// <summary>As the other, with <paramref name="before"/> run ahead of the start.</summary>
    public static GameDriver Boot(
        Action<GameDriver> before,
        RDStage room,
        RDMode mode,
        params BaseEntityDocument[] others
    )
    {
        room.reference = room.modeKey = mode.reference = Name;
        room.scheduleReference ??= EventGame.Always;
        return EventGame.Boot(before, [room, mode, .. others]);
    }

    public static Stage Room(this GameDriver game) => game.Root.stages.Get(Name)!;

    /// <summary>A running event that applies these modifiers to every room, in this order.</summary>
    public static BaseEntityDocument[] EventOf(params RDModeModifier[] modifiers)
    {
        var names = modifiers.Select((modifier, i) => modifier.reference = $"modifier_{i}").ToList();
        return
        [
            .. modifiers,
            .. names.Select(name => new RDGameModifier
            {
                reference = name,
                modeModifiers = [name],
                requiresPowerupRNG = false,
            }),
            new RDGameModifierEvent
            {
                reference = "happy_hour",
                eventSchedule = EventGame.Always,
                gameModifiers = names,
            },
        ];
    }
}
