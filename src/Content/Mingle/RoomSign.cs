using Content.Kit.UI;
using MiniGame.Mingle;

namespace Content.Mingle;

/// <summary>The plate over a room. It goes with the room's label, and its colour and mark say how the count stands.</summary>
internal sealed class RoomSign : Component
{
    /// <summary>For a room opposite the play camera, and for one at the side, which is nearer and at the picture's edge.</summary>
    private static readonly (float Far, float Side) MetresPerUnit = (0.027f, 0.019f);
    private static readonly (Vector3 Far, Vector3 Side) Place = (new(0, 4.1f, -2.8f), new(0, 4, -0.9f));

    public required Label count;
    public required WorldCanvas canvas;
    public required Image plate;
    public required Image mark;

    private int shownCount = -1;
    private Tween? pop;

    private Room Room => field ??= Node.Require<Room>();

    public static RoomSign AddTo(Node room)
    {
        float aside = Mathf.InverseLerp(Court.Radius, 0, room.Position.Z);
        var node = room.Add("Sign", Vector3.Lerp(Place.Far, Place.Side, aside));
        var rim = node.AddImage(Box.Centered(112, 50), Skin.Rounded, Theme.Ink).Node;
        return room.Add(
            new RoomSign
            {
                canvas = node.Add(
                    new WorldCanvas
                    {
                        FacesCamera = true,
                        MetresPerUnit = float.Lerp(MetresPerUnit.Far, MetresPerUnit.Side, aside),
                        Enabled = false,
                    }
                ),
                plate = rim.AddImage(Box.Fill(3), Skin.Rounded),
                mark = rim.AddIcon(Box.At(Anchor.Left, 8, 0, 30, 30), null),
                count = rim.AddText(Box.Fill(38, 0, 6, 0), "", TextStyle.Outlined(35)),
            }
        );
    }

    public void Show() => (canvas.Enabled, shownCount) = (true, -1);

    /// <summary>At the shooting, after which the count would only tell that the dead have left.</summary>
    public void Hide() => canvas.Enabled = false;

    /// <summary>Once the door is shut, one short is as bad as one too many.</summary>
    public void Judge() => shownCount = -1;

    protected override void LateUpdate()
    {
        if (!canvas.Enabled || Room.memberCount == shownCount)
            return;
        shownCount = Room.memberCount;

        bool isOpen = !Room.Door.colBlocked.IsRunning;
        var (tone, icon) = (Room.targetMember - shownCount) switch
        {
            0 => (Tone.Green, Icons.Check),
            1 when isOpen => (Tone.Gold, Icons.Hand),
            > 0 when isOpen || shownCount == 0 => (Tone.Slate, Icons.People),
            _ => (Tone.Red, Icons.Close),
        };
        (plate.Color, mark.Sprite) = (tone.Face, icon);
        pop?.Kill();
        pop = this.Pop(plate.Holder, from: 1.35f);
    }
}
