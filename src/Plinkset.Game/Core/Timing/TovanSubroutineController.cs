using System.Collections;

namespace Plinkset.Game.Core.Timing;

public sealed class TovanSubroutineController : TovanController
{
    private readonly List<TovanSubroutine> activeSubroutines = [];

    public TovanSubroutineController() => Host.Current.Shared<Slot>()._self = this;

    public static TovanSubroutineController? Get() => Host.Current.Shared<Slot>()._self;

    public static bool IsAvailable() => Get() is not null;

    public static void StartSubroutine(IEnumerator steps)
    {
        if (Get() is { } controller)
            controller.Start(steps);
        else
            Log.Info("Error TovanSub not available!");
    }

    public void Start(IEnumerator steps) => activeSubroutines.Add(new TovanSubroutine(steps));

    public override void Update(float deltaTime)
    {
        // Backwards, so that a subroutine started on the way waits for the next frame. A step may log out and so
        // empty the list, hence the bounds checks.
        for (var i = activeSubroutines.Count - 1; i >= 0; i--)
        {
            if (i < activeSubroutines.Count && !Advance(activeSubroutines[i]) && i < activeSubroutines.Count)
                activeSubroutines.RemoveAt(i);
        }
    }

    public override void Cleanup()
    {
        activeSubroutines.Clear();
        base.Cleanup();
    }

    private static bool Advance(TovanSubroutine subroutine)
    {
        try
        {
            return subroutine.Run();
        }
        catch (Exception error)
        {
            // Ends only this subroutine; the others still advance.
            Log.Info(error.ToString());
            return false;
        }
    }

    private sealed class Slot
    {
        public TovanSubroutineController? _self { get; set; }
    }
}
