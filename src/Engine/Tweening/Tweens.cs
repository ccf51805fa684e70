/*
 * Builds tweens from a getter, a setter and a lerp. Each one registers itself with the world's
 * runner when constructed, so callers need not keep the result unless they want to configure or
 * kill it.
 */
namespace Engine.Tweening;

/// <summary>Starts tweens that belong to a component.</summary>
public static class Tweens
{
    extension(Component owner)
    {
        // With the default ease, going from 0 to 10 has reached 7.5 at half time.
        public Tween TweenValue(float from, float to, float duration, Action<float> set) =>
            new(owner, duration, t => set(float.Lerp(from, to, t)));

        /// <summary>From whatever <paramref name="get"/> gives when the tween's delay has passed.</summary>
        public Tween TweenTo<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp)
        {
            // Filled by OnStart, which runs once before the first value is applied, so every loop
            // starts from the same place.
            T from = default!;
            return new Tween(owner, duration, t => set(lerp(from, to, t))).OnStart(() => from = get());
        }

        // The position is read once and then overwritten at each step, so other movement of the
        // node meanwhile is lost.
        public Tween TweenMove(Node node, Vector3 to, float duration) =>
            owner.TweenTo(() => node.Position, value => node.Position = value, to, duration, Vector3.Lerp);

        public Tween TweenLocalMove(Node node, Vector3 to, float duration) =>
            owner.TweenTo(() => node.LocalPosition, value => node.LocalPosition = value, to, duration, Vector3.Lerp);

        public Tween TweenScale(Node node, Vector3 to, float duration) =>
            owner.TweenTo(() => node.LocalScale, value => node.LocalScale = value, to, duration, Vector3.Lerp);

        public Tween TweenRotate(Node node, Quaternion to, float duration) =>
            owner.TweenTo(() => node.Rotation, value => node.Rotation = value, to, duration, Quaternion.Slerp);

        public Tween TweenLocalRotate(Node node, Quaternion to, float duration) =>
            owner.TweenTo(
                () => node.LocalRotation,
                value => node.LocalRotation = value,
                to,
                duration,
                Quaternion.Slerp
            );

        // With zero seconds it completes the first time it is advanced, in the next frame at the
        // earliest.
        public Tween DelayedCall(float seconds, Action callback) =>
            new Tween(owner, seconds, apply: null).OnComplete(callback);

        public Sequence Sequence() => new(owner);
    }
}
