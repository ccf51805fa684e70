/*
 * Checks that a finished season pays its prize exactly once and starts the next one. The save is
 * placed behind the last step, so opening the lobby plays the piggy's sequence instead of filling
 * the hall with bots. One test watches that sequence up to the return home; the other leaves it at
 * various moments and comes back. Both read the outcome through Progress.
 */
using Content.App;
using Game.Core.Members;
using Game.Core.Saves;
using Game.Core.Scenes;
using Game.Core.Seasons;
using Lobby;
using Playtest.Hosting;
using Playtest.Players;

namespace Game.Tests.SeasonLobby;

public sealed class SeasonEndTests
{
    private const int Prize = 8900;

    public enum Exit
    {
        HomeButton,
        Quit,
        Kill,
    }

    /// <summary>
    /// Read anew at each use, so it also follows the save after a relaunch.
    /// </summary>
    private static (int Coins, int Level, int GameIndex, bool IsUnpaid) Progress =>
        (GameAssets.Current.GeneralData.Coin, Season.level, Season.gameIndex, Season.justFinished);

    private static ChallengeData.Season Season => ChallengeModeManager.Required.DataSelected;

    [Fact]
    public void AFinishedSeasonBurstsThePiggyPaysAndGoesHomeSixSecondsLater()
    {
        using var session = new Session(files: Seasons.SavedAt(Seasons.Length, level: 2));
        session.OpenLobby();
        var (piggy, gate) = (session.Find<Piggy>(), session.Find<GateLobby>());
        Assert.True(Assert.Single(session.Find<MemberGrid>().cells).IsMainCharacter);
        Assert.Empty(session.FindAll<BotLobby>());

        session.Until(() => piggy.tmpValue.Node.ActiveSelf, 4, "the count-up");
        // The count starts at 8700, the prize shown at step 5, and must end at 8900.
        Assert.InRange(int.Parse(piggy.tmpValue.Text, null), 8700, 8710);
        session.Until(() => Progress.Coins > 0, 5, "the prize");
        // Payment, the next level, the reset to step 0 and the cleared flag are compared together.
        Assert.Equal((Prize, 3, 0, false), Progress);
        Assert.Equal(
            (false, true, "8900"),
            (piggy.normalMesh.ActiveSelf, piggy.breakMesh.ActiveSelf, piggy.tmpValue.Text)
        );

        // At 5.9 seconds nothing may have begun to switch.
        session.Run(5.9f);
        Assert.True(gate.goBlock.ActiveSelf);
        Assert.False(session.Find<PanelLobby>().tmpTimer.Node.ActiveSelf);
        Assert.False(LoadSceneManager.Required.IsSwitching);
        session.Until(() => session.SceneName == SceneList.Home, 1.2f, "the way home");
        Assert.Empty(session.Log.Errors);
    }

    /// <summary>The piggy bursts 3.4 s after the fade has lifted, and the prize is paid at 5.6 s.</summary>
    [Theory]
    [InlineData(Exit.HomeButton, 0.5f)]
    [InlineData(Exit.HomeButton, 5)]
    [InlineData(Exit.HomeButton, 8)]
    [InlineData(Exit.Quit, 4)]
    [InlineData(Exit.Quit, 6)]
    [InlineData(Exit.Kill, 4)]
    [InlineData(Exit.Kill, 6)]
    public void ThePrizeIsPaidOnceHoweverThePlayerLeaves(Exit exit, float seconds)
    {
        using var session = new Session(files: Seasons.SavedAt(Seasons.Length));
        session.OpenLobby();
        session.Run(seconds);
        if (exit == Exit.HomeButton)
            session.Click("Home");
        else
            session.Relaunch(quitInOrder: exit == Exit.Quit);

        // The second visit lasts beyond the payment at 5.6 s: an unpaid prize gets paid now, and a
        // second payment would show as 17800 coins.
        session.OpenLobby();
        session.Run(14);
        // The kill shows that the result had been saved without an orderly quit.
        session.Relaunch(quitInOrder: false);
        session.AwaitScene(SceneList.Home);
        Assert.Equal((Prize, 1, 0, false), Progress);
        Assert.Equal(["Level_Completed 0"], session.Events("Level_Completed"));
        Assert.Empty(session.Log.Errors);
    }
}
