/*
 * Plays through the in-game panels by pressing their buttons in a TrialPlay, then checks the scene
 * reached, the season progress, the saved settings and the logged events. A test usually picks a
 * game mode, shows or finds a panel, presses something and lets the world run. Ads and the rating
 * popup take part as further presses, such as "AdClose" and "RateClose", so their order matters.
 * AssertArrived is the shared check for tests that end in a scene change.
 */
using Content.App;
using Content.Kit.UI;
using Game.Core.Flow;
using Game.Core.Panels;
using Game.Services.Ads;

namespace Game.Tests.Panels;

public class PlayPanelTests
{
    private const string Again = TrialPlay.SceneName;

    /// <summary>
    /// Single mode replays the same scene, while a challenge returns to the lobby.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Single, Again)]
    [InlineData(GameMode.Challenge, SceneList.Lobby)]
    public void ContinueReplaysOrGoesToTheLobby(GameMode mode, string scene)
    {
        using var play = new TrialPlay(mode);
        play.Press(play.Show<PanelGameWin>().btnContinue, TrialPlay.SwitchSeconds);
        AssertArrived(play, scene);
        Assert.Contains("Button_Click PanelGameWin_Next", play.Events);
    }

    /// <summary>
    /// In a challenge, 1 sends a decline to the lobby and resets the game index, 2 offers a skip,
    /// and other values act like 0. The two large values are 2^32 + 1 and 2^32 + 2: cut to 32 bits
    /// they would pass for 1 and 2, so they must be compared at full width. Single mode replays for
    /// each value tried.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Challenge, 0, false, Again, 1)]
    [InlineData(GameMode.Challenge, 1, false, SceneList.Lobby, 0)]
    [InlineData(GameMode.Challenge, 2, true, Again, 1)]
    [InlineData(GameMode.Challenge, 7, false, Again, 1)]
    [InlineData(GameMode.Challenge, 4294967297, false, Again, 1)]
    [InlineData(GameMode.Challenge, 4294967298, false, Again, 1)]
    [InlineData(GameMode.Single, 1, false, Again, 1)]
    [InlineData(GameMode.Single, 2, false, Again, 1)]
    [InlineData(GameMode.Single, -1, false, Again, 1)]
    public void TheReviveModePicksTheOfferAndWhereDecliningLeads(
        GameMode mode,
        long reviveMode,
        bool offersSkip,
        string scene,
        int gameIndex
    )
    {
        using var play = new TrialPlay(mode, reviveMode);
        (play.Season.gameIndex, play.Season.level) = (1, 4);
        var panel = play.Show<PanelGameLose>();
        Time.Scale = 0;
        // The decline button appears between 1.9 and 2.1 s, counted in real time because the game
        // clock is stopped.
        play.World.Run(1.9f);
        // Exactly one of revive and skip can be pressed, and declining is not possible yet.
        Assert.Equal(
            (!offersSkip, offersSkip, false),
            (TrialPlay.CanPress(panel.btnRevive), TrialPlay.CanPress(panel.btnSkip), panel.btnNoThanks.IsRunning)
        );

        play.World.Run(0.2f);
        Assert.True(panel.btnNoThanks.IsRunning);
        Time.Scale = 1;
        play.World.Run(0.5f);
        play.Press(panel.btnNoThanks, TrialPlay.SwitchSeconds);
        AssertArrived(play, scene);
        // Only the lobby case resets the game index; the level of 4 is kept throughout.
        Assert.Equal((gameIndex, 4), (play.Season.gameIndex, play.Season.level));
        Assert.Contains("Button_Click PanelGameLose_NoThanhs", play.Events);
    }

    [Theory]
    [InlineData(0, Again, 0, "Revive Tug_of_war")]
    [InlineData(2, SceneList.Lobby, 1, "Button_Click PanelGameLose_Skip")]
    public void AWatchedAdRevivesOrSkips(int reviveMode, string scene, int gameIndex, string logged)
    {
        using var play = new TrialPlay(GameMode.Challenge, reviveMode);
        var panel = play.Show<PanelGameLose>();
        // The revive mode decides which button exists to press: 0 revives and replays at the same
        // index, 2 skips, ending in the lobby with index 1.
        play.WatchAdFor(reviveMode == 0 ? panel.btnRevive : panel.btnSkip);
        AssertArrived(play, scene);
        Assert.Equal(gameIndex, play.Season.gameIndex);
        Assert.Single(play.Events, logged);
    }

    [Fact]
    public void ABoosterAppliesOnlyForAWholeAdAndItsButtonServesOnce()
    {
        using var play = new TrialPlay();
        var (button, panel, bonus) = (
            play.Find<ButtonBooster>().button,
            play.Find<PanelBooster>(),
            GameAssets.Current.BonusTime
        );
        bonus.Value = 5;
        play.Press(button);
        Assert.Equal(("More time", 0), (panel.tmpTitle.Text, Time.Scale));

        play.Press(panel.btnByAds);
        // Closing the ad early earns nothing, so the bonus stays at 5; declining then closes the
        // panel and restarts time.
        play.Press("AdClose");
        play.Press(panel.btnNoThanks);
        Assert.Equal((5, 1, false), (bonus.Value, Time.Scale, panel.IsShowing));

        play.Press(button);
        play.WatchAdFor(panel.btnByAds);
        // A fully watched ad adds 10 to the 5 and retires the button.
        Assert.Equal((15, 1, false, false), (bonus.Value, Time.Scale, panel.IsShowing, button.IsRunning));
        // The panel was opened twice, but only the completed ad may log a booster.
        Assert.Single(play.Events, "Booster Tug_of_war_Time");
        Assert.Contains("Button_Click Gameplay_Booster_Time", play.Events);
    }

    [Fact]
    public void TheMrecWaitsForTheRatingPopupAndLeavesWithItsPanel()
    {
        using var play = new TrialPlay(asksForRating: true);
        var ads = AdsManager.Required;
        // Set before the panel is shown, so the wait can only come from the rating popup.
        play.Find<PanelGameWin>().showMrec = true;
        var panel = play.Show<PanelGameWin>();
        Assert.False(ads.IsMrecShow);

        // Switched off before the popup closes so that the check after it concerns the mrec alone.
        ads.IsCanShowInterAds = false;
        play.Press("RateClose");
        Assert.True(ads.IsMrecShow);
        panel.Hide();
        // No time passes after Hide, so the mrec has to go at once and not at the end of an outro.
        Assert.False(ads.IsMrecShow);
    }

    [Fact]
    public void TheLosePanelIsGreyedAndStillBehindTheRatingPopupAndLiveAfterIt()
    {
        using var play = new TrialPlay(asksForRating: true);
        var revive = play.Show<PanelGameLose>().btnRevive;
        var sizes = new List<float>();
        // Twenty samples over one second would catch a pulsing button; Single fails as soon as two
        // sizes differ.
        for (int frame = 0; frame < 20; frame++)
        {
            play.World.Run(0.05f);
            sizes.Add(revive.Face.LocalScale.X);
        }
        Assert.Equal((ControlState.Disabled, 1), (revive.State, sizes.Distinct().Single()));

        AdsManager.Required.IsCanShowInterAds = false;
        play.Press("RateClose");
        Assert.Equal((ControlState.Normal, true), (revive.State, TrialPlay.CanPress(revive)));
    }

    [Fact]
    public void SettingsShowTheSavedStateAndSwitchIt()
    {
        using var play = new TrialPlay();
        var saved = GameAssets.Current.GeneralData.SaveValue;
        (saved.music, saved.vibration) = (0.5f, false);
        play.Press(play.Find<ButtonSetting>().button);
        var panel = play.Find<PanelSetting>();
        UIToggleStatus[] toggles = [panel.toggleMusic, panel.toggleSound, panel.toggleVibration];
        Assert.Equal([false, true, false], toggles.Select(toggle => toggle.on.ActiveSelf));

        foreach (var button in new[] { panel.btnMusic, panel.btnSound, panel.btnVibration, panel.btnClose })
            play.Press(button);
        Assert.Equal([false, true, false], toggles.Select(toggle => toggle.off.ActiveSelf));
        Assert.Equal((1, 0, true, false), (saved.music, saved.sound, saved.vibration, panel.IsShowing));
        // The mixer works in decibels: full volume is 0 and muted is -80.
        Assert.Equal((0, -80), (World.Current.Audio.GetFloat("Music"), World.Current.Audio.GetFloat("SFX")));
    }

    [Fact]
    public void StartServesOnceAndHomeLeaves()
    {
        using var play = new TrialPlay();
        play.World.Type(Key.Enter);
        // The second Enter must find nothing left to start, so the count stays at 1.
        play.World.Type(Key.Enter);
        Assert.Equal(1, play.Starts);
        play.Press("Home", TrialPlay.SwitchSeconds);
        AssertArrived(play, SceneList.Home);
    }

    /// <summary>
    /// A replay ends in the scene it began in, so the name alone cannot prove a reload; a load
    /// count of 2 does. Another scene is expected to have loaded once.
    /// </summary>
    private static void AssertArrived(TrialPlay play, string scene) =>
        Assert.Equal((scene, scene == Again ? 2 : 1), (play.ActiveScene, play.Loads));
}
