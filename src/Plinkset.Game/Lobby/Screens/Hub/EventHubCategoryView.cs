/*
 * Shows one kind of event as a titled frame with lines of icons. The scroll view creates a block,
 * puts it in a row and calls RefreshView with new data, and the block asks the scroll view in turn
 * for a tile for each event that has none. The scroll view also removes the tiles of ended events
 * and starts the show and hide animations.
 */
using Plinkset.Game.Lobby.Screens.Hud;

namespace Plinkset.Game.Lobby.Screens.Hub;

/// <summary>A framed block of one kind's events, in lines of icons.</summary>
public sealed class EventHubCategoryView(ClipPlayer animation, EventHubCategoryScrollView list) : Behaviour
{
    public const float HideSeconds = 0.2f;

    public const int m_maxIconsPerRow = 4;

    // A block that holds a single icon would sit tight around it without some room either side.
    private const float m_defaultIconPadding = Space.None;
    private const float m_singleIconPadding = Space.Small;
    private const string ShowClip = "EventHubCategoryController_Show";
    private const string HideClip = "EventHubCategoryController_Hide";
    private const string HiddenClip = "EventHubCategoryController_SetHidden";

    private readonly List<Node> m_horizontalGroups = [];
    private Node m_horizontalGroupParent = null!;
    private PXText m_titleText = null!;
    /// <summary>
    /// Below zero until the first RefreshView with events, which sets it to the count so that the
    /// first filling is not taken for a change.
    /// </summary>
    private int m_previousNumHudIcons = -1;

    public int RowIndex { get; set; }
    public string EventTypeReference { get; private set; } = "";
    public static int MaxIconsPerRow => m_maxIconsPerRow;

    public static EventHubCategoryView Create(string eventTypeReference, EventHubCategoryScrollView list)
    {
        var frame = Kit.Frame(
                Ui.Column(Space.Medium).Into(out Node lines),
                Kit.Ribbon("", ButtonColor.Pink).AtLeast(170).On(Anchor.Top).Into(out PXText title)
            )
            .Padded(new Insets(Space.Huge, 40, Space.Huge, Space.Medium));
        var animation = new ClipPlayer(
            new Clip(ShowClip, 0.35f).Scale(frame, (0, 0), (0.35f, 1, Ease.Back)),
            new Clip(HideClip, HideSeconds).Scale(frame, (0, 1), (HideSeconds, 0, Ease.In)),
            new Clip(HiddenClip, 0).Scale(frame, (0, 0))
        );
        var view = new EventHubCategoryView(animation, list) { m_horizontalGroupParent = lines, m_titleText = title };
        // The outer column is not returned; With ties it to the view, and callers reach it through
        // view.Node.
        Ui.Column(Space.None, frame)
            .Padded(new Insets(0, Space.Huge, 0, Space.Small))
            .Named($"CategoryView_{eventTypeReference}")
            .With(animation)
            .With(view);
        return view;
    }

    /// <summary>Adds icons for the kind's new events; those already shown keep their places.</summary>
    public void RefreshView(EventHubCategoryData? data)
    {
        // Null or an empty list leaves the block as it was, since the scroll view removes a block
        // whose kind has ended.
        if (data is not { GameEvents.Count: > 0 and var count })
            return;
        if (m_previousNumHudIcons < 0)
            m_previousNumHudIcons = count;
        EventTypeReference = data.EventTypeReference;
        m_titleText.SetText(data.Title);

        if (m_maxIconsPerRow > 0)
        {
            // Six events give 4 per line and (6 + 3) / 4 = 2 lines, holding 4 and 2. Three events
            // give one line of 3.
            var iconsPerLine = Math.Min(count, m_maxIconsPerRow);
            var lines = count > m_maxIconsPerRow ? (count + m_maxIconsPerRow - 1) / m_maxIconsPerRow : 1;
            for (var line = 0; line < lines; line++)
            {
                foreach (var gameEvent in data.GameEvents.Skip(line * iconsPerLine).Take(iconsPerLine))
                {
                    // A tile that exists stays in its line even if the event's place in the list
                    // has changed. Only a new one is placed by its position, at the end of that
                    // line.
                    if (list.HasIcon(gameEvent))
                        continue;
                    while (m_horizontalGroups.Count <= line)
                        m_horizontalGroups.Add(
                            m_horizontalGroupParent
                                .AddChild(Ui.Row(Space.Medium))
                                .Named($"HorizontalGroup_{m_horizontalGroups.Count}")
                        );
                    SetPadding(m_horizontalGroups[line], iconsPerLine);
                    m_horizontalGroups[line].AddChild(list.CreateTile(gameEvent));
                }
            }
            // A change between one icon and several alters the padding, also for lines that got no
            // new tile in this pass.
            if (count != m_previousNumHudIcons)
                m_horizontalGroups.ForEach(group => SetPadding(group, iconsPerLine));
        }
        m_previousNumHudIcons = count;
    }

    private static void SetPadding(Node line, int iconsPerLine) =>
        line.Padded(iconsPerLine == 1 ? m_singleIconPadding : m_defaultIconPadding, 0);

    /// <summary>
    /// Counts the tiles now in the first line, 0 before there is a line. The scroll view uses it to
    /// judge whether a row has room for another kind.
    /// </summary>
    public int GetTopRowIconCount() => m_horizontalGroups.Count > 0 ? m_horizontalGroups[0].Children.Count : 0;

    public void PlayShowAnimation(float delay)
    {
        // Scales the frame to nothing at once, so the block stays unseen until the delay is over
        // and the show clip starts.
        animation.Play(HiddenClip);
        Invoke(() => animation.Play(ShowClip), delay);
    }

    public void PlayHideAnimation()
    {
        // A show still waiting for its delay would otherwise start during the hide clip and bring
        // the block back.
        CancelInvokes();
        animation.Play(HideClip);
    }
}
