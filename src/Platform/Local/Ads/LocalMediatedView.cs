using Platform.Ads;

namespace Platform.Local.Ads;

/// <summary>One view serves every unit. It may be placed and shown before it is created, and appears once loaded.</summary>
internal sealed class LocalMediatedView : IMediatedAdView
{
    private readonly LocalPlatform platform;
    private readonly AdSlot slot;
    private string createdUnitId = "";

    public LocalMediatedView(AdSlotKind kind, LocalPlatform platform, ServiceLoop loop, Action<string> pay)
    {
        this.platform = platform;
        slot = new AdSlot(kind, loop);
        slot.Seen += () => pay(createdUnitId);
        platform.Screen.Slots.Add(slot);
    }

    public event Action? Loaded;

    public void Create(string? unitId, AdViewPosition position)
    {
        createdUnitId = unitId ?? "";
        if (!slot.IsShown)
            MoveTo(unitId, position);
        slot.Load(
            platform.Profile.Mediation,
            isFilled =>
            {
                if (isFilled)
                    Loaded?.Invoke();
            }
        );
    }

    public void MoveTo(string? unitId, AdViewPosition position) => (slot.Position, slot.Point) = (position, null);

    public void MoveTo(string? unitId, Vector2 point) => slot.Point = point;

    /// <summary>A house banner has one size, so neither this nor the width changes it.</summary>
    public void SetExtraParameter(string? unitId, string key, string value) { }

    public void SetWidth(string? unitId, float width) { }

    public void Show(string? unitId) => slot.IsShown = true;

    public void Hide(string? unitId) => slot.IsShown = false;
}
