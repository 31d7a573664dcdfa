/*
 * Stands in for the update screens in tests: it notes what would be shown as text and keeps the
 * latest close callback for the test to call.
 */
using Plinkset.Game.Net.Updates;

namespace Plinkset.Game.Tests.Net;

internal sealed class RecordedUpdateScreens : IUpdateScreens
{
    public bool IsReady { get; set; } = true;
    public List<string> Shown { get; } = [];
    public Action? Close { get; private set; }

    public void ShowLogout(string message) => Shown.Add(message);

    public void ShowMaintenance(IReadOnlyList<string> features) => Shown.AddRange(features);

    public void ShowUpdate(ForcedUpdate update, Action? onClosed)
    {
        Shown.Add(update.updateType);
        Close = onClosed;
    }
}
