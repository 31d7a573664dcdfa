/*
 * Finds the static methods marked with ShotAttribute, here and in the game's tests, and turns each
 * declaration into a picture. Take starts a fresh driver, calls the method to reach the screen,
 * audits it, saves the picture and returns the problems found; an empty list means success.
 */
using System.Reflection;

namespace Plinkset.Tools.Shots;

/// <summary>A screen that the tests or the tools know how to reach.</summary>
internal sealed class Shot(ShotAttribute declaration, MethodInfo reach)
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public string Name => declaration.Name;

    /// <summary>
    /// A method that carries several declarations gives a shot for each, with its own name and
    /// arguments.
    /// </summary>
    public static List<Shot> All() =>
        [
            .. from assembly in new[] { typeof(Shot).Assembly, Assembly.Load("Plinkset.Game.Tests") }
            from type in assembly.GetTypes()
            from method in type.GetMethods(AnyStatic)
            from declaration in method.GetCustomAttributes<ShotAttribute>()
            orderby declaration.Name
            select new Shot(declaration, method),
        ];

    /// <summary>Writes the picture, even of a screen that was not reached, and says what is wrong.</summary>
    public List<string> Take(string folder, Vector2 size, string? locale = null)
    {
        using var game = new GameDriver(new DriverOptions { ScreenSize = size, Locale = locale });
        var problems = new List<string>();
        try
        {
            if (declaration.Boot)
                game.Start();
            // The method must take the driver first and then the declared arguments. Exceptions
            // come unwrapped, so that the catch can recognise a DriverException and report its
            // message alone.
            reach.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [game, .. declaration.Arguments], null);
            problems.AddRange(ScreenAudit.Problems(game.Host));
        }
        catch (Exception exception)
        {
            problems.Add(exception is DriverException ? exception.Message : exception.ToString());
        }

        // A driver that failed before the game ran has no picture to save.
        if (game.IsRunning)
            game.SavePicture(Path.Combine(folder, Name + ".png"));
        problems.AddRange(game.Log.TakeErrors());
        return problems;
    }
}
