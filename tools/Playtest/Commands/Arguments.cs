/*
 * Reads the words after a command as options, numbers and a target. Values are parsed when asked
 * for, and bad input throws a UsageException with a message meant for the user.
 */
using Playtest.Hosting;
using Playtest.Players;

namespace Playtest.Commands;

public sealed class UsageException(string message) : Exception(message);

/// <summary>The options that follow a command.</summary>
public sealed class Arguments(string[] words)
{
    /// <summary>From <c>--seeds 1-20</c> or <c>--seeds 7</c>.</summary>
    public IEnumerable<int> Seeds
    {
        get
        {
            // "1-20" splits into two ends and gives 20 seeds. "7" is both first and last, so it
            // gives one.
            int[] ends = [.. Text("--seeds", "1-20").Split('-').Select(Whole)];
            return ends[^1] >= ends[0]
                ? Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)
                : throw new UsageException("The seeds run backwards.");
        }
    }

    /// <summary>The first word, unless it is an option.</summary>
    public string? Target => words is [var first, ..] && !first.StartsWith('-') ? first : null;

    public bool Has(string flag) => words.Contains(flag);

    /// <summary>
    /// A missing option yields the fallback, but an option that is the last word has no value and
    /// throws.
    /// </summary>
    public string Text(string option, string fallback) =>
        Array.IndexOf(words, option) is >= 0 and var index
            ? words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{option} needs a value.")
            : fallback;

    public static int Whole(string text) =>
        int.TryParse(text, out int number) ? number : throw new UsageException($"'{text}' is not a whole number.");

    /// <summary>The scripts of the target, or all when there is none.</summary>
    public List<T> Scripts<T>()
        where T : IScript
    {
        var all = Discovery.All<T>();
        var chosen = all.FindAll(script => Target is null || script.Target == Target);
        // Several scripts can share a target, so the names offered in the error are made distinct.
        string known = string.Join(", ", all.Select(script => script.Target).Distinct());
        return chosen.Count > 0 ? chosen : throw new UsageException($"No such target. There are: {known}");
    }
}
