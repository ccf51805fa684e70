/*
 * Checks how saved data is loaded, repaired and written, against files in a test world. The
 * constructor builds a small configuration of two skins and two seasons, and StartUp adds the
 * manager that loads the records. A test that needs a certain file must therefore write it before
 * it calls StartUp. Saving is then provoked by a loss of focus or by quitting, and the files are
 * read back as text.
 */
using Game.Core.Saves;
using Game.Core.Scenes;
using Game.Core.Seasons;
using Game.Core.Skins;
using MLib;

namespace Game.Tests.Core;

public sealed class SaveTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly SOGeneralData general;
    private readonly SOChallengeModeData challenge;

    public SaveTests()
    {
        var game = new SOMiniGame
        {
            id = 1,
            nameGame = "Game",
            sceneAsset = new SOSceneAsset { index = 0 },
        };
        // Three games make 0 to 2 the valid indexes of a season, which the repair cases rely on.
        var season = new SeasonConfig { miniGames = [game, game, game] };
        var skins = new CharacterSkin { skinsOrdered = [new() { id = 0, isDefault = true }, new() { id = 1 }] };
        general = new() { characterSkin = skins, coinChannel = new() };
        challenge = new() { config = new() { seasons = [season, season] } };
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void AFirstRunWritesTheDefaultsInTheFileFormatAndAFocusChangeSaves()
    {
        StartUp();
        Assert.Equal(
            """
            {
              "name": null,
              "coin": 0,
              "music": 1.0,
              "sound": 1.0,
              "vibration": true,
              "skinSelected": 0,
              "skinsUnlocked": [
                0
              ]
            }
            """,
            test.Read("GeneralData.json")
        );
        Assert.Equal("{\n  \"dictMinigames\": {}\n}", test.Read("SingleModeData.json"));

        // The new amount must reach the file through the change of focus, with no explicit save.
        general.Coin = 250;
        test.World.SetFocus(false);
        Assert.Contains("\"coin\": 250", test.Read("GeneralData.json"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"coin\": 70, \"mus")]
    [InlineData("{\"coin\": \"many\"}")]
    [InlineData("{\"coin\": 99999999999999999999}")]
    [InlineData("\0\u0001\u00ff[")]
    public void AnUnreadableFileIsKeptBeforeTheDefaultReplacesIt(string text)
    {
        test.Write("GeneralData.json", text);
        StartUp();
        // The unreadable text must survive unchanged under the .damaged name, while the usual name
        // receives the defaults.
        Assert.Equal(text, test.Read("GeneralData.json.damaged"));
        Assert.Contains("\"coin\": 0", test.Read("GeneralData.json"));
        Assert.True(test.Log.Contains("GeneralData.json"));
    }

    /// <summary>
    /// The coins stay at 70 in each row while one part is mended. A null list still leaves the
    /// selected skin 1 unlocked, the unknown skin 9 falls back to 0, and a volume of 1e99 becomes
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("{\"coin\": 70, \"skinSelected\": 1, \"skinsUnlocked\": null}", 1)]
    [InlineData("{\"coin\": 70, \"skinSelected\": 9, \"skinsUnlocked\": [0]}", 0)]
    [InlineData("{\"coin\": 70, \"music\": 1e99, \"skinsUnlocked\": [0, 0], \"unknown\": 1}", 0)]
    public void OnlyTheBadValueOfTheGeneralRecordIsRepaired(string text, int selected)
    {
        test.Write("GeneralData.json", text);
        StartUp();
        Assert.Equal((70, selected, 1f), (general.Coin, general.GetSkinSetSelected().ID, general.SaveValue.music));
        Assert.True(general.CheckSkinUnlocked(selected) && general.SaveValue.vibration);
    }

    /// <summary>
    /// An index of -1 is raised to 0 and an index of 3 lowered to 2, with level 4 kept. When
    /// justFinished is set, 3 is valid, as it stands just past the last game.
    /// </summary>
    [Theory]
    [InlineData("null", 0, 0)]
    [InlineData("[null, null]", 0, 0)]
    [InlineData("[{\"level\": 4, \"gameIndex\": 1}]", 4, 1)]
    [InlineData("[{\"level\": 4, \"gameIndex\": -1}]", 4, 0)]
    [InlineData("[{\"level\": 4, \"gameIndex\": 3}]", 4, 2)]
    [InlineData("[{\"level\": 4, \"gameIndex\": 3, \"justFinished\": true}]", 4, 3)]
    public void OnlyTheBadValueOfASeasonIsRepaired(string seasons, int level, int gameIndex)
    {
        test.Write("ChallengeData.json", $"{{\"seasons\": {seasons}}}");
        StartUp();
        Assert.Equal((level, gameIndex), (challenge.GetSeason(0).level, challenge.GetSeason(0).gameIndex));
        // The second season is absent from most of the rows and must still come back as a usable
        // record.
        Assert.Equal(0, challenge.GetSeason(1).gameIndex);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesThePreviousSave()
    {
        StartUp();
        // A directory that occupies the temporary file's path makes the write fail. The real file
        // is not touched by then, so it still holds 0 coins.
        Directory.CreateDirectory(test.PathOf("GeneralData.json.tmp"));
        general.Coin = 5;
        test.World.Quit();
        Assert.Single(test.Log.Errors);
        Assert.Contains("\"coin\": 0", test.Read("GeneralData.json"));
    }

    private void StartUp() => test.Add(new DataManager { allDatas = [general, challenge, new SOSingleModeData()] });
}
