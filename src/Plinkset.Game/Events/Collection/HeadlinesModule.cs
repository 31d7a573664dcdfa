namespace Plinkset.Game.Events.Collection;

public sealed class HeadlinesModule : GameEventModule<Headlines>
{
    public override int Row => 68;

    protected override Headlines Create(Plinkset game) => new(game.m_dataStoreController, game);
}
