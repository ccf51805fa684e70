/*
 * Adds one quad per spot to the batch, built from the camera's right and up axes so that it faces
 * the viewer.
 */
using Content.Kit.Effects;

namespace Content.Kit.Scenery;

/// <summary>Soft glows that face the camera, all in one draw.</summary>
public sealed class Halos : QuadRenderer
{
    /// <summary>In the node's space.</summary>
    public required (Vector3 Centre, float Radius, Color Color)[] Spots { get; init; }

    public float Strength { get; set; } = 1;

    public override void Draw(QuadBatch batch, Camera camera)
    {
        var (right, up) = (camera.Node.Right, camera.Node.Up);
        foreach (var (centre, radius, color) in Spots)
        {
            uint tint = QuadBatch.Tint(color.WithAlpha(color.A * Strength), additive: true);
            // Starts half a side left and down, so the quad is centred. The node moves the centre
            // only; the radius stays in world units.
            batch.Add(
                EffectSprites.Glow.Texture,
                Node.ToWorld(centre) - (right + up) * radius,
                right * 2 * radius,
                up * 2 * radius,
                EffectSprites.Glow.Uv,
                tint
            );
        }
    }
}
