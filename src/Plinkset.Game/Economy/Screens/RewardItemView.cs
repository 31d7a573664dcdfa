/*
 * Shows a reward's icon, amount and name; SetReward writes the texts immediately, while the icon
 * follows when its sprite has loaded.
 */
namespace Plinkset.Game.Economy.Screens;

/// <summary>A reward as one line of a list.</summary>
public sealed class RewardItemView : Behaviour
{
    private Image m_icon = null!;
    private PXText m_amountText = null!;
    private PXText m_itemText = null!;

    public static Node Build()
    {
        var view = new RewardItemView();
        return Ui.Row(
                Space.Small,
                Kit.Icon(size: 36).Into(out view.m_icon),
                Kit.Heading("", 22).Into(out view.m_amountText),
                Kit.Caption().Into(out view.m_itemText)
            )
            .With(view);
    }

    public void SetReward(Reward reward)
    {
        var game = Plinkset.Get();
        var path = game.GetImageForItem(reward.ItemName ?? "");
        m_amountText.SetText(TextHelper.AddThousandsSeperators(reward.QuantityMin));
        m_itemText.SetText(reward.ItemName, bNeedsLocalization: true);
        game.Resources.LoadSprite(
            path,
            (success, sprite) =>
            {
                if (!success)
                    Log.Warning("Failed to load reward info's image at: " + path);
                (m_icon.Sprite, m_icon.Alpha) = (sprite, success ? 1 : 0);
            }
        );
    }
}
