/*
 * Draws walls and fences by stacking painted blocks, boxes and lathed shapes on the caller's pen.
 * GardenWall calls StoneWall for its footing, StoneWall lays Masonry over both of its faces when
 * the pen is detailed, and Fence sets a Post at each place of a row. IsDetailed decides how much
 * is drawn, so the far version of a set keeps the outlines and drops the small parts. Nothing here
 * marks a collider, so a wall that must stop someone also needs one from SetMarks.
 */
using Content.Kit.Modelling;

namespace Content.Kit.Scenery;

/// <summary>Lengths of wall and fence. Each runs along x, centred on the pen.</summary>
public static class Walls
{
    extension(MeshBuilder m)
    {
        /// <summary>Courses of plump stones under a coping.</summary>
        public void StoneWall(float length, float height, float thickness = 0.7f)
        {
            const float Coping = 0.18f;
            var wall = m.Grounded(height * 0.7f);
            // Up close the core is dark because it shows as the joints between the stones. From
            // afar no stones are drawn, so it stays near their own colour.
            wall.Paint(Palette.Stone.Darker(m.IsDetailed ? 0.3f : 0.05f))
                .Block(length, height - Coping, thickness - 0.12f, 0);
            wall.Up(height - Coping)
                .Paint(Palette.Stone.Lighter(0.35f))
                .Block(length, Coping, thickness + 0.12f, 0.06f);
            // The offset is half the core's depth: a thickness of 0.7 gives a core of 0.58, whose
            // face lies at 0.29, so the stones sit right on it.
            if (m.IsDetailed)
                foreach (var face in wall.FrontAndBack())
                    face.At(0, 0, thickness / 2 - 0.06f).Masonry(length, height - Coping);
        }

        /// <summary>A facing of stones that stands on the pen and looks toward +z: 10 triangles a stone.</summary>
        public void Masonry(float length, float height, float stoneHeight = 0.5f)
        {
            var dice = m.Dice();
            // The courses are stretched to fill the height exactly: 1.2 at 0.5 a stone rounds to 2
            // courses of 0.6. A very low wall still gets one.
            int courses = Math.Max(1, (int)MathF.Round(height / stoneHeight));
            float rise = height / courses;
            for (int course = 0; course < courses; course++)
            for (float left = -length / 2; left < length / 2 - 0.01f; )
            {
                float width = rise * dice.Range(1.5f, 2.8f);
                // A remainder narrower than one rise would look like a sliver, so this stone takes
                // it. With a rise of 0.5 and 1.6 left, a width of 1.2 would leave 0.4 and becomes
                // 1.6. This also trims a stone that would overshoot the end.
                if (length / 2 - left - width < rise)
                    width = length / 2 - left;
                var color = Color.Lerp(Palette.Stone, Palette.Cream, dice.Range(0, 0.45f));
                m.At(left + width / 2, (course + 0.5f) * rise, 0)
                    .Paint(color)
                    .Panel(width - 0.04f, rise - 0.04f, rise * 0.16f);
                left += width;
            }
        }

        /// <summary>Plaster between red posts, on a stone footing and under a cap of tiles.</summary>
        public void GardenWall(float length, float height, Color roof)
        {
            float footing = height * 0.3f;
            m.StoneWall(length, footing);
            m.Gradient(Palette.Cream, Palette.Straw, height * 0.5f, height * 1.3f).Block(length, height, 0.44f, 0);
            m.Up(height - 0.3f).Paint(Palette.Vermilion).Block(length, 0.3f, 0.56f, 0);
            foreach (var post in m.Row((int)(length / 4) + 1, length))
                post.Paint(Palette.Vermilion, 0.3f).Block(0.36f, height, 0.76f);
            var cap = m.Up(height);
            // The profile is extruded along the pen's depth, so the quarter turn makes the roof
            // run along the wall.
            cap.Turn(y: 90)
                .Paint(roof.Darker(0.12f), 0.3f)
                .Extrude([(-0.8f, -0.08f), (0.8f, -0.08f), (0.8f, 0.04f), (0, 0.5f), (-0.8f, 0.04f)], length, 0);
            cap.Up(0.52f).Paint(Palette.Cream).Box(length, 0.2f, 0.22f);
            // Each rib falls from 0.53 at the ridge to 0.05 at 0.85 out, just past the eave at
            // 0.8. The sine lifts only its middle, so a far rib with a single step across is flat.
            foreach (var side in cap.Paint(roof.Lighter(0.18f), 0.4f).FrontAndBack())
            foreach (var rib in side.Row((int)(length / 0.6f), length - 0.5f))
                rib.Surface(
                    m.IsDetailed ? 2 : 1,
                    1,
                    (u, v) => new((u - 0.5f) * 0.3f, 0.53f - 0.48f * v + 0.12f * float.SinPi(u), 0.85f * v)
                );
        }

        /// <summary>A painted rail between capped posts.</summary>
        public void Fence(float length, float height = 1.1f, Color? color = null)
        {
            var paint = color ?? Palette.Vermilion;
            // Even a short fence gets a post at both ends; a length of 7 gives 4 posts.
            foreach (var post in m.Row(Math.Max(2, (int)(length / 2) + 1), length))
                post.Post(height, 0.1f, paint);
            foreach (float share in (float[])[0.38f, 0.78f])
                m.Up(height * share).Paint(paint.Lighter(0.1f), 0.3f).Box(length, 0.13f, 0.09f, 0.03f);
        }

        /// <summary>A pole with a gold knob, to hang things from.</summary>
        public void Post(float height, float radius = 0.1f, Color? color = null)
        {
            int sides = m.IsDetailed ? 7 : 4;
            m.Grounded()
                .Paint(color ?? Palette.DarkWood, 0.3f)
                .Lathe([(radius * 1.15f, 0), (radius * 0.9f, height)], sides);
            m.Up(height + radius * 0.6f).Paint(Palette.Gold, 0.7f).Sphere(radius * 1.5f, sides);
        }
    }
}
