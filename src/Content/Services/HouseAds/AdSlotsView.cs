/*
 * Mirrors the screen's visible ad slots as posters on a canvas of their own. Each LateUpdate first
 * drops posters whose slots have been hidden, then adds posters for newly visible slots, and
 * finally places them all. The placing comes last because a banner's position depends on which
 * other slots are shown.
 */
using Content.Kit.UI;
using Platform.Ads;
using Platform.Local;
using Platform.Local.Ads;

namespace Content.Services.HouseAds;

/// <summary>Draws the banners and medium rectangles that are visible, each in the room that screens leave for it.</summary>
internal sealed class AdSlotsView(ServiceScreen screen) : Component
{
    private const float BannerWidth = 410;
    private const float BannerMargin = 2;
    /// <summary>
    /// Must not fall below LowestBanner, or the Math.Clamp in BoxOf throws. Theme.BannerRoom
    /// therefore has to be at least 36.
    /// </summary>
    private const float BannerHeight = Theme.BannerRoom - 2 * BannerMargin;
    private const float LowestBanner = 32;
    private const float RectangleMargin = 12;

    private static readonly Vector2 rectangleSize = new(300, 250);

    /// <summary>
    /// Pairs each drawn slot with the poster node made for it, which this view destroys when the
    /// slot is hidden.
    /// </summary>
    private readonly List<(AdSlot Slot, Node Node)> shown = [];
    private int adsShown;

    public static void AddTo(Node parent, ServiceScreen screen) =>
        parent.AddCanvas("AdSlots", SortOrders.BannerAd).Node.Add(new AdSlotsView(screen));

    protected override void LateUpdate()
    {
        // Runs backwards so that RemoveAt does not shift entries that are still to be checked.
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Slot.IsVisible)
                continue;
            shown[i].Node.Destroy();
            shown.RemoveAt(i);
        }
        foreach (var slot in screen.Slots)
        {
            if (slot.IsVisible && !IsDrawn(slot))
                shown.Add((slot, AddPoster(slot)));
        }
        // Boxes are worked out anew each frame, so a banner moves aside or back when its neighbour
        // comes or goes.
        foreach (var (slot, node) in shown)
            node.Widget.Box = BoxOf(slot);
    }

    private static Vector2 AnchorOf(AdViewPosition position) =>
        position switch
        {
            AdViewPosition.TopLeft => Anchor.TopLeft,
            AdViewPosition.TopCenter => Anchor.Top,
            AdViewPosition.TopRight => Anchor.TopRight,
            AdViewPosition.CenterLeft => Anchor.Left,
            AdViewPosition.CenterRight => Anchor.Right,
            AdViewPosition.BottomLeft => Anchor.BottomLeft,
            AdViewPosition.BottomCenter => Anchor.Bottom,
            AdViewPosition.BottomRight => Anchor.BottomRight,
            _ => Anchor.Center,
        };

    private Box BoxOf(AdSlot slot)
    {
        var (size, margin) = slot.Kind switch
        {
            AdSlotKind.MediumRectangle => (rectangleSize, RectangleMargin),
            AdSlotKind.Banner => (new(BannerWidth, BannerHeight), BannerMargin),
            _ => (
                new(BannerWidth, Math.Clamp(slot.HeightFraction * Node.LayoutSize.Y, LowestBanner, BannerHeight)),
                BannerMargin
            ),
        };
        // An explicit point overrides the named position. Its y counts downwards from the top,
        // while a box's y counts upwards, hence the sign.
        if (slot.Point is { } point)
            return Box.At(Anchor.TopLeft, point.X, -point.Y, size.X, size.Y);
        var anchor = AnchorOf(slot.Position);
        // Points from the anchor towards the centre, one margin along each axis that is off
        // centre. For a rectangle at the top right, (-0.5, -0.5) * 2 * 12 gives (-12, -12).
        var inward = (Anchor.Center - anchor) * 2 * margin;
        return Box.At(anchor, inward.X + SidestepOf(slot), inward.Y, size.X, size.Y);
    }

    /// <summary>A banner and the native banner share the bottom edge side by side.</summary>
    private float SidestepOf(AdSlot slot)
    {
        // Half a banner plus its margin, 205 + 2 = 207. The pair's centres end up 414 apart,
        // leaving a gap of 4.
        const float step = BannerWidth / 2 + BannerMargin;
        foreach (var (other, _) in shown)
        {
            if (other.Position != slot.Position)
                continue;
            if (slot.Kind == AdSlotKind.Banner && other.Kind == AdSlotKind.NativeBanner)
                return -step;
            if (slot.Kind == AdSlotKind.NativeBanner && other.Kind == AdSlotKind.Banner)
                return step;
        }
        return 0;
    }

    private bool IsDrawn(AdSlot slot)
    {
        foreach (var entry in shown)
        {
            if (entry.Slot == slot)
                return true;
        }
        return false;
    }

    private Node AddPoster(AdSlot slot)
    {
        var node = Node.Add(slot.Kind.ToString(), BoxOf(slot), new ClickArea(slot.Click)).Node;
        // The remainder makes successive posters cycle through the campaigns.
        var campaign = Campaign.All[adsShown++ % Campaign.All.Count];
        if (slot.Kind == AdSlotKind.MediumRectangle)
            node.AddRectanglePoster(campaign);
        else
            node.AddStripPoster(campaign);
        this.Pop(node, from: 0.85f, duration: 0.25f);
        return node;
    }
}
