namespace Content.Kit.UI;

/// <summary>Every canvas takes its place from this table, back to front.</summary>
public static class SortOrders
{
    public const int Hud = 10;

    /// <summary>Full-screen pages that open over a scene's first panel.</summary>
    public const int Page = 20;

    /// <summary>What stays in sight whichever page is open.</summary>
    public const int PageHud = 25;

    public const int Result = 30;
    public const int Popup = 40;

    /// <summary>In front of the home scene, which appears behind it before the start-up is over.</summary>
    public const int Loading = 60;

    public const int BannerAd = 65;
    public const int Rating = 70;
    public const int Fade = 80;

    /// <summary>What must be answered before the game goes on: consent, a lost connection.</summary>
    public const int Notice = 100;

    public const int ReturnOverlay = 110;
    public const int FullScreenAd = 120;
    public const int SystemToast = 130;
}
