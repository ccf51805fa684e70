namespace Content.Kit.Modelling;

public sealed partial class MeshBuilder
{
    private readonly List<(object Mark, Matrix4x4 Pose)> marks = [];

    /// <summary>Notes something that is not a shape, such as a collider or a light, where the pen stands.</summary>
    public MeshBuilder Mark(object mark)
    {
        marks.Add((mark, pose));
        return this;
    }

    public IEnumerable<(T Mark, Matrix4x4 Pose)> Marks<T>() =>
        marks.Where(entry => entry.Mark is T).Select(entry => ((T)entry.Mark, entry.Pose));

    /// <summary>
    /// Random numbers seeded by where the pen stands: each tree differs from its neighbour, yet is the same in the near
    /// and the far mesh and does not change when something else is added.
    /// </summary>
    public RandomStream Dice() =>
        new((int)(pose.M41 * 97) * 73856093 ^ (int)(pose.M42 * 97) * 19349663 ^ (int)(pose.M43 * 97) * 83492791);

    /// <summary>Pens strewn over a centred rectangle of ground, each turned and sized a little differently.</summary>
    public IEnumerable<MeshBuilder> Scatter(int count, float width, float depth)
    {
        var dice = Dice();
        for (int i = 0; i < count; i++)
        {
            // The golden ratio spreads them without the clumps and gaps of pure chance.
            float across = (i * 0.618f + dice.Range(0, 0.2f)) % 1;
            float along = (i + dice.Value()) / count;
            var spot = width > depth ? new Vector2(along, across) : new Vector2(across, along);
            yield return At((spot.X - 0.5f) * width, 0, (spot.Y - 0.5f) * depth)
                .Turn(y: dice.Range(0f, 360))
                .Scale(dice.Range(0.8f, 1.2f));
        }
    }
}
