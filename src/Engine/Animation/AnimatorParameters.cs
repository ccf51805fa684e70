namespace Engine.Animation;

/// <summary>What an animator has been told, by hashed name. A parameter never set reads as 0 or false.</summary>
public sealed class AnimatorParameters
{
    private const int UsualCount = 8;

    private readonly Dictionary<int, float> values = new(UsualCount);
    private readonly List<int> triggers = new(UsualCount);

    public float GetFloat(int id) => values.GetValueOrDefault(id);

    public bool GetBool(int id) => GetFloat(id) != 0;

    public void SetFloat(int id, float value) => values[id] = value;

    public void SetBool(int id, bool value) => values[id] = value ? 1 : 0;

    internal bool IsTriggered(int id) => triggers.Contains(id);

    internal void SetTrigger(int id)
    {
        if (!IsTriggered(id))
            triggers.Add(id);
    }

    internal void ClearTriggers() => triggers.Clear();
}
