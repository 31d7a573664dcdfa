namespace Plinkset.Game.UI.Widgets;

/// <summary>The mouse's picture over what can be pressed. A phone has no mouse, so the game switches it off at start.</summary>
public static class PXCursor
{
    /// <summary>Pixels from the picture's top left to the point that clicks.</summary>
    public static readonly Vector2 hotSpot = new(25, 5);

    public static IReadOnlyDictionary<string, Sprite> cursorTextures => State.cursorTextures;

    public static bool bCustomCursorEnabled => State.bCustomCursorEnabled;

    private static CursorState State => Host.Current.Shared<CursorState>();

    public static void CheckPlatform() => State.bCustomCursorEnabled = false;

    public static void EnableCustomCursor(bool enabled) => State.bCustomCursorEnabled = enabled;

    /// <summary>No path gives the system's arrow back.</summary>
    public static void SetCursor(string? path = null)
    {
        if (!State.bCustomCursorEnabled)
            return;
        if (string.IsNullOrEmpty(path))
        {
            Host.Current.Desktop.SetCursor(null, Vector2.Zero);
            return;
        }
        LoadCursorTexture(
            path,
            success =>
            {
                if (success)
                    Host.Current.Desktop.SetCursor(State.cursorTextures[path], hotSpot);
            }
        );
    }

    public static void LoadCursorTexture(string path, Action<bool> onLoaded)
    {
        if (State.cursorTextures.ContainsKey(path))
        {
            onLoaded(true);
            return;
        }
        if (Plinkset.Find() is not { } game)
        {
            onLoaded(false);
            return;
        }
        var state = State;
        game.Resources.LoadTexture2D(
            path,
            (success, texture) =>
            {
                if (success && texture is not null)
                    state.cursorTextures[path] = texture;
                onLoaded(success && texture is not null);
            }
        );
    }

    private sealed class CursorState
    {
        public readonly Dictionary<string, Sprite> cursorTextures = [];
        public bool bCustomCursorEnabled = true;
    }
}
