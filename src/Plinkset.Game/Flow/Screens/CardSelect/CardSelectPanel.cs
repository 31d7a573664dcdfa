namespace Plinkset.Game.Flow.Screens.CardSelect;

/// <summary>A panel of the card-select window that follows the round's choices; by itself it ignores them.</summary>
public class CardSelectPanel : Behaviour
{
    protected BaseCardSelectView? m_parentView { get; private set; }

    public void Setup(BaseCardSelectView parentView) => m_parentView = parentView;

    public virtual void OnBetChanged(int currentBetTier) { }

    public virtual void OnNumCardsChanged(int numberOfCards) { }

    public virtual void OnPuzzlePiecesChanged() { }

    public virtual void OnPetTileChanged(bool isPaid) { }
}
