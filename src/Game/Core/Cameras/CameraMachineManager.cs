using Engine.Cameras;

namespace Game.Core.Cameras;

/// <summary>Plays the scene's virtual cameras in order, then leaves the main ones live.</summary>
public sealed class CameraMachineManager : Singleton<CameraMachineManager>
{
    public IReadOnlyList<CameraStep> orderCameraSteps = [];

    private int curStep = -1;
    private Routine? crSequenceCamera;
    private CameraBrain? camBrain;

    public bool IsPlaying => crSequenceCamera is { IsRunning: true };

    public void StartSequenceCamera()
    {
        if (orderCameraSteps.Count == 0)
            return;
        curStep = -1;
        crSequenceCamera = StartRoutine(IE_SequenceCamera());
    }

    /// <summary>None past the last step.</summary>
    public CameraStep? NextStepCamera()
    {
        if (!orderCameraSteps.OutOfRange(curStep))
            orderCameraSteps[curStep].SetActive(false);
        if (++curStep >= orderCameraSteps.Count)
            return null;
        var step = orderCameraSteps[curStep];
        step.SetActive(true);
        return step;
    }

    public void FocusMainCamera()
    {
        foreach (var step in orderCameraSteps)
            step.SetActive(step.isMain);
    }

    /// <summary>An authoring aid: one plain step for each node tagged as a sequence camera.</summary>
    public void PreLoadCamera() =>
        orderCameraSteps = [
            .. World
                .Current.Scenes.FindWithTag(Tags.CameraMachine)
                .Select(node => new CameraStep { camera = node.Require<VirtualCamera>() }),
        ];

    protected override void Awake()
    {
        base.Awake();
        // The main camera isn't enabled yet, so it is looked for in the scene.
        camBrain = Node.Scene!.Root.GetAllInChildren<CameraBrain>().FirstOrDefault();
    }

    private IEnumerable<Wait> IE_SequenceCamera()
    {
        while (NextStepCamera() is { } step)
        {
            yield return Wait.EndOfFrame;
            yield return Wait.Until(() => camBrain is not { IsBlending: true });
            step.onSuccess?.Invoke();
            yield return Wait.Seconds(step.stayDuration);
        }
        FocusMainCamera();
    }
}
