/*
 * Runs the home scene of the full game in a Session and checks its layout, its turning figure and
 * the way into a season. Each test opens a session of its own and waits for the home scene before
 * it acts; input goes through clicks, keys and drags between screen points.
 */
using Content.App;
using Game.Core.Home;
using Game.Core.Props;
using Game.Core.Seasons;
using Playtest.Hosting;
using Playtest.Players;

namespace Game.Tests.Home;

public sealed class HomeSceneTests
{
    /// <summary>
    /// Three shapes of screen: 16:9, 4:3 and 7:3.
    /// </summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void EveryPageFitsTheScreenWithNoControlOnAnother(int width, int height)
    {
        using var session = new Session();
        session.Resize(width, height);
        session.AwaitScene(SceneList.Home);
        AssertControlsFit(count: 6);

        // Each page also has its back button and the gear; the shop has six skins, three dots and one live arrow.
        foreach (var (page, count) in new[] { ("MiniGames", Catalogue.Games.Count), ("Seasons", 2), ("Shop", 10) })
        {
            session.Click(page);
            AssertControlsFit(count + 2);
            session.Press(Key.Escape);
        }
        Assert.Empty(session.Log.Errors);

        void AssertControlsFit(int count)
        {
            // Gives the page half a second to come to rest before its controls are measured.
            session.Run(0.5f);
            var controls = session.World.UI.ReachableControls();
            var screen = new Rect(Vector2.Zero, new(width, height));
            Assert.Equal(count, controls.Count);
            Assert.All(
                controls,
                control => Assert.True(screen.Contains(control.Rect.Min) && screen.Contains(control.Rect.Max))
            );
            // A control overlaps itself, so exactly one match means that no other touches it.
            Assert.All(controls, control => Assert.Single(controls, other => other.Rect.Overlaps(control.Rect)));
        }
    }

    [Fact]
    public void ADragTurnsTheFigureButNotThroughAPage()
    {
        using var session = new Session();
        session.AwaitScene(SceneList.Home);
        var figure = session.Find<SwipeAndRotateHorizontal>().body;
        float furthestRight = 0;
        // The peak is recorded at each step because the figure swings back: by the end of the test
        // it faces -Z again.
        session.Stepped += () => furthestRight = MathF.Max(furthestRight, figure.Forward.X);

        session.OpenShop();
        session.Drag(new(860, 360), new(980, 360), 0.5f);
        // The same drag as below, made over the shop page, must leave the figure unturned.
        Assert.Equal(0, furthestRight, 0.01f);

        session.Click("Back");
        session.Run(0.5f);
        session.Drag(new(860, 360), new(980, 360), 0.5f);
        session.Run(0.5f);
        Assert.InRange(furthestRight, 0.9f, 1);
        Assert.Equal(-1, figure.Forward.Z, 0.01f);
    }

    [Fact]
    public void TheSeasonListLeadsToTheChosenSeasonsLobby()
    {
        using var session = new Session();
        session.AwaitScene(SceneList.Home);
        session.Click("Seasons");
        session.Click(session.FindAll<UISeasonCell>().Single(cell => cell.tmpSeason.Text == "Season 2").btnStart);
        session.AwaitScene(SceneList.Lobby);
        Assert.Equal(1, ChallengeModeManager.Required.indexSeasonSelected);
    }
}
