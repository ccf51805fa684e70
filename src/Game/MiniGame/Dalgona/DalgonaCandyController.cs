using Game.Core.Characters;
using Game.Core.Flow;
using Game.Core.Panels;
using Game.Core.Timers;

namespace MiniGame.Dalgona;

/// <summary>The play is won with the last outer piece, and lost with the first piece of the shape or with the clock.</summary>
public sealed class DalgonaCandyController : LevelController
{
    private const float AdmireSeconds = 1;
    private const float DanceSeconds = 3;

    public Dalgona? dalgonaSelected;
    public required SOVoidChannel overTimeChannel;
    public required SOBoolChannel checkValidPartChannel;

    /// <summary>Outer pieces removed so far.</summary>
    public required SOIntVariable countPartBroke;
    public required TimerCountdown gameTimer;
    public required CharacterVisual mainCharacter;
    public required Node camWin;

    /// <summary>Seconds on the clock without a booster.</summary>
    public required float defaultTime;
    public required SOFloatVariable timeReward;
    public required Dalgona[] allDalgonas;

    public static DalgonaCandyController? Context => I as DalgonaCandyController;

    public Dalgona[] AllDalgonas => allDalgonas;

    public void SelectRandomDalgona(out Dalgona dalgona)
    {
        dalgona = dalgonaSelected = Rng.Game.Pick(allDalgonas);
        countPartBroke.Value = 0;
        dalgona.Node.SetActive(true);
    }

    public void StartCountdown() => gameTimer.StartCountdown(defaultTime + timeReward.Value);

    /// <param name="duration">The whole bonus so far.</param>
    public void OnReceiveTimeReward(float duration) => gameTimer.CurValue += duration;

    public void OnCheckValidPartBroke(bool isValid)
    {
        if (!isValid)
            GamePlayController.Required.Lose();
        else if (countPartBroke.Value >= dalgonaSelected!.TotalPartsOutSide)
            GamePlayController.Required.Win();
    }

    public void OnOverTime() => GamePlayController.Required.Lose();

    public void ShowUILose()
    {
        UIManager.Required.HidePanel<PanelGamePlay>();
        UIManager.Required.ShowPanel<PanelGameLose>();
    }

    /// <summary>The turn is added to the character's own, so only one that starts unturned ends up facing the camera.</summary>
    public void RotateMainCharacterLookAtCamWin()
    {
        var toCamera = Helper.DirectionXZ(mainCharacter.Node.Position, camWin.Position);
        float angle = MathF.Atan2(toCamera.Z, toCamera.X) * Mathf.Rad2Deg;
        mainCharacter.Node.Rotation *= Quaternion.AngleAxis(90 - angle, Vector3.Up);
    }

    protected override void Awake()
    {
        base.Awake();
        timeReward.Value = 0;
    }

    protected override void OnEnable()
    {
        overTimeChannel.Register(OnOverTime);
        checkValidPartChannel.Register(OnCheckValidPartBroke);
        timeReward.Register_OnValueChanged(OnReceiveTimeReward);
    }

    protected override void OnDisable()
    {
        overTimeChannel.Unregister(OnOverTime);
        checkValidPartChannel.Unregister(OnCheckValidPartBroke);
        timeReward.Unregister_OnValueChanged(OnReceiveTimeReward);
    }

    protected override void OnStartGame() { }

    protected override void OnEnd() => gameTimer.StopCountdown();

    protected override void OnWin() => _ = Celebrate();

    /// <summary>The lose panel comes at the end of the guard's shot.</summary>
    protected override void OnLose() { }

    private async FrameTask Celebrate()
    {
        await Delay(AdmireSeconds);
        mainCharacter.Dance();
        camWin.SetActive(true);
        RotateMainCharacterLookAtCamWin();
        await ShowResult<PanelGameWin>(DanceSeconds);
    }
}
