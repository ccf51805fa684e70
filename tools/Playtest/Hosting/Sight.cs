/*
 * Calls a look function after each step of the session and queues the answers, so that Value
 * trails by a fixed number of frames.
 */
namespace Playtest.Hosting;

/// <summary>What a player has seen, <see cref="Session.ReactionSeconds"/> late. It stops looking when the scene goes.</summary>
public sealed class Sight<T>
{
    /// <summary>
    /// 0.25 s at 60 frames a second is 15; the added half rounds to the nearest.
    /// </summary>
    private const int FramesLate = (int)(Session.ReactionSeconds / ManualHost.Frame + 0.5f);

    private readonly Queue<T> onTheWay = new();

    internal Sight(Session session, Func<T> look)
    {
        var scene = session.World.Scenes.Active.Root;
        Value = look();
        session.Stepped += Look;

        void Look()
        {
            if (scene.IsDestroyed)
            {
                session.Stepped -= Look;
                return;
            }
            onTheWay.Enqueue(look());
            // Value keeps the first look until the 16th step, which brings the answer from step 1.
            if (onTheWay.Count > FramesLate)
                Value = onTheWay.Dequeue();
        }
    }

    public T Value { get; private set; }
}
