/*
 * Shows an icon, an amount and an offline chip. SetValue either writes the amount at once or
 * starts a count-up, which OnUpdate advances each frame until its time runs out; both ways end in
 * Show, which records the displayed amount and formats it. Separately, OnUpdate polls the online
 * state every tenth of a second and toggles the chip when it changes.
 */
namespace Plinkset.Game.UI.Widgets;

/// <summary>A currency counter that shows what it is told, whatever the inventory holds.</summary>
public sealed class ManualHudItemView : Behaviour
{
    private const int ShortFrom = 1_000_000;
    private const float RefreshRate = 0.1f;

    private PXText bottomTextMesh = null!;
    private Image m_icon = null!;
    private Node offlineBanner = null!;
    /// <summary>
    /// Null until the first check, so that check always sets the chip.
    /// </summary>
    private bool? lastOnlineStatus;
    private float timeSinceUpdate;
    /// <summary>
    /// The amount to end on; currentValue is the one on display and lags behind it during a
    /// count-up.
    /// </summary>
    private int realValue;
    private int startingValue;
    private float valueRevealTime = 2;
    /// <summary>
    /// Seconds left in the count-up; zero means that none is running.
    /// </summary>
    private float currentValueAnimTime;

    public int currentValue { get; private set; }
    public Image Icon => m_icon;
    public bool IsOfflineBannerShown => offlineBanner.Active;

    public static Node Build(string icon, float width = 170)
    {
        var view = new ManualHudItemView();
        var pill = Kit.Pill(icon, "0", width).Into(out view.bottomTextMesh).Into(out view.m_icon).With(view);
        pill.AddChild(Kit.Chip("PX#Offline").On(Anchor.Bottom, 0, -12).Hidden().Into(out view.offlineBanner));
        return pill;
    }

    /// <summary>A count-up under way keeps its start and its end time, so amounts that arrive close together do not drag it out.</summary>
    public void SetValue(int value, bool animate, float duration)
    {
        // Stored before the early return, so a count-up under way heads for the newest amount even
        // when no new one starts.
        realValue = value;
        if (value == currentValue)
            return;
        // A duration of zero must not reach the count-up, which divides by it.
        if (!animate || duration <= 0)
        {
            // Stops a running count-up, which would otherwise overwrite this amount on the next
            // frame.
            currentValueAnimTime = 0;
            OnValueChanged(value);
        }
        else if (currentValueAnimTime <= 0)
            (startingValue, valueRevealTime, currentValueAnimTime) = (currentValue, duration, duration);
    }

    public void OnValueChanged(int newValue) => Show(newValue);

    /// <summary>An amount seen offline may be out of date, and says so.</summary>
    public void RefreshOnlineStatus()
    {
        var isOnline = OnlinePoll.IsOnlineNow;
        if (isOnline == lastOnlineStatus)
            return;
        lastOnlineStatus = isOnline;
        offlineBanner.Active = !isOnline;
    }

    protected override void OnStart() => RefreshOnlineStatus();

    protected override void OnUpdate()
    {
        if ((timeSinceUpdate += Clock.Delta) >= RefreshRate)
        {
            timeSinceUpdate = 0;
            RefreshOnlineStatus();
        }
        if (currentValueAnimTime <= 0)
            return;
        currentValueAnimTime = MathF.Max(0, currentValueAnimTime - Clock.Delta);
        // The last frame shows the exact target with a bounce. Before that, counting from 100 to
        // 200 over 2 seconds with 0.5 left gives a share of 0.75 and shows 175.
        if (currentValueAnimTime == 0)
            Show(realValue, bounce: true);
        else if (realValue != currentValue)
            Show(
                (int)double.Lerp(startingValue, realValue, Math.Clamp(1 - currentValueAnimTime / valueRevealTime, 0, 1))
            );
    }

    private void Show(int value, bool bounce = false)
    {
        currentValue = value;
        var text =
            value >= ShortFrom
                ? TextHelper.AbbreviateWithThousandsThreshold(value, ShortFrom, 2)
                : TextHelper.AddThousandsSeperators(value);
        bottomTextMesh.SetText(text, bNeedsLocalization: false, bounce);
    }
}
