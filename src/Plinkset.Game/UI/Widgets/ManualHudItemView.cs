namespace Plinkset.Game.UI.Widgets;

/// <summary>A currency counter that shows what it is told, whatever the inventory holds.</summary>
public sealed class ManualHudItemView : Behaviour
{
    private const int ShortFrom = 1_000_000;
    private const float RefreshRate = 0.1f;

    private PXText bottomTextMesh = null!;
    private Image m_icon = null!;
    private Node offlineBanner = null!;
    private bool? lastOnlineStatus;
    private float timeSinceUpdate;
    private int m_realValue;
    private int m_startingValue;
    private float m_valueRevealTime;
    private float m_currentValueAnimTime;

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
        m_realValue = value;
        if (value == currentValue)
            return;
        if (!animate || duration <= 0)
        {
            m_currentValueAnimTime = 0;
            OnValueChanged(value);
        }
        else if (m_currentValueAnimTime <= 0)
            (m_startingValue, m_valueRevealTime, m_currentValueAnimTime) = (currentValue, duration, duration);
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
        if (m_currentValueAnimTime <= 0)
            return;
        m_currentValueAnimTime = MathF.Max(0, m_currentValueAnimTime - Clock.Delta);
        if (m_currentValueAnimTime == 0)
            Show(m_realValue, bounce: true);
        else if (m_realValue != currentValue)
            Show(
                (int)
                    double.Lerp(
                        m_startingValue,
                        m_realValue,
                        Math.Clamp(1 - m_currentValueAnimTime / m_valueRevealTime, 0, 1)
                    )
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
