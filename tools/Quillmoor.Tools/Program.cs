/*
 * Runs whichever of four subcommands the arguments name and returns its exit code. The library's
 * default handler is off so that a DisplayException reaches the catch, which prints its message
 * and returns 1.
 */
using System.CommandLine;
using Quillmoor.Desktop.Windowing;
using Quillmoor.Tools.Bench;
using Quillmoor.Tools.Bot;
using Quillmoor.Tools.Soak;
using Quillmoor.Tools.Tour;

var tools = new RootCommand("The developer's tools of The Quillmoor Project.")
{
    BenchCommand.Create(),
    TourCommand.Create(),
    PlaythroughCommand.Create(),
    SoakCommand.Create(),
};

try
{
    return tools.Parse(args)
        .Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (DisplayException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
