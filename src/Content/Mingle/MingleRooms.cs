using Content.App;
using Content.Kit.Modelling;
using MiniGame.Mingle;
using static Content.Mingle.Court;

namespace Content.Mingle;

/// <summary>The working parts of the rooms: triggers, doors, stand points and signs.</summary>
internal static class MingleRooms
{
    /// <summary>The doors are on a layer of their own, which the navigation mesh ignores.</summary>
    public const Layers DoorLayer = Layers.Prop;

    /// <summary>A capsule counts once its middle is past the door, which then closes behind it.</summary>
    private const float Threshold = 0.55f;

    /// <summary>Outward and back against the wall, where the leaves are in nobody's way.</summary>
    private const float OpenAngle = -135;

    /// <summary>Side by side and clear of the doorway, so that nobody who stands keeps another out.</summary>
    private static readonly Vector3[] StandPoints = [new(0, 0, -2.6f), new(-1.5f, 0, -2.3f), new(1.5f, 0, -2.3f)];

    public static Room Add(Scene scene, MingleChannels channels, int bay)
    {
        float angle = AngleOf(bay);
        var node = scene.Add($"Room {bay + 1}", PointAt(angle, Radius), new(0, angle + 180, 0));
        node.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, BarrierHeight / 2, -(RoomDepth + Threshold) / 2),
                Size = new(WidthAt(0), BarrierHeight, RoomDepth - Threshold),
            }
        );
        var sign = RoomSign.AddTo(node);
        scene.On(channels.StartSeek, _ => sign.Show());
        scene.On(channels.EndSeek, sign.Judge);
        scene.On(channels.WinRound, sign.Hide);
        scene.On(Channels.Shared.GameLose, sign.Hide);
        return node.Add(
            new Room
            {
                startRoundChannel = channels.StartRound,
                startSeekChannel = channels.StartSeek,
                endSeekChannel = channels.EndSeek,
                door = AddDoor(node, RoomModels.Leaves[bay]),
                tmpCountMember = sign.count,
                stableSlots = [.. StandPoints.Select(point => node.Add("StandPoint", point))],
            }
        );
    }

    /// <summary>Both halves of a closed door, on their hinges.</summary>
    public static (Node Leaf, Node Twin) AddLeaves(Node doorway, Mesh mesh) =>
        (
            doorway.Add("Leaf", new(-DoorWidth / 2, 0, WallThickness / 2)).With(mesh),
            doorway.Add("Hinge", new(DoorWidth / 2, 0, WallThickness / 2), new(0, 180, 0)).Add("Leaf").With(mesh)
        );

    private static Door AddDoor(Node room, Mesh mesh)
    {
        var bar = room.Add("Bar", Vector3.Up * BarrierHeight / 2);
        bar.Layer = DoorLayer;
        var (leaf, twin) = AddLeaves(room, mesh);
        twin.Add(new TwinLeaf { leader = leaf });
        return room.Add(
            new Door
            {
                colBlocked = bar.Add(new BoxCollider { Size = new(DoorWidth, BarrierHeight, WallThickness) }),
                graphic = leaf,
                openRot = new(0, OpenAngle, 0),
            }
        );
    }

    private sealed class TwinLeaf : Component
    {
        public required Node leader;

        protected override void Animate() => Node.LocalRotation = Quaternion.Conjugate(leader.LocalRotation);
    }
}
