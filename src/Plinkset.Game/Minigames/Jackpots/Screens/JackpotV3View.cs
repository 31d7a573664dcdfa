/*
 * Shows a jackpot's icon, type and prize in a row. Given only a jackpot, it recalculates the prize
 * at intervals from the current time. Given a frozen value as well, it keeps that number. The
 * owner has to call UpdatePayoutText, as nothing here does so by itself.
 */
namespace Plinkset.Game.Minigames.Jackpots.Screens;

/// <summary>One jackpot's badge, with its growing prize or the prize at which it was won.</summary>
public sealed class JackpotV3View : Behaviour
{
    private const float QUANTITY_TEXT_UPDATE_INTERVAL = 1;
    /// <summary>
    /// Must stay negative: a frozen value of 0 or more stops the updates, so a prize of 0 can be
    /// frozen too.
    /// </summary>
    private const int Live = -1;

    private PXDynamicImage m_jackpotImage = null!;
    private PXText m_jackpotTypeText = null!;
    private PXText m_jackpotAmountText = null!;
    private JackpotV3? m_jackpot;
    private float m_lastSetTextTime;
    private int m_frozenValue = Live;

    public static Node Build(float width = 196)
    {
        var view = new JackpotV3View();
        return Ui.Row(
                Space.Tiny,
                Kit.Icon(size: 40).Into(out view.m_jackpotImage),
                Kit.Tag().Into(out view.m_jackpotTypeText),
                Kit.Number(size: 21).RightAligned().Wide(0).Growing().Into(out view.m_jackpotAmountText),
                Kit.Icon("Sprites/Icons/icontokens", 22)
            )
            .Padded(new Insets(0, 0, Space.Small, 0))
            .Sized(width, 36)
            .OnSurface(Looks.Track)
            .With(view);
    }

    public void Initialize(JackpotV3 jackpot)
    {
        m_jackpot = jackpot;
        // An undefined type is shown as Mini in both icon and text. Without this, ToString would
        // put the bare number on the tag.
        var kind = Enum.IsDefined(jackpot.m_type) ? jackpot.m_type : JackpotV3Type.Mini;
        m_jackpotImage.SetBaseSprite(JackpotLook.Of(kind).Icon);
        m_jackpotTypeText.SetText(kind.ToString(), true);
    }

    public void Initialize(JackpotV3 jackpot, int frozenValue)
    {
        m_frozenValue = frozenValue;
        m_jackpotAmountText.SetText($"{frozenValue:n0}");
        SetJackpotReached(true);
        // The other overload does not touch m_frozenValue, so the amount set above stays.
        Initialize(jackpot);
    }

    /// <summary>For the owner to call every frame. The countdown starts at 0, so the first call shows the prize.</summary>
    public void UpdatePayoutText()
    {
        // A view that was given no jackpot hides itself at the first call.
        if (m_jackpot is null)
            Node.Active = false;
        else if (m_frozenValue < 0 && (m_lastSetTextTime -= Clock.Delta) < 0)
        {
            // Starts the wait for the next refresh. A frozen view does not get here, nor does its
            // timer run, because the frozen value is tested first.
            m_lastSetTextTime = QUANTITY_TEXT_UPDATE_INTERVAL;
            m_jackpotAmountText.SetText($"{m_jackpot.GetCurrentCherryPrize(Plinkset.Get().GetTime()):n0}");
        }
    }

    /// <summary>
    /// Full colour for a jackpot that was reached, grey for the others. Nothing happens while there
    /// is no image.
    /// </summary>
    public void SetJackpotReached(bool jackpotReached) => m_jackpotImage.image?.Desaturation = jackpotReached ? 0 : 1;

    public JackpotV3Type? GetJackpotType() => m_jackpot?.m_type;
}
