/*
 * Forwards messages to the engine's log at three levels. The alias is needed because, inside the
 * class, Log means its own method.
 */
using EngineLog = Engine.Diagnostics.Log;

namespace Game.Core.Common;

public static class DebugUtils
{
    public static void Log(string message) => EngineLog.Info(message);

    public static void LogWarning(string message) => EngineLog.Warning(message);

    public static void LogError(string message) => EngineLog.Error(message);

    /// <summary>Draws nothing: the engine has no debug view.</summary>
    public static void DrawWireCircle(Vector3 center, Vector3 normal, float radius) { }
}
