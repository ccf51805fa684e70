using Content.App;
using Engine.Cameras;

namespace Content.Kit.Play;

/// <summary>The main camera, and the viewpoints that a scene sends it to.</summary>
public static class Views
{
    extension(Scene scene)
    {
        /// <summary>It goes where the live virtual camera is. Add it first: labels look for it when they are enabled.</summary>
        public CameraBrain AddMainCamera() => scene.Add(new Camera()).Node.Add(new CameraBrain());

        /// <summary>A fixed viewpoint. Activating its node blends to it.</summary>
        public VirtualCamera AddView(string name, Vector3 from, Vector3 at, float fieldOfView = 50, bool active = false)
        {
            var view = scene.Add(name, from).Add(new VirtualCamera { FieldOfView = fieldOfView });
            view.Node.LookAt(at);
            view.Node.SetActive(active);
            return view;
        }

        /// <summary>The viewpoint until the play starts.</summary>
        public void AddOpeningView(Vector3 from, Vector3 at)
        {
            var view = scene.AddView("OpeningView", from, at, active: true);
            scene.On(Channels.Shared.GameStart, () => view.Node.SetActive(false));
        }

        /// <summary>A viewpoint that takes over at a win.</summary>
        /// <param name="anchor">What the two points are measured from, in world axes.</param>
        public VirtualCamera AddWinView(Node anchor, Vector3 from, Vector3 at, float fieldOfView = 50)
        {
            var view = scene.AddView("WinView", from, at, fieldOfView);
            (view.Follow, view.FollowOffset) = (anchor, from);
            (view.LookAt, view.LookOffset) = (anchor, at);
            scene.On(Channels.Shared.GameWin, view.RushIn);
            return view;
        }
    }

    extension(VirtualCamera view)
    {
        /// <summary>Takes over quickly enough to show how a play ends, before the panel covers it.</summary>
        public void RushIn()
        {
            const float blendSeconds = 0.6f;
            CameraBrain.Main.DefaultBlendTime = blendSeconds;
            view.Node.SetActive(true);
        }
    }
}
