namespace Engine.Animation;

/// <summary>
/// Poses its bones every frame from a controller's layers. Disabled, it leaves them alone; enabled again, it starts
/// from each layer's entry state with the parameters it had.
/// </summary>
public sealed class Animator : Component
{
    private readonly Node[] bones;
    private readonly BonePose[] rest;
    private readonly LayerPlayer[] layers;
    private readonly Pose pose;
    private long lastTriggerFrame;

    /// <param name="bones">Their present local poses are the rest pose.</param>
    public Animator(AnimatorController controller, params Node[] bones)
    {
        this.bones = bones;
        rest = [.. bones.Select(bone => new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale))];
        layers = [.. controller.Layers.Select(layer => new LayerPlayer(layer, bones.Length))];
        pose = new Pose(bones.Length);
    }

    public AnimatorParameters Parameters { get; } = new();

    /// <summary>The same in every run, unlike a string's own hash code (32-bit FNV-1a).</summary>
    public static int Hash(string name) =>
        (int)name.Aggregate(2166136261u, static (hash, letter) => (hash ^ letter) * 16777619u);

    public float GetFloat(int id) => Parameters.GetFloat(id);

    public bool GetBool(int id) => Parameters.GetBool(id);

    public void SetFloat(int id, float value) => Parameters.SetFloat(id, value);

    public void SetBool(int id, bool value) => Parameters.SetBool(id, value);

    /// <summary>Every layer sees it at the next posing; then it is gone, whether or not one had a use for it.</summary>
    public void SetTrigger(int id)
    {
        DropTriggersMissedWhileOff();
        Parameters.SetTrigger(id);
        lastTriggerFrame = Time.FrameCount;
    }

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Mathf.Clamp01(weight);

    public AnimatorState GetState(int layer = 0) => layers[layer].State;

    /// <summary>The clip time of the layer's state.</summary>
    public float GetTime(int layer = 0) => layers[layer].Time;

    protected override void OnEnable()
    {
        if (lastTriggerFrame != Time.FrameCount)
            Parameters.ClearTriggers();
        foreach (var layer in layers)
            layer.Restart();
    }

    // Whatever takes the bones over moves and turns them, but would leave a squashed one squashed.
    protected override void OnDisable()
    {
        for (int i = 0; i < bones.Length; i++)
            bones[i].LocalScale = rest[i].Scale;
    }

    protected internal override void Animate()
    {
        pose.Clear();
        foreach (var layer in layers)
        {
            layer.Advance(Time.DeltaTime, Parameters);
            layer.ApplyTo(pose, Parameters);
        }
        Parameters.ClearTriggers();

        for (int i = 0; i < bones.Length; i++)
            (bones[i].LocalPosition, bones[i].LocalRotation, bones[i].LocalScale) = pose[i].On(rest[i]);
    }

    private void DropTriggersMissedWhileOff()
    {
        if (!IsRunning && lastTriggerFrame != Time.FrameCount)
            Parameters.ClearTriggers();
    }
}
