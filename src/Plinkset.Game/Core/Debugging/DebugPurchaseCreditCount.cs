/*
 * Keeps a label at the player's purchase_credit count, rewriting the text only when the count
 * changes.
 */
using Plinkset.Engine.Drawing;
using Plinkset.Engine.Scenes;

namespace Plinkset.Game.Core.Debugging;

public sealed class DebugPurchaseCreditCount(Label label) : Behaviour
{
    /// <summary>
    /// Null until the first update, so even a count of 0 is written.
    /// </summary>
    private int? m_shown;

    protected override void OnUpdate()
    {
        var credit = Plinkset.Get().m_inventory.QuantityOfItem("purchase_credit");
        if (credit != m_shown)
            label.Text = credit.AsString();
        m_shown = credit;
    }
}
