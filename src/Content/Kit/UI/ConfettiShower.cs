/*
 * Draws every scrap afresh from the time since startTime and its fixed random traits, so no
 * position is stored between frames. Restart only moves that starting time. The clock is unscaled,
 * so the scraps keep falling while game time is frozen, and all showers share one scatter.
 */
using Content.Kit.Painting;

namespace Content.Kit.UI;

/// <summary>Paper scraps that tumble down through its rectangle without end.</summary>
public sealed class ConfettiShower : Graphic
{
    private const int Count = 90;
    private const float Margin = 30;

    private static readonly Scrap[] Scraps = Scatter();

    private float startTime;

    /// <summary>Its clear margin keeps the edges of a turned scrap smooth.</summary>
    private static Sprite Paper =>
        field ??= Paintings.Sprite(16, 16, p => p.Fill(Shape2D.Box(2, 3, 12, 10, 2), Color.White));

    /// <summary>Clears the air and lets the first scraps in at the top.</summary>
    public void Restart() => startTime = Time.UnscaledNow;

    protected override void Draw(in CanvasSurface surface, in Placement placement)
    {
        var area = placement.Rect;
        float time = Time.UnscaledNow - startTime;
        foreach (var scrap in Scraps)
        {
            // Lag is a distance, not a time: at speed 200 a lag of 300 keeps the scrap out for 1.5
            // seconds.
            float fallen = time * scrap.Speed - scrap.Lag;
            if (fallen < 0)
                continue;
            float spin = time * scrap.Spin + scrap.Lag;
            // The fall wraps from 30 units below the area to 30 above. A scrap reaches at most
            // about 17 from its centre, so the jump is out of view. With a height of 540, a fall
            // of 650 wraps to 50, which is 20 below the top.
            var centre = new Vector2(
                area.Min.X + area.Size.X * scrap.Across + MathF.Sin(spin * 0.5f) * Margin,
                area.Max.Y + Margin - fallen % (area.Size.Y + 2 * Margin)
            );
            // Squashes the height to imitate tumbling: edge-on at 0, and mirrored below it, where
            // the darker shade shows as the back.
            float facing = MathF.Cos(spin * 1.7f);
            var pose =
                Matrix3x2.CreateScale(1, facing)
                * Matrix3x2.CreateRotation(spin * 0.6f)
                * Matrix3x2.CreateTranslation(centre);
            uint tint = QuadBatch.Tint((facing > 0 ? scrap.Tone.Light : scrap.Tone.Face).WithAlpha(placement.Alpha));
            surface.Quad(
                placement with
                {
                    ToSurface = pose * placement.ToSurface,
                },
                Paper.Texture,
                new(-scrap.HalfSize, scrap.HalfSize),
                Rect.Unit,
                tint
            );
        }
    }

    private static Scrap[] Scatter()
    {
        // The fixed seed repeats the same scatter on each run; reordering the draws below would
        // change it.
        var random = new RandomStream(5);
        Tone[] tones = [Tone.Red, Tone.Gold, Tone.Green, Tone.Blue, Tone.Pink, Tone.Teal];
        return
        [
            .. Enumerable
                .Range(0, Count)
                .Select(index => new Scrap(
                    Across: (index + random.Value()) / Count,
                    Lag: random.Range(0f, 600),
                    Speed: random.Range(150f, 300),
                    Spin: random.Range(2f, 5),
                    HalfSize: new(random.Range(8f, 14), random.Range(7f, 10)),
                    random.Pick(tones)
                )),
        ];
    }

    private readonly record struct Scrap(float Across, float Lag, float Speed, float Spin, Vector2 HalfSize, Tone Tone);
}
