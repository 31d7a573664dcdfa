namespace Corvane.CommonSdk.Editor;

public static class Utils
{
    // The editor imports what it wrote; a game has nothing to import.
    public static void RefreshAssets() { }
}
