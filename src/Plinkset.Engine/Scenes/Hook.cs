/*
 * Order matters: HookRunner indexes its lists by the first six values.
 */
namespace Plinkset.Engine.Scenes;

internal enum Hook
{
    FixedUpdate,
    Update,
    LateUpdate,
    Pause,
    Resume,
    Quit,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
}
