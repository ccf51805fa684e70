namespace MLib;

public static class MExtension
{
    public static void SetActive(this Component m, bool active) => m.Node.SetActive(active);

    public static void Active(this Component m) => m.SetActive(true);

    public static void Deactive(this Component m) => m.SetActive(false);

    public static void AddListener(this Button button, Action callback) => button.Clicked += callback;

    public static void RemoveListener(this Button button, Action callback) => button.Clicked -= callback;

    public static void SetAlpha(this Image img, float alpha) => img.Color = img.Color.WithAlpha(alpha);

    /// <summary>On game time. It is dropped when the component's node is deactivated.</summary>
    public static Routine DelayCall(this Component m, float delay, Action? callback) =>
        m.StartRoutine(IE_Call(Wait.Seconds(delay), callback));

    public static Routine DelayRealtimeCall(this Component m, float delay, Action? callback) =>
        m.StartRoutine(IE_Call(Wait.RealSeconds(delay), callback));

    /// <summary>Spawns copies of a template below the component's node.</summary>
    public static List<T> Clone<T>(this Component m, Template<T> template, int amount, bool hide)
        where T : Component
    {
        var copies = new List<T>();
        for (int i = 0; i < amount; i++)
        {
            copies.Add(
                m.Node.Spawn(root =>
                {
                    var copy = template(root);
                    root.SetActive(!hide);
                    return copy;
                })
            );
        }
        return copies;
    }

    /// <summary>Not an extension method, as the game has one of this name for every list.</summary>
    public static T? GetRandom<T>(IReadOnlyList<T> list) => list.GetRandom();

    private static IEnumerable<Wait> IE_Call(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }
}
