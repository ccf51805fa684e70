/*
 * Runs one layer's state machine and mixes its pose into the animator's. Each frame the Animator
 * calls Advance, which may change state and moves the time on, then ApplyTo, which samples the
 * state's clip. The order matters: on a transition, Advance copies the pose left by the last
 * ApplyTo as the start of the fade.
 */
namespace Engine.Animation;

/// <summary>Where one animator stands in one layer.</summary>
internal sealed class LayerPlayer(AnimatorLayer layer, int boneCount)
{
    private readonly Pose current = new(boneCount);

    // A fade starts from the pose last shown, so one that interrupts another doesn't jump.
    private readonly Pose fadingFrom = new(boneCount);
    private float fadeDuration;
    private float fadeLeft;

    public float Weight { get; set; } = layer.Weight;
    public AnimatorState State { get; private set; } = layer.Entry;
    public float Time { get; private set; }

    public void Restart() => (State, Time, fadeLeft) = (layer.Entry, 0, 0);

    public void Advance(float seconds, AnimatorParameters parameters)
    {
        if (FindTransition(parameters) is { } transition)
        {
            fadingFrom.CopyFrom(current);
            (State, Time) = (transition.To, 0);
            fadeLeft = fadeDuration = transition.Fade;
        }
        // A state entered in this call already gets this frame's time, so its first sample is not
        // at 0.
        Time += seconds * (State.Speed?.Invoke(parameters) ?? 1);
        fadeLeft -= seconds;
    }

    public void ApplyTo(Pose pose, AnimatorParameters parameters)
    {
        if (Weight <= 0)
            return;
        current.Clear();
        State.Clip(current, Time, parameters);
        // The old pose's share shrinks as fadeLeft runs out. With a Fade of 0, fadeLeft is never
        // above 0 here and the change is a cut.
        if (fadeLeft > 0)
            current.BlendTowards(fadingFrom, Mathf.SmoothStep(0, fadeDuration, fadeLeft));

        if (layer.IsAdditive)
            pose.Add(current, Weight, layer.Mask);
        else
            pose.BlendTowards(current, Weight, layer.Mask);
    }

    private Transition? FindTransition(AnimatorParameters parameters)
    {
        // The list's order is the priority. Triggers are only read here, so other layers can still
        // see them.
        for (int i = 0; i < layer.Transitions.Count; i++)
        {
            var transition = layer.Transitions[i];
            if (
                (transition.From ?? State) == State
                && Time >= transition.After
                && (transition.Trigger is not { } trigger || parameters.IsTriggered(trigger))
                && (transition.When?.Invoke(parameters) ?? true)
            )
                return transition;
        }
        return null;
    }
}
