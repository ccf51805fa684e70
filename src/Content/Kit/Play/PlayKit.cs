using Content.App;
using Content.Kit.Characters;
using Content.Kit.Effects;
using Content.Kit.Sound;
using Content.Kit.UI;
using Engine.Cameras;
using Game.Core.Audio;
using Game.Core.Controls;
using Game.Core.Flow;
using Game.Core.Timers;

namespace Content.Kit.Play;

/// <summary>The wiring that the scenes have in common.</summary>
public static class PlayKit
{
    extension(Scene scene)
    {
        /// <summary>Raised when the switch to this scene is complete.</summary>
        public SOVoidChannel Ready => GameAssets.Current.Scene(scene.Name).ReadyChannel;

        /// <summary>What every mini-game begins with: the main camera, the play flow, the jingles and the panels.</summary>
        /// <param name="hint">See <see cref="HintStrip"/>.</param>
        public PlayScreen AddPlay(string hint)
        {
            scene.AddMainCamera();
            scene.Add(
                new GamePlayController
                {
                    sceneLoadedChannel = scene.Ready,
                    gameStartChannel = Channels.Shared.GameStart,
                    gameWinChannel = Channels.Shared.GameWin,
                    gameLoseChannel = Channels.Shared.GameLose,
                    gameEndChannel = Channels.Shared.GameEnd,
                    gamePauseChannel = Channels.Shared.GamePause,
                }
            );
            scene.On(Channels.Shared.GameWin, Sounds.Win.Play);
            scene.On(Channels.Shared.GameLose, Sounds.Lose.Play);

            var screen = new PlayScreen(scene, scene.Name.Replace(' ', '_'), hint);
            scene.On(Channels.Shared.GameEnd, screen.ClearForResult);
            return screen;
        }

        /// <summary>Lets the controls steer a character, with a camera behind it that yields to any other view.</summary>
        public PlayerInputMovement AddControls(Walker player, TouchControls controls, FollowView view)
        {
            var assets = GameAssets.Current;
            var rig = scene.Add("FollowCamera", euler: new(view.Pitch, player.Node.Rotation.ToEuler().Y, 0));
            rig.Add(new VirtualCamera { Priority = -1, FieldOfView = view.FieldOfView });
            var camera = rig.Add(
                new CharacterCamera
                {
                    sharedInput = assets.PlayerInputs,
                    movementConfig = assets.MovementConfig,
                    DefaultDistance = view.Distance,
                    MaxDistance = view.Distance,
                    FollowPointFraming = new(0, view.Lift),
                    MinVerticalAngle = view.PitchLimits.min,
                    MaxVerticalAngle = view.PitchLimits.max,
                    ObstructionLayers = view.Obstructions,
                    ObstructionCheckRadius = 0.3f,
                }
            );
            return scene.Add(
                new PlayerInputMovement
                {
                    sharedInput = assets.PlayerInputs,
                    joystickMove = controls.Joystick,
                    inputJump = controls.Jump,
                    inputRotateCam = controls.Look,
                    Character = player.Movement,
                    CharacterCamera = camera,
                }
            );
        }

        /// <summary>A countdown in whole seconds, which ticks at each.</summary>
        public TimerCountdown AddCountdown(
            SOFloatChannel changed,
            SOVoidChannel ended,
            SOFloatChannel? started = null
        ) =>
            scene.Add(
                new TimerCountdown
                {
                    startChannel = started,
                    timerChangedChannel = changed,
                    endChannel = ended,
                    audioTick = Sounds.Tick,
                }
            );

        /// <summary>A source of the scene's own, which holds still while game time does.</summary>
        public AudioSource AddSource(AudioClip clip, bool loop = false)
        {
            var source = scene.Add(new AudioSource { Clip = clip, Loop = loop });
            source.Node.Add(new AudioDependTimeScale { setTimeScaleChannel = Channels.Shared.TimeScale });
            return source;
        }

        /// <summary>Confetti over the winner, when the play is won.</summary>
        /// <param name="delay">Seconds, for a winner who isn't in view at once.</param>
        public void CelebrateWin(Node winner, float delay = 0)
        {
            var confetti = winner.AddFx(Vector3.Up, Fx.Confetti);
            scene.On(Channels.Shared.GameWin, () => confetti.DelayedCall(delay, Pop));

            void Pop()
            {
                confetti.Play();
                Sounds.Confetti.Play();
            }
        }
    }

    extension(PlayScreen screen)
    {
        public TouchControls AddTouchControls() =>
            screen.AddTouchControls(GameAssets.Current.MovementConfig, GameAssets.Current.PlayerInputs);
    }
}
