namespace Plinkset.Tools;

/// <summary>A command of the tool. Every class of this assembly that is one is offered.</summary>
internal interface IVerb
{
    string Name { get; }

    /// <summary>What follows the name on the command line.</summary>
    string Usage { get; }

    /// <summary>Prints its figure last, and says whether what it checks holds.</summary>
    bool Run(Arguments arguments);
}
