/*
 * Parses the arguments, then prints the usage or runs the game, and turns a StartUpException into
 * a single line on standard error and exit code 1.
 */
namespace Plinkset.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        ProcessMemory.LimitHeaps();
        try
        {
            var options = CommandLine.Parse(args);
            if (options.ShowsHelp)
                Console.WriteLine(CommandLine.Usage);
            else
                Application.Run(options);
            return 0;
        }
        catch (StartUpException exception)
        {
            Console.Error.WriteLine($"Plinkset: {exception.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }
}
