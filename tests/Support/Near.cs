/*
 * Compares vectors by distance, not per component: (0.01, 0.01) lies 0.014 from zero and fails at
 * 0.01.
 */
namespace TestSupport;

public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
