using Content.Kit.Painting;
using Content.Kit.UI;

namespace Content.Services.HouseAds;

/// <summary>A made-up stall of the festival, advertised where a real ad would be.</summary>
internal sealed record Campaign(string Name, string Slogan, Tone Tone, Sprite Picture)
{
    /// <summary>Every house ad carries it.</summary>
    public const string Mark = "PLACEHOLDER AD";

    public static IReadOnlyList<Campaign> All { get; } =
    [
        new("Tailwind Kites", "Sky not included.", Tone.Blue, StallPictures.Kite),
        new("Nightcap Lanterns", "Take a little glow home.", Tone.Violet, StallPictures.Lanterns),
        new("Slowpoke Teahouse", "Steadies the hand.", Tone.Teal, StallPictures.Teapot),
    ];

    /// <summary>The stall's colour, lit from the middle. It stretches.</summary>
    public Sprite Backdrop { get; } =
        Paintings.Sprite(128, 128, p => p.Fill(Brush.Radial(52, 60, 100, Tone.Light, Tone.Face, Tone.Dark)));

    /// <summary>One stripe pair of the stall's awning, 80 by 64.</summary>
    public Sprite Awning { get; } = Paintings.Sprite(80, 64, p => StallPictures.PaintAwning(p, Tone));
}
