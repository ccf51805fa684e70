using Content.App;
using Content.Kit.Play;
using Content.Kit.Sound;
using Engine.Cameras;
using Game.Core.Cameras;
using Game.Core.Seasons;
using Lobby;

namespace Content.SeasonLobby;

/// <summary>
/// The opening camera sequence: the wall, the piggy bank, the gate and the player. At a finished season it stays with
/// the piggy bank until that has burst, and ends on the winner in front of it. The views cut from the wall to the
/// piggy bank and from the gate to the player, since a sweep between them would carry the headcount sign under the
/// corner buttons.
/// </summary>
internal sealed class LobbyTour
{
    private const float BlendTime = 0.9f;

    /// <summary>Seconds, with the blend's time that the cut saves. The fade into the scene takes up the first third.</summary>
    private const float WallStay = 1.7f + BlendTime;

    /// <summary>Seconds for which the counted prize, or the burst, is left in the picture.</summary>
    private const float PrizeStay = 0.4f;

    /// <inheritdoc cref="PrizeStay"/>
    private const float BurstStay = 1.3f;

    /// <inheritdoc cref="WallStay"/>
    private const float GateStay = 1 + BlendTime;

    public LobbyTour(Scene scene, CameraBrain brain, LobbyHud hud, Piggy piggy)
    {
        brain.DefaultBlendTime = BlendTime;
        var (wallPlace, piggyPlace, gatePlace) = (LobbySet.WallPlace, LobbySet.PiggyPlace, LobbySet.GatePlace);
        var wall = new CameraStep
        {
            camera = scene.AddView("Wall", wallPlace[0, 4.6f, 11.6f], wallPlace[0, 4.7f, 0], active: true),
            stayDuration = WallStay,
            onStart = hud.TellOfMembers,
        };
        var prize = new CameraStep
        {
            camera = scene.AddView("Piggy", piggyPlace[0, 4.4f, 13.4f], piggyPlace[0, 2.5f, 0]),
            onStart = () =>
            {
                brain.DefaultBlendTime = 0;
                hud.TellOfPrize();
            },
            onSuccess = () =>
            {
                piggy.RunAnim();
                if (piggy.tmpValue.Node.ActiveSelf)
                    Sounds.PiggyCoins.Play();
            },
        };
        var gate = new CameraStep
        {
            // Just far enough to the right that the wall's sign stays out of the widest picture.
            camera = scene.AddView("Gate", gatePlace[0, 5.2f, 12.5f], gatePlace[-0.5f, 3.6f, 0]),
            stayDuration = GateStay,
            onStart = () =>
            {
                brain.DefaultBlendTime = BlendTime;
                hud.TellOfGate();
            },
        };
        var player = Last(scene.Root["FollowCamera"].Require<VirtualCamera>(), brain, blendTime: 0);
        var winner = Last(
            scene.AddView("Winner", piggyPlace[0, 2.2f, 11.4f], piggyPlace[0, 2.3f, 0]),
            brain,
            blendTime: BlendTime
        );

        var sequence = scene.Add(new CameraMachineManager());
        scene.On(
            scene.Ready,
            () =>
            {
                bool isFinished = ChallengeModeManager.Required.DataSelected.justFinished;
                prize.stayDuration = piggy.durationAnim + (isFinished ? BurstStay : PrizeStay);
                sequence.orderCameraSteps = isFinished ? [wall, prize, winner] : [wall, prize, gate, player];
            }
        );
    }

    public event Action? Ended;

    public static Vector3 WinnersSpot => LobbySet.PiggyPlace[2.3f, 0, 4.7f];

    private CameraStep Last(VirtualCamera camera, CameraBrain brain, float blendTime) =>
        new()
        {
            camera = camera,
            isMain = true,
            stayDuration = 0,
            onStart = () => brain.DefaultBlendTime = blendTime,
            onSuccess = () =>
            {
                brain.DefaultBlendTime = BlendTime;
                Ended?.Invoke();
            },
        };
}
