/*
 * Checks that saves survive a sudden end of the process. Run spreads the kills over parallel
 * lanes, and each lane starts this program again as a victim that saves and prints its coin count
 * in a loop. After the kill, the last printed count is compared with the files in the folder. A
 * kill counts as broken if the count did not grow or the files are not intact.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Content.App;
using MLib;
using Playtest.Commands;

namespace Playtest.Trials;

/// <summary>Kills a process that saves without pause, and reads what it left.</summary>
public static class KillTrial
{
    public const string VictimCommand = "save-until-killed";

    private const int Lanes = 4;
    private const int LongestLifeMilliseconds = 40;

    public static TrialResult Run(int kills)
    {
        // Whole-number division drops the remainder: 10 kills become 2 in each of 4 lanes, and 8
        // are reported.
        int broken = Enumerable.Range(0, Lanes).AsParallel().Sum(lane => RunLane(lane, kills / Lanes));
        return new(new { Kills = kills / Lanes * Lanes, Broken = broken }, Passed: broken == 0);
    }

    /// <summary>Prints the coin count after each completed save.</summary>
    public static int BeVictim(string folder)
    {
        using var world = GameApp.Start(
            new WorldOptions
            {
                Seed = 1,
                DataFolder = folder,
                WallClock = TimeProvider.System,
            }
        );
        // The data manager appears only after some steps, and the coin count cannot be used before
        // that.
        while (DataManager.I is null)
            world.Step(Time.FixedDeltaTime);
        while (true)
        {
            GameAssets.Current.GeneralData.Coin++;
            // Changing the focus is what sets off the save. The count is printed only after this
            // call returns, because the parent takes each printed number as saved.
            world.SetFocus(!world.HasFocus);
            Console.WriteLine(GameAssets.Current.GeneralData.Coin);
        }
    }

    /// <summary>One data folder is handed from victim to victim, so each also has to load what the last one left.</summary>
    private static int RunLane(int lane, int kills)
    {
        // Seeded by the lane, so every run of the trial draws the same delays.
        var random = new RandomStream(lane);
        var folder = Directory.CreateTempSubdirectory("playground-kills-");
        int broken = 0;
        int saved = 0;
        for (int i = 0; i < kills; i++)
        {
            int before = saved;
            saved = KillOne(folder.FullName, random.Range(0, LongestLifeMilliseconds));
            // The count must also grow. If the last victim reached 120 and the next one could not
            // load that, it would start again from 1 and be counted as broken.
            broken += saved > before && IsIntact(folder, saved) ? 0 : 1;
        }
        folder.Delete(recursive: true);
        return broken;
    }

    /// <returns>The last coin count that the victim is known to have saved.</returns>
    private static int KillOne(string folder, int afterMilliseconds)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillTrial).Assembly.Location, VictimCommand, folder])
        {
            RedirectStandardOutput = true,
        };
        using var victim = Process.Start(start)!;
        // Blocks until the first save is reported, so the delay runs from there and not from the
        // start of the process.
        string? first = victim.StandardOutput.ReadLine();
        Thread.Sleep(afterMilliseconds);
        victim.Kill();
        victim.WaitForExit();
        string[] later = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The kill may cut the last line short, so that 123 arrives as 12. The maximum ignores
        // that, and a line that is no number, or a missing first line, counts as 0.
        return later.Prepend(first).Max(line => int.TryParse(line, out int coin) ? coin : 0);
    }

    private static bool IsIntact(DirectoryInfo folder, int savedCoin)
    {
        try
        {
            var records = folder
                .GetFiles("*Data.json")
                .ToDictionary(file => file.Name, file => JsonNode.Parse(File.ReadAllText(file.FullName)));
            // The file may be ahead of the printed count, since the kill can fall between a save
            // and its line.
            return records.Count == 3
                && (int)records["GeneralData.json"]!["coin"]! >= savedCoin
                && folder.GetFiles("*.damaged*").Length == 0;
        }
        catch (System.Text.Json.JsonException)
        {
            // A file that was cut off in the middle no longer parses, which is a broken save and
            // not an error of the trial.
            return false;
        }
    }
}
