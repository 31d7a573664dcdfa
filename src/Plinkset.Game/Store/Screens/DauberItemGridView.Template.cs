/*
 * Builds one dauber cell of the store grid: icon, name, a marker for new items, and a strip at the
 * bottom that changes with the item's state. Each part of the strip starts hidden and has its own
 * watcher, collected in the view's list, so the state decides what shows without the layout
 * knowing the rules. A press anywhere on the cell goes to the view's OnClick.
 */
namespace Plinkset.Game.Store.Screens;

public sealed partial class DauberItemGridView
{
    /// <summary>
    /// Public so that a grid can reckon with the size of its cells; the name is held to 16 less
    /// than this, 154, to stay inside the card.
    /// </summary>
    public const float CellWidth = 170;
    public const float CellHeight = 184;

    public static Node Build()
    {
        var view = new DauberItemGridView();
        // Ties a part to its watcher in both places it is needed: in the view's list and on the
        // part's own node. A part added to the strip without this would have nothing to switch it
        // by state.
        Node Watch(Node part, StoreListViewStateWatcher watcher)
        {
            view.watchers.Add(watcher);
            return part.With(watcher).Hidden();
        }
        // The three ways to pay. Each price's watcher names BuyConfirmation as its other state,
        // and the confirmation's watcher is given this list, so a new way to pay needs both its
        // own price entry and a place here.
        StoreItemGridView.State[] buy = [State.BuyCoins, State.BuyTokens, State.BuyCash];
        // The prices, the confirmation and the owned, in use, locked and waiting marks lie over
        // one another in one strip 30 high, so two showing at once would overlap. The confirmation
        // holds three chips in the same way: the buy chip is visible by default, and the ones for
        // getting coins or cherries start hidden, so whoever shows one has to hide the others.
        var face = Ui.Box(
                CellWidth,
                CellHeight,
                Ui.Column(
                        Space.Tiny,
                        Ui.Layers(
                            Kit.Glow(110, Palette.PanelEdge.WithAlpha(0.6f)),
                            Kit.Icon(size: 84).Into(out view.Icon),
                            Kit.Chip("PX#NEW").At(Anchor.TopRight, 18, 6).Hidden().Into(out view.m_newMarker)
                        ),
                        Kit.Tag().AtMostWide(CellWidth - 16).Into(out view.nameText),
                        Ui.Layers(
                                Watch(
                                    Kit.Amount("icon/coin", "", 20).Into(out view.coinCost),
                                    new StoreListViewAnimatedStateWatcher([State.BuyCoins], State.BuyConfirmation)
                                ),
                                Watch(
                                    Kit.Amount("icon/cherries", "", 20).Into(out view.cherryCost),
                                    new StoreListViewAnimatedStateWatcher([State.BuyTokens], State.BuyConfirmation)
                                ),
                                Watch(
                                    Kit.Heading("", 20).Into(out view.realMoneyCost),
                                    new StoreListViewAnimatedStateWatcher([State.BuyCash], State.BuyConfirmation)
                                ),
                                Watch(
                                    Ui.Layers(
                                        Kit.Chip("PX#Buy?", ButtonColor.Green).Into(out view.m_buyChip),
                                        Kit.Chip("PX#Get coins?", ButtonColor.Amber)
                                            .Hidden()
                                            .Into(out view.m_coinsChip),
                                        Kit.Chip("PX#Get cherries?", ButtonColor.Amber)
                                            .Hidden()
                                            .Into(out view.m_cherriesChip)
                                    ),
                                    new StoreListViewAnimatedStateWatcher([State.BuyConfirmation], buy)
                                ),
                                Watch(Kit.Caption("PX#Tap to use"), new StoreListViewStateWatcher(State.Owned)),
                                Watch(
                                    Ui.Row(Space.Tiny, Kit.Tick(24), Kit.Tag("PX#In use")),
                                    new StoreListViewStateWatcher(State.Active)
                                ),
                                Watch(
                                    Kit.Icon("Sprites/Icons/iconLock", 28),
                                    new StoreListViewStateWatcher(State.Locked)
                                ),
                                Watch(
                                    Kit.Icon("icon/hourglass-not-done", 28),
                                    new StoreListViewStateWatcher(State.Waiting)
                                )
                            )
                            .High(30)
                    )
                    .Padded(Space.Small)
                    .Fill()
            )
            .OnSurface(Looks.Card with { Radius = 18 });
        // The marker pops in, then beats for as long as it shows.
        view.m_animationSequencer = new AnimationSequencer(
            new Clip("Pop", 0.3f).Scale(view.m_newMarker, (0, 0), (0.3f, 1, Ease.Back)),
            new Clip("Beat", 1.2f).Scale(view.m_newMarker, (0, 1), (0.6f, 1.1f), (1.2f, 1)).Looping()
        );
        // The clips scale the marker, so it has to exist before the sequencer can be made and
        // attached to it. Pop ends at scale 1, where Beat both starts and ends, so neither the
        // change of clip nor the loop makes a jump.
        view.m_newMarker.Add(view.m_animationSequencer);
        return Kit.Pressable(face, view.OnClick).Named("DauberCell").With(view);
    }
}
