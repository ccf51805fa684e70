/*
 * Reads the points' world positions, in array order, at each call.
 */
namespace Game.Core.Props;

public sealed class MyPath : Component
{
    public required Node[] _paths;

    public Vector3[] GetPaths() => Array.ConvertAll(_paths, static point => point.Position);
}
