using System.Text.Json;
using Playtest.Hosting;

namespace Playtest.Commands;

/// <summary>What went wrong in one run.</summary>
public sealed record Verdict(string? Stuck, IReadOnlyList<string> Errors)
{
    private static readonly JsonSerializerOptions json = new(JsonSerializerDefaults.Web);

    public bool IsClean => Stuck is null && Errors.Count == 0;

    /// <summary>Runs a script, and judges it by how it ended and by the session's log.</summary>
    public static Verdict Of(Session session, Action script, Func<LogEntry, bool>? isCalledFor = null)
    {
        string? stuck = null;
        try
        {
            script();
        }
        catch (StuckException exception)
        {
            stuck = exception.Message;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // The rules of night survival log the cancellation of a lost night as an exception.
        var errors = session.Log.Errors.Where(entry =>
            entry.Exception is not OperationCanceledException && isCalledFor?.Invoke(entry) != true
        );
        return new Verdict(stuck, [.. errors.Select(entry => entry.ToString())]);
    }

    /// <summary>Prints a command's last line and gives its exit code.</summary>
    public static int Conclude(object summary, IEnumerable<Verdict> verdicts)
    {
        Print(summary);
        return verdicts.All(verdict => verdict.IsClean) ? 0 : 1;
    }

    public static void Print(object summary) => Console.WriteLine(JsonSerializer.Serialize(summary, json));

    public override string ToString() =>
        string.Concat(
            Errors.Distinct().Take(3).Select(error => "\n  " + error).Prepend(Stuck is null ? "" : $" STUCK: {Stuck}")
        );
}
