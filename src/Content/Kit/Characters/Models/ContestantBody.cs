/*
 * Draws a contestant's body and plain clothes into a MeshBuilder, in metres from between the feet,
 * with each part tied to the bone that moves it. Describe draws the parts in turn, then lets the
 * outfit add its own pieces with the same Tailor. A detailed figure gets rounded shapes and small
 * features; the other gets fewer, simpler ones that overlap to hide what is left out. The
 * expressions are all drawn together, each on its own bone, so that Face can choose among them.
 */
using Content.Kit.Modelling;
using static Content.Kit.Characters.ContestantRig;

namespace Content.Kit.Characters;

/// <summary>The figure under every costume.</summary>
internal static class ContestantBody
{
    /// <summary>Keeps faces bright under hats and against the sun.</summary>
    private const float SkinGlow = 0.28f;
    private const float EyeYaw = 21;
    private const float EyeElevation = -5;
    private const float MouthElevation = -25;

    public static void Describe(MeshBuilder figure, Outfit outfit, float roundness = 1)
    {
        var tailor = new Tailor(figure, roundness);

        // Far hair has flat faces that cut corners, and the back of a full-sized head would show through them.
        var skull = figure.IsDetailed ? tailor.Head : tailor.Head.At(0, -0.02f, 0.045f).Scale(0.95f, 0.94f, 0.9f);
        // The far skull shrinks mostly from behind: for a radius of 0.45, the front stays at 0.045
        // + 0.9 * 0.45 = 0.45 while the back comes in to 0.36.
        skull.Paint(outfit.Complexion, 0.15f, SkinGlow).Sphere(Tailor.HeadRadius, tailor.Sides(18, 9));
        Features(tailor, Color.Hex(outfit.Complexion));
        Torso(figure, tailor, outfit);
        foreach (var side in Sides)
        {
            // Limbs are written once, with the rig's right-side points. A Sign of -1 mirrors them,
            // so a shoulder at x = 0.31 lands at -0.31, where the rig has the left arm.
            var half = figure.Scale(side.Sign, 1, 1);
            Arm(tailor, half.Bone(side.Arm), half.Bone(side.Forearm), outfit);
            Leg(tailor, half.Bone(side.Thigh), half.Bone(side.Shin), outfit);
        }
        outfit.Dress(tailor);
    }

    private static void Torso(MeshBuilder figure, Tailor tailor, Outfit outfit)
    {
        var top = Color.Hex(outfit.Top);
        var jacket = tailor.Chest.Scale(1, 1, 0.88f).Gradient(top, top.Darker(0.22f), 0.85f, 1.05f);
        if (figure.IsDetailed)
        {
            // Pairs of radius and height, from the bottom up; the last radius of 0 closes the
            // neck. The bottom is open, and the trousers' dome below covers it. The far profile
            // starts at 0 instead, as it has no dome.
            jacket.Lathe(
                [(0.24f, 0.53f), (0.305f, 0.56f), (0.31f, 0.7f), (0.29f, 0.88f), (0.22f, 1), (0, 1.08f)],
                tailor.Sides(12, 7)
            );
            figure
                .Bone(Hips)
                .Up(0.58f)
                .Scale(1, 0.7f, 0.86f)
                .Paint(outfit.Trousers)
                .Dome(0.288f, 90, 180, sides: tailor.Sides(10, 5));
        }
        else
        {
            jacket.Lathe([(0, 0.42f), (0.31f, 0.54f), (0.31f, 0.85f), (0.12f, 1.08f)], 7);
        }

        foreach (var face in tailor.Chest.FrontAndBack())
        {
            var bib = face.At(Bib).Paint(Color.White, glow: 0.3f);
            // The box sits back by half its depth of 0.09, so its front shares a plane with the
            // far quad and a thing placed at Bib suits both.
            if (figure.IsDetailed)
                bib.At(0, 0, -0.045f).Box(0.39f, 0.28f, 0.09f, 0.025f);
            else
                bib.Quad(0.37f, 0.26f);
        }
    }

    private static void Arm(Tailor t, MeshBuilder upper, MeshBuilder lower, Outfit outfit)
    {
        if (upper.IsDetailed)
        {
            upper.Paint(outfit.Top).Capsule(Elbow, Shoulder, 0.088f, 0.1f, sides: t.Sides(7, 4));
            // The sleeve stops at 0.58, inside the fist, which reaches up to 0.52 + 0.112 = 0.632,
            // so no gap shows.
            lower.Paint(outfit.Top).Rod(Elbow, Fist + Vector3.Up * 0.06f, 0.086f, 0.094f, sides: t.Sides(7, 4));
        }
        else
        {
            upper.Paint(outfit.Top).Capsule(Elbow, Shoulder, 0.1f, sides: 4);
        }
        // The far arm has no forearm, so its fist moves up 0.05 to meet the upper arm. It still
        // follows the forearm's bone.
        lower
            .At(Fist)
            .Up(upper.IsDetailed ? 0 : 0.05f)
            .Paint(outfit.Complexion, glow: SkinGlow)
            .Sphere(0.112f, t.Sides(8, 5));
    }

    private static void Leg(Tailor t, MeshBuilder thigh, MeshBuilder shin, Outfit outfit)
    {
        var ankle = Knee with { Y = 0.12f };
        var shoe = shin.At(Knee.X, 0, 0.045f);
        if (!thigh.IsDetailed)
        {
            // One rod, down to the top of the 0.2 high shoe, stands for the whole leg. It hangs on
            // the thigh alone, so the knee shows no bend.
            thigh.Paint(outfit.Trousers).Rod(Knee with { Y = 0.2f }, Hip, 0.125f, sides: 4);
            shoe.Paint(outfit.Shoes).Block(0.22f, 0.2f, 0.32f);
            return;
        }
        thigh.Paint(outfit.Trousers).Capsule(Knee, Hip, 0.112f, 0.128f, sides: t.Sides(7, 4));
        shin.Paint(outfit.Trousers).Rod(ankle, Knee, 0.1f, 0.11f, sides: t.Sides(7, 4));
        shoe.Up(0.045f).Scale(0.72f, 0.85f, 1).Paint(outfit.Shoes, Tailor.Lacquer).Dome(0.18f, sides: t.Sides(8, 4));
        shoe.Scale(0.74f, 1, 1).Paint(Tailor.Cream).Cylinder(0.186f, 0.05f, 0, sides: t.Sides(8, 4));
    }

    private static void Features(Tailor t, Color complexion)
    {
        var head = t.Head;
        static MeshBuilder On(MeshBuilder pen, float yaw, float elevation, float lift = 0.006f) =>
            pen.OnSphere(Tailor.HeadRadius + lift, yaw, elevation);

        // Each eye is turned into place, not mirrored, so the glints sit to the same side in both.
        foreach (float yaw in (ReadOnlySpan<float>)[-EyeYaw, EyeYaw])
            Eye(t, On(head, yaw, EyeElevation).Paint(Tailor.Ink, Tailor.Lacquer));
        Mouth(t, On(head, 0, MouthElevation));
        if (!head.IsDetailed)
            return;

        var blush = Color.Lerp(complexion, Color.Hex(0xFF5E6C), 0.5f);
        foreach (var side in head.BothSides())
        {
            t.Spot(On(side, 36, -20, lift: 0).Paint(blush, glow: SkinGlow), 0.062f, 0.04f);
            On(side, 88, -12, lift: 0)
                .Paint(complexion, glow: SkinGlow)
                .Ellipsoid(0.06f, 0.085f, 0.06f, sides: t.Sides(6, 3));
        }
        On(head, 0, -14, lift: -0.008f)
            .Paint(Color.Lerp(complexion, blush, 0.45f), glow: SkinGlow)
            .Ellipsoid(0.038f, 0.028f, 0.036f, sides: t.Sides(6, 3));
    }

    private static void Eye(Tailor t, MeshBuilder eye)
    {
        var open = eye.Bone(OpenEyes);
        t.Spot(open, 0.064f, 0.092f);
        eye.Bone(HappyEyes).Up(-0.03f).Polygon(Crescent(0.078f, 0.04f, from: 0, to: 180, t.Sides(5, 2)));
        foreach (float tilt in (ReadOnlySpan<float>)[-45, 45])
            eye.Bone(CrossedEyes).Turn(z: tilt).Quad(0.18f, 0.04f);
        if (!eye.IsDetailed)
            return;
        var glint = open.Paint(Color.White, glow: 0.8f);
        glint.At(0.018f, 0.036f, 0.004f).Polygon(Outlines.Circle(0.027f, t.Sides(7, 4)));
        glint.At(-0.02f, -0.04f, 0.004f).Polygon(Outlines.Circle(0.012f, t.Sides(4, 3)));
    }

    private static void Mouth(Tailor t, MeshBuilder mouth)
    {
        var lips = mouth.Paint(0x7A2436);
        int steps = t.Sides(5, 2);
        // Angles run from +x towards +y, so 218 to 322 centres on 270, the bottom of the circle,
        // and the corners turn up. The open mouth's 168 to 372 is a little over the lower half,
        // closed by a flat top edge.
        lips.Bone(Smile).Up(0.065f).Polygon(Crescent(0.1f, 0.028f, from: 218, to: 322, steps));
        lips.Bone(OpenMouth).Up(0.025f).Polygon(Arc(0.095f, from: 168, to: 372, steps + 2));
        if (mouth.IsDetailed)
            t.Spot(mouth.Bone(OpenMouth).At(0, -0.036f, 0.004f).Paint(0xFF7C8A), 0.05f, 0.027f);
    }

    /// <summary>
    /// Goes out along the outer edge and back along the inner, so that the outline is one loop that
    /// does not cross itself. Keep width below radius.
    /// </summary>
    private static (float X, float Y)[] Crescent(float radius, float width, float from, float to, int steps) =>
        [.. Arc(radius, from, to, steps), .. Arc(radius - width, to, from, steps)];

    /// <summary>
    /// Gives steps + 1 points, both ends included: radius 1 from 0 to 180 in 2 steps gives about
    /// (1, 0), (0, 1), (-1, 0). At 0 steps the division would yield NaN, so pass at least 1.
    /// </summary>
    private static (float X, float Y)[] Arc(float radius, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => float.SinCos(float.Lerp(from, to, i / (float)steps) * Mathf.Deg2Rad))
                .Select(turn => (turn.Cos * radius, turn.Sin * radius)),
        ];
}
