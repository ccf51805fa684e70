namespace Content.Kit.UI;

/// <summary>The colours and measures of the interface: lacquered toys and paper, outlined in plum ink.</summary>
public static class Theme
{
    /// <summary>The height at the bottom centre of every screen that is left to the banner advertisement.</summary>
    public const float BannerRoom = 60;

    public static Color Ink => Color.Hex(0x3A1B3D);
    public static Color SoftInk => Color.Hex(0x7C4F4A);
    public static Color Paper => Color.Hex(0xFFF6E0);
    public static Color DarkPaper => Color.Hex(0xF3DBAE);
    public static Color Wood => Color.Hex(0xC9793C);
    public static Color Highlight => Color.Hex(0xFFD84A);

    /// <summary>Laid over the scene behind a card.</summary>
    public static Color Dim => Color.Hex(0x22104A).WithAlpha(0.74f);

    /// <summary>Backs text that stands over the scene.</summary>
    public static Color Smoke => Color.Hex(0x34124A).WithAlpha(0.84f);
}
