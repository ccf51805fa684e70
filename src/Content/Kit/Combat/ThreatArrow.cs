using Content.Kit.Painting;
using Content.Kit.UI;

namespace Content.Kit.Combat;

/// <summary>Points at an armed foe who is out of the picture, as those behind the player soon are.</summary>
public sealed class ThreatArrow : Component
{
    /// <summary>The half axes of the oval that it moves on, in canvas units; clear of the rest of the HUD.</summary>
    private static readonly Vector2 Orbit = new(400, 205);

    public required Fighter foe;
    public required Node player;
    public required Image arrow;

    private static Sprite Dart { get; } =
        Icons.Draw(p => Icons.Sticker(p, Shape2D.Path("M50 16 L82 78 L50 63 L18 78 Z").Grown(5), Tone.Red));

    public static void AddTo(Node hud, Fighter foe, Node player) =>
        hud.Add(
            new ThreatArrow
            {
                foe = foe,
                player = player,
                arrow = hud.AddIcon(Box.Centered(54, 54), Dart),
            }
        );

    protected override void LateUpdate()
    {
        var camera = Camera.Main!;
        arrow.Enabled =
            foe.Attacker is { Enabled: true, weapon: not null } && !camera.IsInView(foe.Node.Position + Vector3.Up);
        if (!arrow.Enabled)
            return;
        var ahead = camera.Node.Forward.Flat().Normalized();
        var toFoe = Helper.DirectionXZ(player.Position, foe.Node.Position);
        var bearing = new Vector2(Vector3.Dot(toFoe, Vector3.Cross(Vector3.Up, ahead)), Vector3.Dot(toFoe, ahead));
        arrow.Node.LocalPosition = new Vector3(bearing * Orbit, 0);
        arrow.Node.LocalRotation = Quaternion.Euler(0, 0, MathF.Atan2(-bearing.X, bearing.Y) * Mathf.Rad2Deg);
    }
}
