/*
 * Parses the arguments and runs the game, returning 0 on success or after help, and otherwise a
 * code with a message on standard error.
 */
using Desktop;
using Desktop.Windowing;

const int CantStart = 1;
const int BadUsage = 2;

if (!CommandLine.TryParse(args, out var commandLine, out string? mistake))
{
    Console.Error.WriteLine($"{mistake} Try --help.");
    return BadUsage;
}
if (commandLine.WantsHelp)
{
    Console.WriteLine(CommandLine.Help);
    return 0;
}

try
{
    DesktopHost.Run(commandLine.DataFolder);
    return 0;
}
catch (WindowUnavailableException exception)
{
    Console.Error.WriteLine(exception.Message);
    return CantStart;
}
