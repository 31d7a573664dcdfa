/*
 * Writes the user ID to a label once, at start; later changes do not show.
 */
using Plinkset.Engine.Drawing;
using Plinkset.Engine.Scenes;

namespace Plinkset.Game.Core.Debugging;

public sealed class UserIdLabel(Label label) : Behaviour
{
    protected override void OnStart() => label.Text = $"User Id: {Plinkset.Get().GetUserID()}";
}
