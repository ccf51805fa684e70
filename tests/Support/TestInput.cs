/*
 * Posts input to a test world and steps one frame after each event, so that a press is handled
 * before its release. A tap or a typed key therefore takes two frames, and a drag is built from
 * Press, Move and Release with the same id.
 */
namespace TestSupport;

/// <summary>Gestures on a test world, each followed by the frames that deliver it.</summary>
public static class TestInput
{
    extension(TestWorld world)
    {
        public void Press(Vector2 pixel, int id = Touch.MouseId)
        {
            world.World.Input.PostPointerDown(id, pixel);
            world.Step();
        }

        public void Move(Vector2 pixel, int id = Touch.MouseId)
        {
            world.World.Input.PostPointerMove(id, pixel);
            world.Step();
        }

        public void Release(Vector2 pixel, int id = Touch.MouseId)
        {
            world.World.Input.PostPointerUp(id, pixel);
            world.Step();
        }

        public void Tap(Vector2 pixel)
        {
            world.Press(pixel);
            world.Release(pixel);
        }

        // Aims at the centre of the control's rectangle without checking that it is reachable, so
        // whatever covers that point may take the tap.
        public void Tap(Component control) => world.Tap(control.Node.ScreenRect.Center);

        /// <summary>The one control of that name that a press can reach.</summary>
        public ReachableControl Control(string name) =>
            world.World.UI.ReachableControls().Single(control => control.Name == name);

        // The key stays down until a call with false.
        public void SetKey(Key key, bool isDown)
        {
            world.World.Input.PostKey(key, isDown);
            world.Step();
        }

        public void Type(Key key)
        {
            world.SetKey(key, true);
            world.SetKey(key, false);
        }
    }
}
