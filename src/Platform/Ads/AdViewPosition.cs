namespace Platform.Ads;

/// <summary>Where on the screen a banner or a medium rectangle sits.</summary>
public enum AdViewPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
