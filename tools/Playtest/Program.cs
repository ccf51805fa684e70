/*
 * Hands the command line to one command by its first word and turns the result into the exit code.
 * A bad command line or a missing window prints its message to the error stream and exits with 2,
 * while other exceptions are not caught here.
 */
using Desktop.Windowing;
using Playtest.Commands;
using Playtest.Galleries;
using Playtest.Trials;

const string usage = """
    Usage: Playtest <command>
      play <target> [--player good|idle] [--seeds 1-20]    scripted plays, without a window
      monkey [--seeds 1-20] [--minutes 5]                  random input and service failures, without a window
      shots <dir> [target] [--size 1280x720] [--seed 1]    a picture of every screen
      bench [target] [--window]                            what each scene costs in its busiest stretch
      trial kills|switches|crowd [--count N]               killed while saving; leaks; the cost of more bots
      gallery <dir> [name]                                 pictures of the kits, each in a bare world
    """;

try
{
    // A missing folder, as in a bare "shots", matches no pattern and falls through to the usage
    // text. KillTrial starts this program again with VictimCommand, which the usage text leaves
    // out.
    return args switch
    {
        ["play", .. var rest] => PlayCommand.Run(new(rest)),
        ["monkey", .. var rest] => MonkeyCommand.Run(new(rest)),
        ["shots", var folder, .. var rest] => ShotsCommand.Run(folder, new(rest)),
        ["bench", .. var rest] => BenchCommand.Run(new(rest)),
        ["trial", .. var rest] => TrialCommand.Run(new(rest)),
        [KillTrial.VictimCommand, var folder] => KillTrial.BeVictim(folder),
        ["gallery", var folder, .. var rest] => GalleryCommand.Run(folder, new Arguments(rest).Target),
        _ => throw new UsageException(usage),
    };
}
catch (Exception exception) when (exception is UsageException or WindowUnavailableException)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}
