using System.CommandLine;
using Tumbleward.Engine.Storage;

namespace Tumbleward.Desktop;

public static class CommandLine
{
    private const int BadUsage = 2;

    /// <summary>Runs a command. A mistake in the arguments, or something missing that it needs, is told in one line.</summary>
    public static int Run(this RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} See --help.");
            return BadUsage;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception refusal) when (refusal is WindowException or DataFolderException)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
