/*
 * Draws one sample scene under three atmospheres, times two of them, and then checks that
 * reopening the scene leaves no OpenGL objects behind. Build makes the scene out of two ball
 * meshes that differ only in gloss, and Put places each sample. Shoot changes the atmosphere and
 * adds lamps on the open scene, so the night picture depends on the steps before it. The leak
 * check comes last because it replaces that scene.
 */
namespace Playtest.Galleries;

/// <summary>Every kind of thing that the renderer draws, on plain balls, by day, at sunset and by night.</summary>
public sealed class RendererGallery : IGallery
{
    /// <summary>
    /// The two meshes are static, so every copy of the scene shares them and only the other
    /// resources are made anew.
    /// </summary>
    private static readonly Mesh Matte = Ball(gloss: 0);
    private static readonly Mesh Lacquered = Ball(gloss: 255);
    private static readonly Color[] Paints =
    [
        Color.Hex(0xE5483C),
        Color.Hex(0xF7B733),
        Color.Hex(0x4FB45A),
        Color.Hex(0x3C8BE5),
        Color.Hex(0xFFD2AE),
        Color.White,
    ];

    public void Shoot(Studio studio)
    {
        studio.Open(Build);
        studio.Look(from: new(0, 3.2f, -8), at: new(0, 1.2f, 0));
        studio.Shot("renderer-noon");
        studio.Time("renderer-noon");

        // A whole new Atmosphere is set, so what is left out here takes the type's defaults and
        // not the values from noon.
        studio.Scene.Atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x5B5FB5),
            Horizon = Color.Hex(0xFFB583),
            SunDirection = new(-0.5f, -0.2f, -0.85f),
            SunColor = Color.Hex(0xFFC488),
            SunIntensity = 1.3f,
            SkyLight = Color.Hex(0xA89AD8),
        };
        studio.Shot("renderer-sunset");

        studio.Scene.Atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x0D1440),
            Horizon = Color.Hex(0x35437F),
            SunColor = Color.Hex(0xA9BEFF),
            SunIntensity = 0.25f,
            SkyLight = Color.Hex(0x4A58A0),
            GroundLight = Color.Hex(0x3A3560),
            Stars = 1,
        };
        // Lamps stand in two columns and step back by 4: lamp 3 is at x 4 and z 10.
        for (int i = 0; i < 6; i++)
            studio
                .Scene.Add("Lamp", at: new(i % 2 * 8 - 4, 2, i * 4 - 2))
                .Add(new Light { Color = Color.Hex(0xFFB860), Range = 6 });
        studio.Shot("renderer-night");
        studio.Time("renderer-night");
        CheckForLeaks(studio);
    }

    /// <summary>Each copy of the scene makes textures of its own, which must go when the next takes over.</summary>
    private static void CheckForLeaks(Studio studio)
    {
        // Opening a fresh copy first makes the two counts comparable, since the night scene also
        // holds lamps. A difference in either direction is logged as an error.
        studio.Open(Build);
        int first = studio.CountLiveObjects();
        studio.Open(Build);
        int second = studio.CountLiveObjects();
        if (second != first)
            Log.Error($"OpenGL objects leak: {first} with the first copy of the scene, {second} with the second.");
    }

    private static void Build(Scene scene)
    {
        // The ground is a ball too, flattened to a height of 2 around y -1, so its top touches y 0
        // and is almost level near the samples.
        Put(scene, Matte, new(0, -1, 0), new() { BaseColor = Color.Hex(0xE9CB94) }).Node.LocalScale = new(900, 2, 900);
        for (int i = 0; i < Paints.Length; i++)
        {
            // Six paints run from x -3.5 to 3.5.
            float x = i * 1.4f - 3.5f;
            // Balls stretch about their centre at 0.5, so the last one, 6 high, spans y -2.5 to
            // 3.5 and is partly sunk in the ground.
            Put(scene, Matte, new(x, 0.5f, 2), new() { BaseColor = Paints[i] }).Node.LocalScale = new(1, 1 + i, 1);
            Put(scene, Lacquered, new(x, 0.5f, 0), new() { BaseColor = Paints[i] });
        }

        // One by two pixels at four bytes each take exactly eight bytes.
        var stripes = new PaintedTexture(1, 2, () => [255, 60, 60, 255, 255, 255, 255, 255]);
        Put(scene, Matte, new(-3.5f, 0.5f, -2), new() { BaseColor = Paints[3], Rim = 0.7f });
        Put(scene, Matte, new(-2.1f, 0.5f, -2), new() { Texture = stripes });
        Put(
            scene,
            Lacquered,
            new(-0.7f, 0.5f, -2),
            new() { BaseColor = Color.Hex(0x9FE5F5).WithAlpha(0.35f), Blend = BlendMode.Transparent }
        );
        Put(scene, Matte, new(0.7f, 0.5f, -2), new() { BaseColor = Paints[0], EmissionColor = Color.Hex(0xC08020) });
        Put(scene, Matte, new(2.1f, 0.5f, -2), new() { BaseColor = Paints[2] }).Outline = new()
        {
            OutlineThickness = 0.05f,
        };
        // The identity bind pose ties the mesh's own origin to the bone, so the ball belongs at
        // the bone's place and not at the renderer's node.
        var bone = scene.Add("Bone", at: new(3.5f, 0.8f, -2));
        scene.Add(
            new SkinnedMeshRenderer
            {
                Mesh = Matte,
                Bones = [bone],
                InverseBindPoses = [Matrix4x4.Identity],
            }
        );

        var photo = new Photo(
            128,
            128,
            () =>
                new PhotoSet
                {
                    Models = [(Lacquered, new() { Texture = stripes }, Matrix4x4.Identity)],
                    Eye = new(0, 0.5f, -2.2f),
                    LookAt = Vector3.Zero,
                }
        );
        var live = new RenderTexture(228, 128);
        // This second camera draws the same scene into the texture, and the overlay below puts the
        // result on screen beside the photo.
        scene.Add("Side camera", at: new(-7, 2, -3), euler: new(15, 65, 0)).Add(new Camera { Target = live });
        World.Current.Stage.Overlays.Add(new Thumbnails([photo, live]));
    }

    /// <summary>
    /// Returns the renderer so that the caller can still scale its node or give it an outline.
    /// </summary>
    private static MeshRenderer Put(Scene scene, Mesh mesh, Vector3 at, Material material) =>
        scene.Add("Sample", at).Add(new MeshRenderer { Mesh = mesh, Material = material });

    /// <summary>
    /// Builds a grid of 25 by 25 vertices wrapped around a ball. The last column repeats the first
    /// in position, because the seam needs both 0 and 1 as texture coordinates.
    /// </summary>
    private static Mesh Ball(byte gloss)
    {
        const int steps = 24;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int ring = 0; ring <= steps; ring++)
        {
            for (int side = 0; side <= steps; side++)
            {
                var uv = new Vector2(side, ring) / steps;
                // Pitch runs from 90 to -90, pole to pole, with ring 12 on the equator at 0.
                var normal = Quaternion.Euler(90 - uv.Y * 180, uv.X * 360, 0) * Vector3.Forward;
                int i = vertices.Count;
                // Half the unit normal gives a diameter of 1, so a node's scale is the ball's
                // size.
                vertices.Add(
                    new()
                    {
                        Position = normal / 2,
                        Normal = normal,
                        Uv = uv,
                        Color = Color.White.Packed,
                        Gloss = gloss,
                    }
                );
                // The last ring and the last column start no quad. A row holds 25 vertices, so
                // vertex 0 yields the triangles 0, 1, 26 and 0, 26, 25.
                if (ring < steps && side < steps)
                    indices.AddRange([i, i + 1, i + steps + 2, i, i + steps + 2, i + steps + 1]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    private sealed class Thumbnails(Texture[] textures) : IOverlay
    {
        public void Draw(QuadBatch batch)
        {
            var corner = new Vector3(16, 576, 0);
            foreach (var texture in textures)
            {
                var across = Vector3.Right * texture.Width;
                batch.Add(texture, corner, across, Vector3.Up * texture.Height, Rect.Unit, QuadBatch.Tint(Color.White));
                // Pictures touch: the first starts at x 16 and is 128 wide, so the second starts
                // at 144.
                corner += across;
            }
        }
    }
}
