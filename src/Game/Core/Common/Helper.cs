/*
 * Stateless helpers for showing a time, testing touches against the UI, and measuring between
 * points with the difference flattened first.
 */
namespace Game.Core.Common;

public static class Helper
{
    /// <summary>The whole seconds as mm:ss.</summary>
    public static string FormatTime(float time)
    {
        // Rounds down, so 125.7 gives 125 and then "02:05". Minutes don't roll over into hours:
        // 3600 gives "60:00".
        int seconds = (int)MathF.Floor(time);
        return $"{seconds / 60:D2}:{seconds % 60:D2}";
    }

    public static bool CheckTouchUI()
    {
        var touches = InputState.Current.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            if (ScreenUI.Current.IsTouchOverUI(touches[i].Id))
                return true;
        }
        return false;
    }

    public static float DistanceXZ(Vector3 p1, Vector3 p2) => (p1 - p2).Flat().Length();

    public static Vector3 DirectionXZ(Vector3 from, Vector3 to) => (to - from).Flat().Normalized();
}
