/*
 * Plays sounds, music and haptics through the managers of the loaded Common scene and checks
 * volume, throttling, pitch and saved settings. The constructor starts recording the name of every
 * clip before any scene is loaded, and LoadCommon then brings up the managers, so a test can
 * prepare a save file or platform services first. Sound makes an SOAudio from named one-second
 * clips, while Channels and GameAssets carry the state shared with the managers.
 */
using Content.App;
using Game.Core.Audio;
using Game.Core.Saves;
using Platform;
using Platform.Device;

namespace Game.Tests.Audio;

/// <summary>Runs the managers as the Common scene wires them.</summary>
public sealed class AudioManagerTests : IDisposable
{
    private readonly TestWorld world = new([.. SceneList.All]);
    private readonly List<string> played = [];

    public AudioManagerTests() => world.World.Audio.Started += clip => played.Add(clip.Name);

    private static GeneralData Saved => GameAssets.Current.GeneralData.SaveValue;

    public void Dispose() => world.Dispose();

    [Fact]
    public void SavedLevelsApplyAtOnceAndNewOnesAreSaved()
    {
        world.Write("GeneralData.json", """{"music":0.0,"sound":0.5}""");
        var mixer = LoadCommon().mixer;
        // Levels from 0 to 1 map to decibels as -80 + 80 * level, so 0.5 gives -40.
        Assert.Equal((-80, -40), (mixer.GetFloat("Music"), mixer.GetFloat("SFX")));

        Channels.Shared.MusicVolume.Raise(1);
        Channels.Shared.SoundVolume.Raise(0);
        Assert.Equal((0, -80), (mixer.GetFloat("Music"), mixer.GetFloat("SFX")));
        Assert.Equal((1, 0), (Saved.music, Saved.sound));
    }

    [Fact]
    public void ASoundCannotRestartForAShareOfItsLengthInRealTime()
    {
        LoadCommon();
        world.World.Clock.Scale = 0;
        var sound = Sound("a");
        sound.Play();
        world.Run(0.1f);
        sound.Play();
        // Game time stands still, yet 0.1 seconds of real time is too soon to restart a one-second
        // clip.
        Assert.Single(played);

        // A second SOAudio with the same clips plays at once, so the wait belongs to the SOAudio
        // and not to the clip.
        new SOAudio { clips = sound.clips }.Play();
        world.Run(0.1f);
        // This is 0.2 seconds after the first play but 0.1 after the refused one, so a refusal
        // does not start the wait again.
        sound.Play();
        Assert.Equal(3, played.Count);
    }

    [Fact]
    public void MusicRestartsEveryTimeAndASequenceWraps()
    {
        var manager = LoadCommon();
        var music = Sound("a", "b", "c");
        (music.isLoop, music.type) = (true, SOAudio.PlayType.Sequence);
        for (int i = 0; i < 4; i++)
            music.Play();
        Assert.Equal(["a", "b", "c", "a"], played);

        // Stopping an effect must leave the music source alone.
        Sound("effect").Stop();
        Assert.True(manager.srcMusic.IsPlaying);
        music.Stop();
        Assert.False(manager.srcMusic.IsPlaying);
    }

    [Theory]
    [InlineData(SOAudio.PlayType.Simple)]
    [InlineData(SOAudio.PlayType.Random)]
    [InlineData(SOAudio.PlayType.Sequence)]
    public void ASoundWithoutClipsIsLoggedAndTriedAgain(SOAudio.PlayType type)
    {
        var sound = new SOAudio { type = type };
        // With no manager loaded yet, the call does nothing and logs nothing.
        sound.Play();
        LoadCommon();
        Assert.Empty(world.Log.Errors);

        sound.Play();
        Assert.Single(world.Log.Errors);
        sound.clips = Sound("a").clips;
        // Follows the failed attempt without a pause, so a failure must not count as a play for
        // the throttle.
        sound.Play();
        Assert.Equal(["a"], played);
    }

    [Fact]
    public void AfterARepeatedFreezeASceneSourceRegainsItsPitchAndTheManagersReturnToNormal()
    {
        var manager = LoadCommon();
        var song = world.Add(new AudioSource { Clip = Sound("song").clips[0] });
        song.Node.Add(new AudioDependTimeScale { setTimeScaleChannel = Channels.Shared.TimeScale });
        song.Play(duration: 4);
        Sound("stretched").Play(2);
        // Pitch is clip length over wanted duration: 1/4 for the song and 1/2 for the effect.
        Assert.Equal((0.25f, 0.5f, 1), Pitches());

        Channels.Shared.TimeScale.Raise(false);
        // The second freeze finds the pitch already at 0 and must not store that as the one to
        // restore.
        Channels.Shared.TimeScale.Raise(false);
        Assert.Equal((0, 0, 0), Pitches());
        Channels.Shared.TimeScale.Raise(true);
        // The scene source gets its own 0.25 back, while the manager's sources go to 1 and the
        // effect's 0.5 is dropped.
        Assert.Equal((0.25f, 1, 1), Pitches());

        (float, float, float) Pitches() => (song.Pitch, manager.srcSound.Pitch, manager.srcMusic.Pitch);
    }

    [Fact]
    public void HapticsAreThrottledInGameTimeEvenWhileVibrationIsOff()
    {
        var haptics = new RecordedHaptics();
        PlatformServices.Current = PlatformServices.Current with { Haptics = haptics };
        LoadCommon();
        var manager = HapticManager.Required;
        manager.PlayHaptic(HapticType.Selection);
        world.Step();

        Saved.vibration = false;
        manager.PlayHaptic(HapticType.Warning);
        Saved.vibration = true;
        world.Run(0.3f);
        world.World.Clock.Scale = 0;
        world.Run(1);
        // Over a second of real time has passed since the last request, but only 0.3 of game time,
        // so this is refused.
        manager.PlayHaptic(HapticType.Failure);

        world.World.Clock.Scale = 1;
        world.Run(0.25f);
        // Now 0.55 seconds of game time have passed since the Warning, though only 0.25 since the
        // refused Failure, which therefore did not renew the wait.
        manager.PlayHaptic(HapticType.Success);
        Assert.Equal([HapticType.Success], haptics.Played);
    }

    /// <summary>
    /// The clips last one second and their generator writes no samples, as only names and lengths
    /// matter here.
    /// </summary>
    private static SOAudio Sound(params string[] clipNames) =>
        new() { clips = [.. clipNames.Select(name => new AudioClip(name, 1, _ => { }))] };

    private AudioManager LoadCommon()
    {
        world.World.Scenes.LoadNow(GameAssets.Current.Scene(SceneList.Common).Index);
        return AudioManager.Required;
    }

    private sealed class RecordedHaptics : IHaptics
    {
        public List<HapticType> Played { get; } = [];

        public void Play(HapticType type) => Played.Add(type);
    }
}
