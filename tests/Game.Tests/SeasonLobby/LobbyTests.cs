/*
 * Checks the lobby between the games of a season: its member grid, prize, camera sequence, gate
 * and bots, and where a win or a loss leads from there. Most tests start from a save made by
 * Seasons.SavedAt, which sets the step and the season, and open the lobby from it. The panel shows
 * once the camera sequence is over, so waiting for IsShowing marks the start of the gate's
 * countdown. WalkThroughGate then leads on into the game.
 */
using Content.App;
using Game.Core.Flow;
using Game.Core.Members;
using Game.Core.Seasons;
using Lobby;
using Playtest.Hosting;
using Playtest.Players;

namespace Game.Tests.SeasonLobby;

public sealed class LobbyTests
{
    /// <summary>
    /// The bots stand for the other members, but at most 20 of them: 50 members give 20 bots, 14
    /// give 13. At step 0 there is no prize yet, so its label is hidden and null is expected.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 20, null)]
    [InlineData(1, 34, 20, "1400")]
    [InlineData(2, 21, 20, "2900")]
    [InlineData(3, 14, 13, "4400")]
    [InlineData(4, 9, 8, "5900")]
    [InlineData(5, 6, 5, "8700")]
    public void EachStepShowsItsMembersAndPrizeAndLeadsToItsGameAndBack(int index, int members, int bots, string? prize)
    {
        // The level alternates with the step, so both season numbers are seen: step 3 has level 1
        // and is welcomed to season 2.
        using var session = new Session(seed: index, files: Seasons.SavedAt(index, level: index % 2));
        session.OpenLobby();
        var shown = session.FindAll<MemberCell>().FindAll(cell => cell.parentView.ActiveSelf);
        var mine = Assert.Single(shown, cell => cell.sprHighlight.Node.ActiveSelf);
        Assert.Equal((members, bots), (shown.Count, session.FindAll<BotLobby>().Count));
        Assert.Equal("456", mine.tmpNumber.Text);
        Assert.Same(GameAssets.Current.GeneralData.GetSkinSetSelected().Preview, mine.sprAvatar.Sprite);

        // The fade took the first 0.75 s of the sequence's 8.
        var panel = session.Find<PanelLobby>();
        session.Until(() => panel.IsShowing, 7.25f, "the end of the camera sequence");
        var value = session.Find<Piggy>().tmpValue;
        Assert.Equal(prize, value.Node.ActiveSelf ? value.Text : null);
        Assert.Equal(
            $"Welcome to Season <color=#FF0000>{index % 2 + 1}</color>",
            session.Find<UIWelcomeSeason>().tmp.Text
        );

        session.WalkThroughGate();
        Assert.Equal(GameAssets.Current.ChallengeConfig.GetMinigame(0, index).Name, session.SceneName);
        GamePlayController.Required.Win();
        session.Until(() => session.Result is not null, 10, "the result");
        session.Choose("Continue");
        Assert.Equal(SceneList.Lobby, session.SceneName);
        Assert.Equal(index + 1, ChallengeModeManager.Required.DataSelected.gameIndex);
        // Winning a step moves the season on but pays no coins yet.
        Assert.Equal(0, GameAssets.Current.GeneralData.Coin);

        // Night survival logs a night that is cut short as an exception.
        Assert.DoesNotContain(session.Log.Errors, entry => entry.Exception is not OperationCanceledException);
    }

    /// <summary>The sign may leave the picture at its edge, but no corner button ever stands over it, nor over its box.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(1680, 720)]
    public void TheHeadcountStaysClearOfTheCornerButtonsThroughTheCameraSequence(int width, int height)
    {
        using var session = new Session(files: Seasons.SavedAt(3));
        session.Resize(width, height);
        session.OpenLobby();
        // The label's parent carries the canvas that OnScreen measures.
        var sign = session.FindAll<Label>().Single(label => label.Text.EndsWith("PLAYERS LEFT")).Node.Parent!;
        var controls = session.World.UI.ReachableControls();
        // The buttons are measured once, before the sequence, and compared with the sign after
        // every step.
        Rect[] corners = [.. new[] { "Home", "Settings" }.Select(name => controls.Single(c => c.Name == name).Rect)];
        var panel = session.Find<PanelLobby>();
        var covered = new List<string>();
        float start = session.Seconds;
        while (!panel.IsShowing && session.Seconds < start + 9)
        {
            session.Step();
            // Overlaps are gathered instead of failing at the first, so the message lists each
            // moment and box.
            if (OnScreen(sign) is { } seen && corners.Any(seen.Overlaps))
                covered.Add($"{session.Seconds - start:0.00}: {seen}");
        }
        // The loop also ends after nine seconds, so this tells a finished sequence from one that
        // hung. The last assertion makes sure that the sign was in view at the end, as a sign that
        // is never seen would cover nothing.
        Assert.True(panel.IsShowing);
        Assert.Empty(covered);
        Assert.NotNull(OnScreen(sign));
    }

    [Fact]
    public void TheGateHoldsAnEagerPlayerUntilItsCountdownEnds()
    {
        using var session = new Session(files: Seasons.SavedAt(5));
        session.OpenLobby();
        var (panel, gate) = (session.Find<PanelLobby>(), session.Find<GateLobby>());
        var me = session.FindAll<ActorCollideGate>().Single(actor => actor.ActorType == ActorType.MainCharacter);
        Assert.False(panel.tmpTimer.Node.ActiveSelf);
        session.Until(() => panel.IsShowing, 8, "the countdown");

        // Starting three units before the block with W held, the player is pressed against the
        // gate long before it opens.
        me.movement.Motor.SetPosition(gate.goBlock.Position + Vector3.Back * 3);
        session.Hold(Key.W, true);
        session.Run(2.9f);
        // The display already reads zero while the gate still holds: at 2.9 seconds the body is
        // there, and a second later it is gone.
        Assert.Equal(["00:00"], session.World.UI.VisibleLabels().Select(label => label.Text).Where(IsTime));
        Assert.True(me.bodyMesh.ActiveSelf);
        session.Run(1);
        Assert.False(me.bodyMesh.ActiveSelf);

        static bool IsTime(string text) => text.StartsWith("00:", StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBotsWanderThenAllVanishInTheGateWithoutStartingTheGame(int seed)
    {
        using var session = new Session(seed);
        session.OpenLobby();
        var bots = session.FindAll<BotLobby>();
        // ConvertAll copies the starting positions at once, so they do not move along with the
        // bots.
        var starts = bots.ConvertAll(bot => bot.Node.Position);
        session.Run(8);
        // The opening step has 20 bots; up to five may have stayed within one unit of their start.
        Assert.InRange(
            bots.Zip(starts).Count(pair => Vector3.Distance(pair.First.Node.Position, pair.Second) > 1),
            15,
            20
        );
        Assert.All(bots, bot => Assert.True(bot.Node.Require<ActorCollideGate>().bodyMesh.ActiveSelf));

        session.Run(14);
        // By now each bot has gone through the gate, and the scene must not have changed, because
        // the player alone starts the game.
        Assert.Equal(SceneList.Lobby, session.SceneName);
        Assert.All(bots, bot => Assert.Empty(bot.Node.GetAllInChildren<MeshRenderer>()));
    }

    [Fact]
    public void TheGridCentresAShortLastRowAndNeverLosesThePlayer()
    {
        using var session = new Session();
        session.OpenLobby();
        var grid = session.Find<MemberGrid>();
        (grid.space, grid.limitPerRow) = (2, 24);
        grid.AlignChildren();
        var cells = grid.cellHolder.Children;
        // Fifty cells make rows of 24, 24 and 2. A full row spans 23 gaps of 2, from -23 to 23,
        // while the last two cells sit at -1 and 1. The three rows lie at -2, 0 and 2.
        Assert.Equal(
            [new(-23, -2, 0), new(23, 0, 0), new(-1, 2, 0), new(1, 2, 0)],
            new[] { 0, 47, 48, 49 }.Select(i => cells[i].LocalPosition)
        );

        grid.ActiveCellsByLevel(0);
        Assert.Equal(50, grid.cells.Count);
        // Here the grid shrinks to a single cell, and that one must be the player's.
        grid.ActiveCellsByLevel(1);
        Assert.Same(grid.cellMC, Assert.Single(grid.cells));
    }

    /// <summary>
    /// The season starts at step 2. Back in the same game it is still 2, giving up in Case2 returns
    /// it to 0, and skipping in Case3 moves it on to 3. The level stays 1 in all of them.
    /// </summary>
    [Theory]
    [InlineData(ReviveMode.Case1, "Revive", false, 2)]
    [InlineData(ReviveMode.Case1, "NoThanks", false, 2)]
    [InlineData(ReviveMode.Case2, "Revive", false, 2)]
    [InlineData(ReviveMode.Case2, "NoThanks", true, 0)]
    [InlineData(ReviveMode.Case3, "Skip", true, 3)]
    [InlineData(ReviveMode.Case3, "NoThanks", false, 2)]
    public void AfterALossEachReviveModeLeadsItsOwnWay(ReviveMode mode, string button, bool toLobby, int gameIndex)
    {
        var files = Seasons.SavedAt(gameIndex: 2, level: 1);
        // The mode goes into the files before the session is created from them.
        files["remote.json"] = $$"""{"revive_mode": {{(int)mode}}}""";
        using var session = new Session(files: files);
        session.OpenLobby();
        session.WalkThroughGate();
        string game = session.SceneName;
        GamePlayController.Required.Lose();
        session.Until(() => session.Result is not null, 10, "the result");
        session.ClearServiceScreens();
        session.Run(1);
        // Each mode offers one of the two buttons, never both.
        Assert.Equal(
            [mode == ReviveMode.Case3 ? "Skip" : "Revive"],
            session.World.UI.ReachableControls().Select(control => control.Name).Intersect(["Skip", "Revive"])
        );

        session.Choose(button);
        var season = ChallengeModeManager.Required.DataSelected;
        Assert.Equal(
            (toLobby ? SceneList.Lobby : game, gameIndex, 1),
            (session.SceneName, season.gameIndex, season.level)
        );
    }

    /// <summary>The box around the part of a sign's canvas that lies within the picture, in screen points, if any does.</summary>
    private static Rect? OnScreen(Node sign)
    {
        var camera = Camera.Main!;
        // Half the canvas at a hundredth of its size: a canvas 400 wide has its corners 2 units to
        // either side of the centre.
        var (half, window) = (sign.Require<WorldCanvas>().Size / 200, World.Current.Display.Size);
        var corners = new[] { -1, 1 }
            .SelectMany(x => new[] { -1, 1 }.Select(y => new Vector3(half.X * x, half.Y * y, 0)))
            .Select(corner => camera.WorldToScreen(sign.Position + sign.Rotation * corner))
            .ToList();
        // A corner behind the camera has no usable screen position, so the whole sign counts as
        // out of view.
        if (corners.Any(corner => corner.Z <= 0))
            return null;
        var points = corners.Select(corner => new Vector2(corner.X, corner.Y) * window / camera.ViewSize).ToList();
        // The box around all four corners is cut to the window. If nothing is left, its minimum is
        // no longer below its maximum and the result is null.
        var (min, max) = (
            Vector2.Max(points.Aggregate(Vector2.Min), Vector2.Zero),
            Vector2.Min(points.Aggregate(Vector2.Max), window)
        );
        return min.X < max.X && min.Y < max.Y ? new Rect(min, max) : null;
    }
}
