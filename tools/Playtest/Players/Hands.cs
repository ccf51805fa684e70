using Playtest.Hosting;

namespace Playtest.Players;

/// <summary>All that a scripted player can do to the game: pointer and key events.</summary>
public static class Hands
{
    private const float PatienceSeconds = 10;

    /// <summary>The sine of 22.5 degrees, which splits the compass evenly among eight key combinations.</summary>
    private const float KeyThreshold = 0.383f;

    extension(Session session)
    {
        public bool CanReach(Selectable control) => session.World.UI.FindPressPoint(control) is not null;

        /// <summary>Waits until the control can be reached, reacts, and clicks it.</summary>
        public void Click(Selectable control)
        {
            Vector2? point = null;
            while (point is null)
            {
                session.Until(() => session.CanReach(control), PatienceSeconds, $"{control.Node} to be reachable");
                session.Run(Session.ReactionSeconds);
                point = session.World.UI.FindPressPoint(control);
            }
            session.Tap(point.Value);
        }

        /// <summary>Clicks a control by the name of its node, once one of that name can be reached.</summary>
        public void Click(string name)
        {
            Selectable? control = null;
            session.Until(
                () =>
                    (control = session.World.UI.ReachableControls().Find(found => found.Name == name).Control)
                        is not null,
                PatienceSeconds,
                name
            );
            session.Click(control!);
        }

        public void Press(Key key)
        {
            session.Hold(key, true);
            session.Hold(key, false);
            session.Step(2);
        }

        public void Hold(Key key, bool isDown) => session.World.Input.PostKey(key, isDown);

        /// <summary>Holds the keys that walk nearest to a direction in the world; zero lets go of them.</summary>
        public void Steer(Vector3 direction)
        {
            var ahead = Camera.Main!.Node.Forward.Flat().Normalized();
            var wanted = direction.Flat().Normalized();
            float forward = Vector3.Dot(wanted, ahead);
            float right = Vector3.Dot(wanted, Vector3.Cross(Vector3.Up, ahead));
            session.Hold(Key.W, forward > KeyThreshold);
            session.Hold(Key.S, forward < -KeyThreshold);
            session.Hold(Key.D, right > KeyThreshold);
            session.Hold(Key.A, right < -KeyThreshold);
        }

        public void Drag(Vector2 from, Vector2 to, float seconds)
        {
            var input = session.World.Input;
            input.PostPointerDown(Touch.MouseId, from);
            session.Step();
            for (float time = 0; time < seconds; time += ManualHost.Frame)
            {
                input.PostPointerMove(Touch.MouseId, Vector2.Lerp(from, to, time / seconds));
                session.Step();
            }
            input.PostPointerUp(Touch.MouseId, to);
            session.Step();
        }
    }
}
