using Content.Kit.Characters;

namespace Content.SeasonLobby;

/// <summary>Head and shoulders of every skin, cut from one group photo so that a whole wall of them is drawn at once.</summary>
internal static class MemberAvatars
{
    private const int Pixels = 1024;

    /// <summary>Metres from one sitter to the next, which clears the tallest hat.</summary>
    private const float Pitch = 2.7f;

    private const float FaceHeight = 1.58f;
    private const float Crop = 1.5f;

    /// <summary>So far off that every sitter is seen straight on.</summary>
    private const float Distance = 60;

    private static readonly int Side = (int)MathF.Ceiling(MathF.Sqrt(Skins.All.Count));
    private static readonly Photo Sheet = new(Pixels, Pixels, Arrange);

    public static IReadOnlyList<Sprite> All { get; } = [.. Enumerable.Range(0, Skins.All.Count).Select(Cut)];

    /// <summary>Of a sitter's face on the sheet, from 0 to 1.</summary>
    private static Vector2 Centre(int skin) => new Vector2(skin % Side + 0.5f, skin / Side + 0.5f) / Side;

    private static Sprite Cut(int skin)
    {
        var half = new Vector2(Crop / 2 / (Pitch * Side));
        return new Sprite(Sheet) { Uv = new Rect(Centre(skin) - half, Centre(skin) + half) };
    }

    private static PhotoSet Arrange() =>
        new()
        {
            Models = [.. Skins.All.Select((skin, id) => FigurePhotos.Place(Sitter(skin), Seat(id), yaw: 168))],
            Eye = new(0, 0, -Distance),
            LookAt = Vector3.Zero,
            FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(Pitch * Side / 2 / Distance)),
            Atmosphere = new()
            {
                SunDirection = new(-0.3f, -0.2f, 0.9f),
                SkyLight = Color.Hex(0xC4D0F0),
                GroundLight = Color.Hex(0xD8B8A0),
                FogStart = 2 * Distance,
            },
        };

    private static Mesh Sitter(ContestantSkin skin) => FigurePhotos.Posed(skin, FigurePhotos.Standing);

    private static Vector3 Seat(int skin) =>
        new Vector3((Centre(skin) - new Vector2(0.5f)) * Pitch * Side, 0) - Vector3.Up * FaceHeight;
}
