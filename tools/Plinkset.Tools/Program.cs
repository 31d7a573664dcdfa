/*
 * Runs the verb named by the first argument and hands it the rest. Verbs are found by reflection,
 * so a new IVerb class with a parameterless constructor needs no registration. The exit code is 0
 * for success, 1 for a verb's failure and 2 for wrong usage.
 */
using Plinkset.Tools;

// As the game does, so that the bench measures the game's memory.
ProcessMemory.LimitHeaps();

// Answered before verbs are looked up, since a child process serves the bench instead.
if (args is [Plinkset.Tools.Bench.WorldProcess.ChildOption])
    return Plinkset.Tools.Bench.WorldProcess.Serve();

var verbs = typeof(IVerb)
    .Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IVerb)))
    .Select(type => (IVerb)Activator.CreateInstance(type)!)
    .OrderBy(verb => verb.Name)
    .ToList();

try
{
    var name = args.FirstOrDefault() ?? throw new UsageException("name a verb");
    var verb = verbs.Find(verb => verb.Name == name) ?? throw new UsageException($"unknown verb {name}");
    return verb.Run(new Arguments(args.Skip(1))) ? 0 : 1;
}
catch (UsageException exception)
{
    Console.Error.WriteLine($"{exception.Message}. The verbs:");
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Name} {verb.Usage}");
    return 2;
}
