using Engine.Cameras;

namespace Content.Mingle;

/// <summary>
/// Holds the play camera as close as it can be with every room's count in the picture. That cuts off the empty near side
/// of the court, so it backs away when the player goes there.
/// </summary>
internal sealed class CourtView : Component
{
    private const float Pitch = 36.2f;
    private const float Sharpness = 5;

    /// <summary>The z below which the player's feet would leave the picture.</summary>
    private const float NearEdge = -5;

    private static readonly Vector3 Home = new(0, 17.7f, -19.2f);

    /// <summary>For each metre beyond the edge. Back and up, which keeps the far signs where they are.</summary>
    private static readonly Vector3 Retreat = new(0, 0.75f, -1.4f);

    public required Node player;

    public static VirtualCamera AddTo(Scene scene, Node player)
    {
        var node = scene.Add("Play", Home, new(Pitch, 0, 0));
        node.SetActive(false);
        node.Add(new CourtView { player = player });
        return node.Add(new VirtualCamera());
    }

    protected override void LateUpdate()
    {
        var goal = Home + Retreat * MathF.Max(0, NearEdge - player.Position.Z);
        Node.Position = Vector3.Lerp(Node.Position, goal, Mathf.Damp(Sharpness, Time.DeltaTime));
    }
}
