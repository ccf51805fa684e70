/*
 * Turns the program's arguments into a data folder and a wish for help, or into a message that
 * says what is wrong. TryParse starts from the defaults and replaces them as it reads.
 */
using System.Diagnostics.CodeAnalysis;

namespace Desktop;

internal sealed record CommandLine(string DataFolder, bool WantsHelp)
{
    private const string DataOption = "--data-dir";

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise the result
    /// would be empty and the data folder relative.
    /// </summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "PlaygroundTrials"
        );

    public static string Help =>
        $"""
            Playground Trials: seven playground games against a crowd of rivals.

            Usage: PlaygroundTrials [{DataOption} DIR] [--help]

              {DataOption} DIR   keep saves and logs in DIR, not in {DefaultDataFolder}
              --help           show this text
            """;

    public static bool TryParse(string[] args, out CommandLine parsed, [NotNullWhen(false)] out string? mistake)
    {
        parsed = new CommandLine(DefaultDataFolder, WantsHelp: false);
        mistake = null;
        // Stops at the first mistake. The ++i below steps onto the option's value, so "--data-dir
        // saves" uses up two arguments, and a repeated option keeps the last folder.
        for (int i = 0; i < args.Length && mistake is null; i++)
        {
            if (args[i] is "--help" or "-h")
                parsed = parsed with { WantsHelp = true };
            else if (args[i] != DataOption)
                mistake = $"Unknown argument '{args[i]}'.";
            else if (++i == args.Length || string.IsNullOrWhiteSpace(args[i]) || args[i].StartsWith("--"))
                mistake = $"{DataOption} needs a folder.";
            else
                parsed = parsed with { DataFolder = Path.GetFullPath(args[i]) };
        }
        return mistake is null;
    }
}
