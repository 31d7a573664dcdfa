/*
 * Shows a reward group through an item cycler and dresses it for one of three states. Build layers
 * a sunburst, the floating cycler and a tick. Setup loads the rewards and undoes what an earlier
 * state left on the cycler; Complete, Unlock or Lock then sets the rays, the floating, the
 * quantity and the tick.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

/// <summary>A box's prize, in the look of its state: won (greyed, ticked), to play for (floating in rays), or locked.</summary>
public sealed class DetectiveRewardItemView : Behaviour
{
    private Node m_burst = null!;
    private TransformFloater m_floater = null!;
    private ItemCycler m_itemCycler = null!;
    private ItemVis m_itemVis = null!;
    private Node m_itemQuantity = null!;
    private Material m_desatMaterial = null!;
    private Node m_checkmark = null!;

    public static Node Build()
    {
        var view = new DetectiveRewardItemView();
        var cycler = ItemCycler.Build(86).Into(out view.m_itemCycler).Into(out view.m_itemVis);
        // The quantity label belongs to the item view inside the cycler and is kept here so that a
        // state can hide it directly.
        view.m_itemQuantity = view.m_itemVis.AmountText.Node;
        var floating = Ui.Layers(cycler).With(new TransformFloater(5), out view.m_floater);
        return Ui.Layers(
                Kit.Sunburst(170, Palette.Gold.WithAlpha(0.55f)).Into(out view.m_burst),
                floating,
                Kit.Tick(40).At(Anchor.BottomRight, -14, 14).Into(out view.m_checkmark)
            )
            .Sized(130, 122)
            .With(view);
    }

    public void Setup(RewardGroup rewardGroup)
    {
        // One grey material is made at the first Setup and reused; Complete applies it, so Setup
        // has to come first.
        m_desatMaterial ??= new Material();
        m_desatMaterial.SetFloat(Material.DesaturationParameter, 1);
        m_itemCycler.ClearMaterial();
        // A threshold of -1 lets every quantity from 0 up show, which lifts the int.MaxValue that
        // Complete may have left.
        m_itemCycler.m_showQuantityGreaterThan = -1;
        m_itemCycler.Initialize(rewardGroup, 1);
    }

    public void Complete()
    {
        m_floater.m_Floating = false;
        m_burst.Active = false;
        // Hides the quantity on show now; the threshold below deals with the lines still to come.
        m_itemQuantity.Active = false;
        // The cycler shows each line's quantity as it turns to it; a prize won keeps them hidden.
        m_itemCycler.m_showQuantityGreaterThan = int.MaxValue;
        m_checkmark.Active = true;
        m_itemCycler.ApplyMaterial(m_desatMaterial);
    }

    public void Unlock()
    {
        m_floater.m_Floating = true;
        m_burst.Active = true;
        m_itemQuantity.Active = true;
        m_checkmark.Active = false;
    }

    /// <summary>
    /// Looks like Unlock without rays and floating: the prize keeps its colours and quantity, as
    /// the box draws its own lock.
    /// </summary>
    public void Lock()
    {
        m_floater.m_Floating = false;
        m_burst.Active = false;
        m_itemQuantity.Active = true;
        m_checkmark.Active = false;
    }
}
