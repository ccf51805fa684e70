using Content.Kit.UI;
using MiniGame.Mingle;

namespace Content.Mingle;

/// <summary>The plate over a door. It goes with the room's label, and its colour and mark say how the count stands.</summary>
internal sealed class RoomSign : Component
{
    private const float MetresPerUnit = 0.026f;

    public required Label count;
    public required WorldCanvas canvas;
    public required Image plate;
    public required Image mark;
    public Room room = null!;

    private int shownCount = -1;
    private Tween? pop;

    public static RoomSign AddTo(Node room)
    {
        var node = room.Add("Sign", new(0, Court.DoorHeight + 0.75f, 0.3f));
        var canvas = node.Add(new WorldCanvas { FacesCamera = true, MetresPerUnit = MetresPerUnit });
        var rim = node.AddImage(Box.Centered(112, 50), Skin.Rounded, Theme.Ink).Node;
        var plate = rim.AddImage(Box.Fill(3), Skin.Rounded);
        return room.Add(
            new RoomSign
            {
                canvas = canvas,
                plate = plate,
                mark = rim.AddIcon(Box.At(Anchor.Left, 7, 0, 32, 32), null),
                count = rim.AddText(Box.Fill(38, 0, 6, 0), "", TextStyle.Outlined(35)),
            }
        );
    }

    protected override void LateUpdate()
    {
        canvas.Enabled = count.Node.ActiveSelf;
        int members = canvas.Enabled ? room.memberCount : -1;
        if (members == shownCount)
            return;
        shownCount = members;

        var (tone, icon) = (room.targetMember - members) switch
        {
            0 => (Tone.Green, Icons.Check),
            1 => (Tone.Gold, Icons.Plus),
            < 0 => (Tone.Red, Icons.Close),
            _ => (Tone.Violet, Icons.People),
        };
        (plate.Color, mark.Sprite) = (tone.Face, icon);
        pop?.Kill();
        pop = this.Pop(plate.Node.Parent!, from: 1.35f);
    }
}
