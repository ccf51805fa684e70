/*
 * Draws the props of the stalls' games in code: extension methods on MeshBuilder describe one prop
 * each, and the static properties run them on first read and keep the mesh. Stations build
 * colliders and starting places from the same tile, pebble, rock and target sizes, so changing one
 * alters both the look and the physics. Tile, Pebble and Target are also drawn, scaled down,
 * straight into the wares on the counters. Users rely on the origins: tiles, pebbles and the rock
 * are centred, while the top and the target stand on theirs.
 */
using Content.Kit.Modelling;
using Content.Kit.Scenery;

namespace Content.Race;

/// <summary>The playthings of the four stalls, larger than life so that they read from the camera.</summary>
internal static class Toys
{
    public const float TileWidth = 1;
    public const float TileThickness = 0.11f;
    public const float TopRadius = 0.46f;
    public const float TopShoulder = 0.42f;
    /// <summary>
    /// Where the upper side meets the knob, give or take 0.01; the knob itself goes on up to 0.88.
    /// </summary>
    public const float TopHeight = 0.62f;
    public const float PebbleRadius = 0.17f;
    public const float RockRadius = 0.22f;

    /// <summary>With the rock, its width decides the widest throw that hits: keep that where the dial's good zone ends.</summary>
    public static readonly Vector3 TargetSize = new(0.662f, 1.55f, 0.2f);

    /// <summary>None is red or yellow, the colours in which a pebble lights up.</summary>
    public static readonly Color[] PebbleColors =
    [
        Palette.Sky,
        Palette.Plum,
        Palette.Teal,
        Color.Hex(0xE46FA8),
        Color.Hex(0x5570E0),
    ];

    /// <summary>
    /// The mesh is built when first read and then kept in the backing field, so later reads share
    /// one instance.
    /// </summary>
    public static Mesh RedTile => field ??= MeshBuilder.Build(m => m.Tile(Palette.Vermilion));
    public static Mesh BlueTile => field ??= MeshBuilder.Build(m => m.Tile(Color.Hex(0x2F7BEA)));
    public static Mesh SpinningTop => field ??= MeshBuilder.Build(m => m.Top(Palette.Teal));
    public static Mesh ThrowingRock => field ??= MeshBuilder.Build(m => m.ThrowingStone());
    public static Mesh StandingStone => field ??= MeshBuilder.Build(m => m.Target());
    /// <summary>
    /// One mesh per entry of PebbleColors, in its order. The gonggi stall makes one stone from
    /// each, so the length of that list sets the number of stones.
    /// </summary>
    public static Mesh[] Pebbles =>
        field ??= [.. PebbleColors.Select(color => MeshBuilder.Build(m => m.Pebble(color)))];

    extension(MeshBuilder m)
    {
        /// <summary>Centred and lying flat: four tucked flaps on top, and a blossom beneath that tells it has been flipped.</summary>
        public void Tile(Color color)
        {
            // Leaves a margin of 0.015: the flaps reach 0.485 from the centre, where the tile ends
            // at 0.5.
            const float Half = TileWidth / 2 - 0.015f;
            m.Paint(color.Darker(0.22f)).Box(TileWidth, TileThickness * 0.8f, TileWidth, 0.025f);
            // The box is centred and 0.8 of the thickness high, so its upper face lies at 0.4 of
            // it, 0.044.
            foreach (var (i, quarter) in m.Up(TileThickness * 0.4f).Around(4).Index())
            {
                // The first turn lays the flap flat. The second tilts it by 2 degrees, so that one
                // slanting side rises over the neighbouring flap instead of meeting it level.
                var flap = quarter.Turn(x: -90).Turn(y: 2);
                flap.Paint(i % 2 == 0 ? color : color.Lighter(0.22f), 0.15f)
                    .Extrude([(-Half, Half), (Half, Half), (0, 0)], 0.05f, 0.012f);
                // The flap reaches 0.025 to either side of its plane, so 0.03 puts the print just
                // clear of its surface.
                var print = flap.At(0, 0, 0.03f).Paint(Palette.Cream);
                print.Up(Half * 0.84f).Quad(Half * 1.4f, 0.025f);
                print.Up(Half * 0.52f).Polygon(Outlines.Star(0.095f, 0.042f, 4));
            }

            // Faces down, 0.004 below the box. The blossom and its heart each go another 0.004
            // further out, since shapes in one plane would flicker.
            var back = m.Up(-TileThickness * 0.4f - 0.004f).Turn(x: 90);
            back.Paint(Palette.Marigold, glow: 0.2f).Quad(TileWidth * 0.86f, TileWidth * 0.86f);
            back.At(0, 0, 0.004f).Paint(color).Polygon(Outlines.Flower(0.36f, 6));
            back.At(0, 0, 0.008f).Paint(Palette.Cream).Polygon(Outlines.Circle(0.11f, 10));
        }

        /// <summary>Stands on its tip. The spots make its spin visible.</summary>
        public void Top(Color color)
        {
            int sides = m.IsDetailed ? 20 : 8;
            // Each band starts at the very point where the one before it ended. Move such a point
            // in both places, or a gap opens.
            m.Paint(Palette.Tin, 0.9f).Lathe([(0, 0), (0.07f, 0.07f)], sides);
            m.Paint(Palette.Straw, 0.4f)
                .Lathe([(0.07f, 0.07f), (0.3f, 0.25f), (TopRadius - 0.03f, TopShoulder - 0.04f)], sides);
            m.Paint(color, 0.7f)
                .Lathe(
                    [
                        (TopRadius - 0.03f, TopShoulder - 0.04f),
                        (TopRadius, TopShoulder + 0.04f),
                        (TopRadius - 0.02f, 0.54f),
                        (0.38f, 0.58f),
                    ],
                    sides
                );
            m.Paint(Palette.Cream, 0.5f).Lathe([(0.38f, 0.58f), (0.18f, TopHeight - 0.01f)], sides);
            m.Paint(Palette.Vermilion, 0.7f)
                .Lathe(
                    [(0.18f, TopHeight - 0.01f), (0.06f, TopHeight + 0.02f), (0.05f, 0.8f), (0.07f, 0.85f), (0, 0.88f)],
                    sides
                );
            // At radius 0.28 the cream slope is halfway between 0.58 and 0.61 high, so spots
            // centred at 0.6 sit in its surface.
            foreach (var (i, spot) in m.Up(0.6f).Around(4, 0.28f).Index())
                spot.Paint(i % 2 == 0 ? Palette.Indigo : Palette.Tangerine, 0.5f).Ellipsoid(0.085f, 0.016f, 0.075f, 8);
        }

        /// <summary>Centred: a glazed bead with a pale band.</summary>
        public void Pebble(Color color)
        {
            int sides = m.IsDetailed ? 14 : 6;
            m.Paint(color, 0.8f).Sphere(PebbleRadius, sides);
            // From 80 to 100 degrees is a belt about the equator; being 3% larger, it stands 0.005
            // proud of the bead.
            m.Paint(Palette.Cream, 0.6f).Dome(PebbleRadius * 1.03f, 80, 100, sides: sides);
            foreach (var pole in m.Turn(x: -90).FrontAndBack())
                pole.At(0, 0, PebbleRadius).Paint(Palette.Cream).Polygon(Outlines.Star(0.06f, 0.028f));
        }

        /// <summary>Centred.</summary>
        public void ThrowingStone()
        {
            var stone = m.Turn(25, 10, 30);
            stone
                .Faceted()
                .Paint(Color.Hex(0x8D93B0), 0.3f)
                .Ellipsoid(RockRadius * 1.12f, RockRadius * 0.95f, RockRadius, 8);
            stone.Turn(z: 90).Paint(Palette.Vermilion).Torus(RockRadius * 0.96f, 0.025f, sides: 12, tubeSides: 4);
        }

        /// <summary>A standing slab with a bull's-eye on both faces.</summary>
        public void Target()
        {
            m.Gradient(Palette.Stone.Darker(0.2f), Palette.Stone.Lighter(0.25f), 0, 1)
                .Extrude(Outlines.Arch(TargetSize.X, TargetSize.Y), TargetSize.Z, 0.035f);
            foreach (var face in m.FrontAndBack())
            {
                // Half the slab's depth and a little more, so that the paint lies on the face and
                // not in it.
                var paint = face.At(0, 0, TargetSize.Z / 2 + 0.003f);
                // Radii of 0.27, 0.18 and 0.09, each disc 0.003 in front of the larger one, which
                // thus shows as a ring.
                for (int ring = 0; ring < 3; ring++)
                    paint
                        .At(0, 1.1f, ring * 0.003f)
                        .Paint(ring % 2 == 0 ? Palette.Vermilion : Palette.Cream, glow: 0.25f)
                        .Polygon(Outlines.Circle(0.27f - ring * 0.09f, 20));
                foreach (var stud in paint.Up(0.42f).Paint(Palette.Indigo).Row(3, 0.36f))
                    stud.Polygon(Outlines.Star(0.09f, 0.04f, 4));
            }
        }
    }
}
