namespace Engine.UI;

/// <summary>
/// Pages side by side, each as large as its node's rectangle, turned by dragging, the wheel or its dots. It comes to
/// rest on a whole page, on real time. Put a <see cref="ClipArea"/> on the same node.
/// </summary>
public sealed class PagedList : LayoutGroup, IDragHandler, IWheelHandler
{
    private const float SnapSharpness = 14;
    private const float RestDistance = 0.0005f;

    /// <summary>The share of a page by which a drag must move to turn it.</summary>
    private const float TurningDrag = 0.12f;

    /// <summary>The share of a drag beyond the first or last page that the list follows.</summary>
    private const float EndGive = 0.25f;

    /// <summary>Real seconds. A trackpad sends a stream of notches for one swipe.</summary>
    private const float WheelPause = 0.25f;

    private readonly List<Widget> pages = [];
    private readonly List<Toggle> dots = [];

    /// <summary>In pages.</summary>
    private float scroll;
    private (int PointerId, float StartScroll)? drag;
    private float wheelReadyAt;

    public event Action<int>? PageChanged;

    public int PageCount => pages.Count;

    /// <summary>The page that it rests on or is heading for.</summary>
    public int CurrentPage { get; private set; }

    private int LastPage => Math.Max(0, pages.Count - 1);

    /// <summary>The page becomes a child of the list's node.</summary>
    public void Add(Node page, int index)
    {
        if (page.Parent != Node)
            page.SetParent(Node);
        pages.Insert(index, page.Get<Widget>() ?? page.Add(new Widget(Box.Fill())));
    }

    /// <summary>The next dot: it is on while its page is current, and switching it on goes there.</summary>
    public void AddDot(Toggle dot)
    {
        int page = dots.Count;
        dots.Add(dot);
        dot.IsOn = page == CurrentPage;
        dot.ValueChanged += isOn =>
        {
            if (isOn)
                GoTo(page);
        };
    }

    public void GoTo(int page, bool atOnce = false)
    {
        page = Math.Clamp(page, 0, LastPage);
        if (atOnce)
            scroll = page;
        if (page == CurrentPage)
            return;
        CurrentPage = page;
        for (int i = 0; i < dots.Count; i++)
            dots[i].IsOn = i == page;
        PageChanged?.Invoke(page);
    }

    public void OnDrag(PointerEvent pointer)
    {
        drag ??= (pointer.PointerId, scroll);
        if (drag.Value.PointerId != pointer.PointerId)
            return;
        float free = drag.Value.StartScroll + PagesDragged(pointer);
        scroll = float.Lerp(Math.Clamp(free, 0, LastPage), free, EndGive);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (drag?.PointerId != pointer.PointerId)
            return;
        drag = null;
        float dragged = PagesDragged(pointer);
        int nearest = (int)MathF.Round(scroll);
        bool isFlick = nearest == CurrentPage && MathF.Abs(dragged) >= TurningDrag;
        GoTo(isFlick ? nearest + MathF.Sign(dragged) : nearest);
    }

    public void OnWheel(float notches)
    {
        if (Time.UnscaledNow < wheelReadyAt)
            return;
        wheelReadyAt = Time.UnscaledNow + WheelPause;
        GoTo(CurrentPage - MathF.Sign(notches));
    }

    protected internal override void Arrange(Vector2 size)
    {
        for (int i = 0; i < pages.Count; i++)
            Put(pages[i], Anchor.Center, new Vector2((i - scroll) * size.X, 0), size);
    }

    protected internal override void Update()
    {
        if (drag is not null)
            return;
        scroll = float.Lerp(scroll, CurrentPage, Mathf.Damp(SnapSharpness, Time.UnscaledDeltaTime));
        if (MathF.Abs(scroll - CurrentPage) < RestDistance)
            scroll = CurrentPage;
    }

    private float PagesDragged(PointerEvent pointer)
    {
        var placement = Placement.Of(Node);
        return (placement.ToLocal(pointer.PressPosition).X - placement.ToLocal(pointer.Position).X)
            / placement.Rect.Size.X;
    }
}
