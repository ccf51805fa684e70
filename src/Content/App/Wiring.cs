/*
 * Gives Scene an On method for each kind of channel payload. An overload puts a listener component
 * with the channel and callback into the scene, and the channel's type selects which.
 */
namespace Content.App;

/// <summary>Binds channels to actions for as long as a scene is loaded.</summary>
public static class Wiring
{
    extension(Scene scene)
    {
        // Nothing is returned, so code that must switch a listener off later adds the listener
        // component itself.
        public void On(SOVoidChannel channel, Action callback) =>
            scene.Add(new VoidListener { channel = channel, callback = callback });

        public void On(SOBoolChannel channel, Action<bool> callback) =>
            scene.Add(new BoolListener { channel = channel, callback = callback });

        public void On(SOIntChannel channel, Action<int> callback) =>
            scene.Add(new IntListener { channel = channel, callback = callback });

        public void On(SOFloatChannel channel, Action<float> callback) =>
            scene.Add(new FloatListener { channel = channel, callback = callback });

        public void On(SOVector3Channel channel, Action<Vector3> callback) =>
            scene.Add(new Vector3Listener { channel = channel, callback = callback });
    }
}
