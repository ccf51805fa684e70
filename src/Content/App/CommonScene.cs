/*
 * Fills a scene with the long-lived managers for saves, character skin, sound, pausing, scene
 * loading and the two game modes. The managers are handed the data assets of the current world and
 * the shared channels, and that is how they meet: PauseManager and AudioManager, for example, hold
 * the same TimeScale channel and do not know each other. Build adds the data and character
 * managers, then runs the three helpers for audio, flow and modes. The last of them also arranges
 * for the mini-games to be sorted when the home scene reports that it is ready.
 */
using Content.Kit.UI;
using Game.Core.Audio;
using Game.Core.Flow;
using Game.Core.Scenes;
using Game.Core.Seasons;
using Game.Core.Skins;
using MLib;

namespace Content.App;

/// <summary>The managers that stay loaded beside every other scene.</summary>
public static class CommonScene
{
    public static void Build(Scene scene)
    {
        var assets = GameAssets.Current;
        scene.Add(new DataManager { allDatas = [assets.GeneralData, assets.ChallengeData, assets.SingleModeData] });
        scene.Add(new MainCharacterManager { generalData = assets.GeneralData, catalogue = assets.SkinCatalogue });
        AddAudio(scene, assets);
        AddFlow(scene, assets);
        AddModes(scene, assets);
    }

    private static void AddAudio(Scene scene, GameAssets assets)
    {
        scene.Add(new HapticManager { generalData = assets.GeneralData });
        // The two sources are added while the initialiser is evaluated, so both are in the scene
        // before the manager that holds them.
        scene.Add(
            new AudioManager
            {
                generalData = assets.GeneralData,
                srcSound = scene.Add(new AudioSource { Group = AudioGroup.SFX }),
                srcMusic = scene.Add(new AudioSource { Group = AudioGroup.Music, Loop = true }),
                soundChannel = Channels.Shared.SoundVolume,
                musicChannel = Channels.Shared.MusicVolume,
                setTimeScaleChannel = Channels.Shared.TimeScale,
                mixer = World.Current.Audio,
            }
        );
    }

    private static void AddFlow(Scene scene, GameAssets assets)
    {
        scene.Add(new PauseManager { timeScaleChannel = Channels.Shared.TimeScale });
        scene.Add(
            new GameManager
            {
                generalData = assets.GeneralData,
                sceneLoadedChannel = assets.Scene(SceneList.Common).ReadyChannel,
                gameWinChannel = Channels.Shared.GameWin,
                gameLoseChannel = Channels.Shared.GameLose,
            }
        );
        scene.Add(
            new LoadSceneManager
            {
                transition = FadeScreen.AddTo(scene.Root),
                sceneAsset_Home = assets.Scene(SceneList.Home),
                sceneAsset_Common = assets.Scene(SceneList.Common),
                sceneAsset_Lobby = assets.Scene(SceneList.Lobby),
            }
        );
    }

    private static void AddModes(Scene scene, GameAssets assets)
    {
        scene.Add(new ChallengeModeManager { config = assets.ChallengeConfig, saveData = assets.ChallengeData });
        scene.Add(new SingleModeManager { config = assets.SingleModeConfig, data = assets.SingleModeData });

        // Once, at the end of the start-up: the fetch has had its time and no list is built yet. A later fetch
        // waits for the next run, as it would otherwise reorder a season under the player.
        var sorter = scene.Add(
            new MiniGameSorter { challengeConfig = assets.ChallengeConfig, singleModeConfig = assets.SingleModeConfig }
        );
        // The listener sits on the sorter's own node. Its callback is set afterwards because the
        // lambda refers to the listener itself.
        var onHomeReady = sorter.Node.Add(new VoidListener { channel = assets.Scene(SceneList.Home).ReadyChannel });
        onHomeReady.callback = () =>
        {
            // Home's channel belongs to the scene asset and outlives one visit, so the listener is
            // switched off first and a return to Home does not sort again.
            onHomeReady.Enabled = false;
            sorter.SortMiniGamesByRemote();
        };
    }
}
