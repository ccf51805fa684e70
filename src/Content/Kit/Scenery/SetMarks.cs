using Content.Kit.Modelling;

namespace Content.Kit.Scenery;

/// <summary>What a set has besides shapes. These take effect only on a pen of a <see cref="SetBuilder"/>.</summary>
public static class SetMarks
{
    extension(MeshBuilder m)
    {
        /// <summary>A box collider that stands on the pen, as a block does: ground, a wall, a crate.</summary>
        public MeshBuilder Solid(float width, float height, float depth) =>
            m.Up(height / 2).Mark(new ColliderMark(new(width, height, depth), Layers.Ground)).Up(-height / 2);

        /// <summary>Like a solid, but cameras pass through it.</summary>
        public MeshBuilder Barrier(float width, float height, float depth) =>
            m.Up(height / 2).Mark(new ColliderMark(new(width, height, depth), Layers.Barrier)).Up(-height / 2);

        /// <summary>Solid ground whose top is level with the pen.</summary>
        public MeshBuilder SolidFloor(float width, float depth) => m.Up(-2).Solid(width, 2, depth).Up(2);

        /// <summary>Barriers on the four sides of a centred rectangle.</summary>
        public void BarriersAround(float width, float depth, float height = 8)
        {
            const float Thickness = 2;
            foreach (int side in (int[])[-1, 1])
            {
                m.At(side * (width + Thickness) / 2, 0, 0).Barrier(Thickness, height, depth + 2 * Thickness);
                m.At(0, 0, side * (depth + Thickness) / 2).Barrier(width, height, Thickness);
            }
        }

        public MeshBuilder Halo(float radius, Color color) => m.Mark(new HaloMark(radius, color));

        /// <summary>A real point light. Only the few nearest the camera shine, so most lanterns go without.</summary>
        public MeshBuilder Lamp(Color color, float range = 8, float intensity = 1) =>
            m.Mark(new LampMark(color, range, intensity));

        /// <summary>A round patch that fades out toward its rim, for <see cref="SetBuilder.Decals"/> and glows.</summary>
        public void Patch(float radius, Color color) =>
            m.Paint(point => color.WithAlpha(color.A * MathF.Pow(Mathf.Clamp01(1 - point.Length() / radius), 1.5f)))
                .Disc(radius / 3, 14)
                .Ring(radius / 3, radius * 2 / 3, sides: 14)
                .Ring(radius * 2 / 3, radius, sides: 14);
    }
}

internal sealed record ColliderMark(Vector3 Size, Layers Layer);

internal sealed record HaloMark(float Radius, Color Color);

internal sealed record LampMark(Color Color, float Range, float Intensity);
