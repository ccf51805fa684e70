/*
 * Checks that damaged or extreme data files neither stop the game nor vanish silently. The theory
 * plants one kind of damage in every listed file, relaunches, plays from home to the lobby and
 * quits. It then expects a warning about each file, no errors afterwards, and the damaged bytes
 * still on disk under some name. A second test covers a balance that is valid but cannot grow.
 */
using System.Text;
using Content.App;
using Game.Core.Flow;
using Game.Core.Home;
using Playtest.Hosting;
using Playtest.Players;

namespace Game.Tests.Whole;

public sealed class DamagedDataTests
{
    /// <summary>
    /// The second text of each row is sound JSON with values of the wrong type. The third has
    /// numbers at or past the limits: 1e40 is too large for a float, 1e999 for a double and
    /// 9999999999 for an int.
    /// </summary>
    private static readonly (string Name, string WrongTypes, string HugeNumbers)[] files =
    [
        ("GeneralData.json", """{"coin": "many", "skinsUnlocked": 3}""", """{"coin": 1e40, "music": 1e999}"""),
        ("ChallengeData.json", """{"seasons": {"level": 1}}""", """{"seasons": [{"gameIndex": 2147483647}]}"""),
        ("SingleModeData.json", """{"dictMinigames": {"a": []}}""", """{"dictMinigames": {"1": 9999999999}}"""),
        ("store.json", """{"CountOpenGame": "many", "lastTimePlay": 4}""", """{"days_played": 1e99}"""),
        ("preferences.json", """{"Consent_Status": []}""", """{"Consent_Status": 99999999999}"""),
        ("remote.json", """{"revive_mode": "two", "sorted_games": 5}""", """{"banner_native_size": 1e999}"""),
        ("device.json", """{"consentRequired": "yes"}""", """{"mediation": 1e99}"""),
    ];

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("wrong types")]
    [InlineData("huge numbers")]
    [InlineData("binary")]
    public void WithEveryFileDamagedTheGameStartsSaysSoAndKeepsTheBytes(string damage)
    {
        // Nine characters cut the first file to an object whose value is missing. The binary case
        // counts down from 255 in steps of 7, wrapping within a byte, and 255 cannot occur in
        // UTF-8.
        var written = files.ToDictionary(
            file => file.Name,
            file =>
                damage switch
                {
                    "empty" => [],
                    "cut short" => Encoding.UTF8.GetBytes(file.WrongTypes[..9]),
                    "wrong types" => Encoding.UTF8.GetBytes(file.WrongTypes),
                    "huge numbers" => Encoding.UTF8.GetBytes(file.HugeNumbers),
                    _ => Enumerable.Range(0, 512).Select(i => (byte)(255 - i * 7)).ToArray(),
                }
        );
        using var session = new Session();
        foreach (var (name, bytes) in written)
            File.WriteAllBytes(Path.Combine(session.DataFolder, name), bytes);
        // The files are planted under a running session, so it must not quit in order, as a save
        // on the way out could overwrite them.
        session.Relaunch(quitInOrder: false);
        session.AwaitScene(SceneList.Home);
        // FindAll copies the entries, so they survive the clearing, and the error check below sees
        // just what came after the start.
        var atStart = session.Log.Entries.FindAll(entry => entry.Level >= LogLevel.Warning);
        session.Log.Entries.Clear();

        session.Click(session.Find<PanelHome>().btnChallenge);
        session.AwaitScene(SceneList.Lobby);
        session.World.Quit();

        Assert.Empty(session.Log.Errors);
        foreach (var (name, bytes) in written)
        {
            // A readable remote file is reported by the value that is wrong in it.
            string subject = name == "remote.json" && damage is "wrong types" or "huge numbers" ? "Remote value" : name;
            Assert.Contains(atStart, entry => entry.Message.Contains(subject));
            // The wildcard accepts the bytes in the file itself or in a copy whose name adds a
            // suffix.
            Assert.Contains(
                Directory.GetFiles(session.DataFolder, name + "*"),
                kept => File.ReadAllBytes(kept).SequenceEqual(bytes)
            );
        }
    }

    [Fact]
    public void AWinDoesNotTurnTheLargestBalanceIntoADebt()
    {
        using var session = new Session(
            files: new Dictionary<string, string> { ["GeneralData.json"] = """{"coin": 2147483647}""" }
        );
        session.OpenGame(GameId.RedLight);
        // Plain int addition of a prize of 100 would wrap the balance to -2147483549.
        GamePlayController.Required.Win();
        Assert.Equal(int.MaxValue, GameAssets.Current.GeneralData.Coin);
    }
}
