/*
 * Checks how SDL events reach a scroll list through EventPump and Host, without opening a window.
 * The constructor puts a scrolling column in the active scene and runs one frame; each test then
 * sends events with Send and runs frames with Step, since input shows its effect on the list only
 * as the host ticks. The tests read the result from the list's Offset and IsDragging.
 */
using System.Numerics;
using Plinkset.Desktop.Windowing;
using Plinkset.Engine;
using Plinkset.Engine.Controls;
using Plinkset.Engine.Layout;
using SDL;
using static SDL.SDL3;

namespace Plinkset.Desktop.Tests;

public sealed class WindowInputTests : IDisposable
{
    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("plinkset-window-");
    private readonly Host m_host;
    private readonly EventPump m_events;
    private readonly ScrollView m_list;

    public WindowInputTests()
    {
        m_host = new Host(new HostOptions(m_folder.FullName) { ScreenSize = new Vector2(1280, 720) });
        m_events = new EventPump(m_host, () => 1);
        // Twenty boxes 100 high are far taller than the view of 400, so the list has room to
        // scroll.
        m_list = new ScrollView(
            Ui.Column(0, [.. Enumerable.Range(0, 20).Select(_ => Ui.Box(200, 100))]),
            ScrollAxis.Vertical
        );
        m_host.Scenes.Active.Holding(ScrollView.Around(m_list).Sized(400, 400));
        Step();
    }

    public void Dispose()
    {
        // The host was given the folder, so it goes before the folder is deleted.
        m_host.Dispose();
        m_folder.Delete(recursive: true);
    }

    [Fact]
    public void TheWheelScrollsWhereItTurnsThoughThePointerLastMovedBeforeAResize()
    {
        Send(Motion(1100, 360));
        Step();
        // A window manager's frame takes the motions of a resize, so the pointer is last heard beside the list.
        m_host.Resize(new Vector2(1600, 620));
        // The wheel event carries its own position, here the middle of the resized screen. Going
        // by the last motion at 1100 would miss the list.
        Send(Wheel(800, 310));
        Step(30);

        Assert.True(m_list.Offset > 0, $"the list stayed at {m_list.Offset}");
    }

    [Fact]
    public void LosingFocusLetsGoOfAHeldDragSoThatTheWheelScrollsAgain()
    {
        Send(Motion(640, 360));
        Send(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 640, 360));
        Step();
        // Moving 60 up with the button held is far enough to turn the press into a drag.
        Send(Motion(640, 300));
        Step();
        Assert.True(m_list.IsDragging);

        Send(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        Step();
        // The drag may have moved the list already, so the wheel is measured from here and not
        // from zero.
        var before = m_list.Offset;
        Send(Wheel(640, 360));
        Step(30);

        Assert.False(m_list.IsDragging);
        Assert.True(m_list.Offset > before, $"the list stayed at {m_list.Offset}");
    }

    /// <summary>
    /// SDL_Event is a union whose members all begin with the type, so filling in the motion also
    /// sets the type of the event. Button and Wheel rely on the same.
    /// </summary>
    private static SDL_Event Motion(float x, float y) =>
        new()
        {
            motion = new SDL_MouseMotionEvent
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_MOTION,
                x = x,
                y = y,
            },
        };

    private static SDL_Event Button(SDL_EventType type, float x, float y) =>
        new()
        {
            button = new SDL_MouseButtonEvent
            {
                type = type,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                x = x,
                y = y,
            },
        };

    // A turn towards the player, which moves a list on.
    private static SDL_Event Wheel(float x, float y) =>
        new()
        {
            wheel = new SDL_MouseWheelEvent
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL,
                y = -1,
                mouse_x = x,
                mouse_y = y,
            },
        };

    private void Send(SDL_Event e) => m_events.Handle(e);

    /// <summary>
    /// Each frame lasts 0.02 seconds, so the 30 frames after a wheel turn give the list 0.6 seconds
    /// to move.
    /// </summary>
    private void Step(int frames = 1)
    {
        while (frames-- > 0)
            m_host.Tick(0.02f);
    }
}
