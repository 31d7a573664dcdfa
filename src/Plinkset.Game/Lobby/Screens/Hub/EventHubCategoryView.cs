using Plinkset.Game.Lobby.Screens.Hud;

namespace Plinkset.Game.Lobby.Screens.Hub;

/// <summary>A framed block of one kind's events.</summary>
public sealed class EventHubCategoryView(ClipPlayer animation, string eventTypeReference) : Behaviour
{
    public const float HideSeconds = 0.2f;

    public const int MaxIconsPerRow = 4;
    private const string ShowClip = "EventHubCategoryController_Show";
    private const string HideClip = "EventHubCategoryController_Hide";
    private const string HiddenClip = "EventHubCategoryController_SetHidden";

    public static Node Build(EventHubCategoryData data, EventHubCategoryScrollView list)
    {
        var frame = Kit.Frame(
                Ui.Grid(
                    Math.Min(data.GameEvents.Count, MaxIconsPerRow),
                    Space.Medium,
                    [.. data.GameEvents.Select(gameEvent => Tile(list.CreateHudIconView(gameEvent)))]
                ),
                Kit.Ribbon(data.Title, ButtonColor.Pink).AtLeast(170).On(Anchor.Top)
            )
            .Padded(new Insets(Space.Huge, 40, Space.Huge, Space.Medium));
        var animation = new ClipPlayer(
            new Clip(ShowClip, 0.35f).Scale(frame, (0, 0), (0.35f, 1, Ease.Back)),
            new Clip(HideClip, HideSeconds).Scale(frame, (0, 1), (HideSeconds, 0, Ease.In)),
            new Clip(HiddenClip, 0).Scale(frame, (0, 0))
        );
        return Ui.Column(Space.None, frame)
            .Padded(new Insets(0, Space.Huge, 0, Space.Small))
            .Named($"CategoryView_{data.EventTypeReference}")
            .With(animation)
            .With(new EventHubCategoryView(animation, data.EventTypeReference));
    }

    public string EventTypeReference => eventTypeReference;

    public void PlayShowAnimation(float delay)
    {
        animation.Play(HiddenClip);
        Invoke(() => animation.Play(ShowClip), delay);
    }

    public void PlayHideAnimation()
    {
        CancelInvokes();
        animation.Play(HideClip);
    }

    // Low enough that two rows show whole in a wide window, so no title sits under the window's foot at first.
    private static Node Tile(PXHudIconView icon) =>
        Ui.Column(
                Space.Tiny,
                Ui.Box(200, 134, icon.Node.Scaled(1.25f)),
                Kit.Heading(icon.m_resource.GetTitle()).Sized(200, 34)
            )
            .Padded(Space.Tiny, Space.Small)
            .OnSurface(Looks.Well);
}
