namespace Content.Kit.UI;

/// <summary>Small movements that keep a screen alive. They run on real time, so also while the game stands still.</summary>
public static class Motions
{
    extension(Node node)
    {
        public Node Spinning(float degreesPerSecond = -14) =>
            Moving(node, time => node.LocalRotation = Roll(time * degreesPerSecond % 360));

        /// <param name="isLive">While this is false, the node keeps its own size.</param>
        public Node Pulsing(float amount = 0.03f, float period = 1.2f, float phase = 0, Func<bool>? isLive = null) =>
            Moving(
                node,
                time =>
                    node.LocalScale =
                        Vector3.One * (isLive?.Invoke() == false ? 1 : 1 + amount * Wave(time, period, phase))
            );

        /// <summary>Rocks about its pivot.</summary>
        public Node Swaying(float degrees = 4, float period = 2.8f, float phase = 0) =>
            Moving(node, time => node.LocalRotation = Roll(degrees * Wave(time, period, phase)));

        public Node Bobbing(float height = 5, float period = 2.4f) =>
            Moving(node, time => node.LocalPosition = Vector3.Up * height * Wave(time, period, phase: 0));
    }

    extension(Component owner)
    {
        /// <summary>Springs a node to its full size from another.</summary>
        public Tween Pop(Node node, float from = 0, float duration = 0.3f, float delay = 0)
        {
            node.LocalScale = Vector3.One * from;
            return owner.TweenScale(node, Vector3.One, duration).SetEase(Ease.OutBack).SetDelay(delay).Unscaled();
        }
    }

    private static Node Moving(Node node, Action<float> pose) => node.Add(new Motion(pose)).Node;

    private static float Wave(float time, float period, float phase) => MathF.Sin((time / period + phase) * MathF.Tau);

    private static Quaternion Roll(float degrees) => Quaternion.Euler(new Vector3(0, 0, degrees));

    private sealed class Motion(Action<float> pose) : Component
    {
        protected override void Animate() => pose(Time.UnscaledNow);
    }
}
