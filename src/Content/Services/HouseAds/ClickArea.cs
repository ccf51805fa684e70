namespace Content.Services.HouseAds;

/// <summary>Takes the clicks on an ad. It is no control, since a house ad leads nowhere.</summary>
internal sealed class ClickArea(Action onClick) : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => onClick();
}
