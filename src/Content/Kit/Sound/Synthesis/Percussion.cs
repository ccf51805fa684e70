/*
 * Builds single hits as mono sample arrays, with no held length: the decay alone says how long
 * they ring. Most join struck partials, at ratios that are not whole numbers, with a short noise
 * burst for the contact. Recipes add a hit directly, give it to Song.Beat as a repeating wave, or
 * let Scatter and Rattle make one per pitch. Drum and Snare end normalised; the others keep the
 * level of their sum, so swapping one for another can shift a mix's balance.
 */
namespace Content.Kit.Sound;

/// <summary>Things that are hit: the band's drums, and the wood, stone, tin and glass of the toy world.</summary>
internal static class Percussion
{
    /// <summary>A skin drum, whose pitch sags as the skin relaxes.</summary>
    public static float[] Drum(float hz, float decay = 0.12f) =>
        Wave.Struck(
                hz,
                decay,
                new(1, 0.6f, 1),
                new(1.59f, 0.3f, 0.5f),
                new(2.14f, 0.22f, 0.35f),
                new(2.92f, 0.14f, 0.2f)
            )
            .Plus(Wave.Glide(0.06f, hz * 2.6f, hz, attack: 0.001f), 0.5f)
            .Plus(Wave.Noise(0.035f, 1400, 500), 0.25f)
            .Normalised();

    /// <summary>
    /// The noise follows the pitch, sliding from 2640 to 1760 Hz for an 880 Hz block.
    /// </summary>
    public static float[] Block(float hz) =>
        Wave.Struck(hz, 0.024f, new(1, 0.75f, 1), new(1.58f, 0.25f, 0.5f), new(2.71f, 0.2f, 0.3f))
            .Plus(Wave.Noise(0.008f, hz * 3, hz * 2), 0.25f);

    /// <summary>
    /// The partials decay in 0.009 at most, so the 0.014 s of noise makes up much of the sound.
    /// </summary>
    public static float[] Pebble(float hz) =>
        Wave.Struck(hz, 0.009f, new(1, 0.5f, 1), new(1.43f, 0.35f, 0.8f), new(2.19f, 0.25f, 0.5f))
            .Plus(Wave.Noise(0.014f, hz * 1.5f, hz), 0.4f);

    public static float[] Tin(float hz, float decay = 0.07f) =>
        Wave.Struck(
                hz,
                decay,
                new(1, 0.4f, 1),
                new(1.47f, 0.3f, 0.8f),
                new(2.09f, 0.25f, 0.7f),
                new(2.56f, 0.18f, 0.5f),
                new(3.93f, 0.12f, 0.3f)
            )
            .Plus(Wave.Noise(0.012f, 4000, 3000), 0.25f);

    public static float[] Glass(float hz, float decay = 0.05f) =>
        Wave.Struck(hz, decay, new(1, 0.6f, 1), new(2.32f, 0.3f, 0.6f), new(4.25f, 0.15f, 0.35f));

    /// <summary>
    /// The two lowest partials last equally long and beat throughout, about 1.8 times a second at
    /// 147 Hz.
    /// </summary>
    public static float[] Gong(float hz) =>
        Wave.Struck(
            hz,
            0.7f,
            new(1, 0.35f, 1),
            new(1.012f, 0.15f, 1),
            new(1.5f, 0.2f, 0.8f),
            new(2.01f, 0.2f, 0.7f),
            new(2.74f, 0.14f, 0.55f),
            new(3.43f, 0.1f, 0.45f),
            new(4.61f, 0.07f, 0.3f),
            new(6.2f, 0.04f, 0.2f)
        );

    /// <summary>Something soft and heavy meeting the ground.</summary>
    public static float[] Thud(float hz) =>
        Wave.Glide(0.16f, hz * 1.8f, hz * 0.6f, attack: 0.002f).Plus(Wave.Noise(0.09f, hz * 6, hz * 2), 0.6f);

    /// <summary>
    /// The slower attack makes a swish of it; Cymbal's 0.003 gives a crash.
    /// </summary>
    public static float[] Shaker() => Wave.Noise(0.08f, 6000, 7000, 1.6f, attack: 0.014f);

    /// <summary>
    /// There is no pitch to choose, so a Rattle of snares varies only in loudness.
    /// </summary>
    public static float[] Snare() =>
        Wave.Noise(0.16f, 2800, 1900, 0.8f).Plus(Wave.Glide(0.07f, 280, 190, attack: 0.001f), 0.6f).Normalised();

    public static float[] Cymbal() => Wave.Noise(1.3f, 6500, 5000, 1.2f, attack: 0.003f);
}
