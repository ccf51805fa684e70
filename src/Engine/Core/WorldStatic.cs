using System.Runtime.CompilerServices;

namespace Engine.Core;

/// <summary>
/// A static variable with one value per world. Every mutable static goes through one, so that a new world starts
/// clean. Plain statics are for immutable things only: meshes, textures, clips.
/// </summary>
public sealed class WorldStatic<T>(Func<T>? initial = null)
{
    public ref T Value
    {
        get
        {
            var statics = World.Current.Statics;
            if (!statics.TryGetValue(this, out object? box))
                statics[this] = box = new StrongBox<T>(initial is null ? default! : initial());
            return ref ((StrongBox<T>)box).Value!;
        }
    }
}
