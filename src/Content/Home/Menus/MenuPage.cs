using Content.Kit.Sound;
using Content.Kit.UI;
using Content.Loading;
using Game.Core.Panels;

namespace Content.Home;

/// <summary>
/// A titled page over the whole home screen, on a canvas of its own that starts hidden. Add a panel to its node and
/// give it the <see cref="Setting"/>.
/// </summary>
internal sealed class MenuPage : Component
{
    private const float IntroTime = 0.25f;
    private const float OutroTime = 0.15f;

    /// <summary>Clear of the title and of the banner advertisement.</summary>
    private static readonly Box BodyBox = Box.Centered(1200, 552, 0, -22);

    /// <summary>The sky and the rooftops of the loading screen's picture.</summary>
    private static readonly Rect Skyline = new(new(0.1f, 0.26f), new(0.9f, 1));

    private static readonly Color Nightfall = new(0.78f, 0.68f, 0.88f);

    private readonly CanvasGroup group;
    private readonly Camera square;
    private Tween? fade;

    private MenuPage(Node root, Camera square, string title, Tone tone)
    {
        this.square = square;
        group = root.Add(new CanvasGroup());
        AddBackdrop(root);
        Body = root.Add("Body", BodyBox);
        var heading = root.AddRibbon(Box.Centered(520, 86, 0, 305), title, tone).Holder;
        heading.AddLantern(Anchor.TopLeft, -28, 22, 96, Tone.Gold);
        heading.AddLantern(Anchor.TopRight, 28, 22, 96, Tone.Gold);
        Back = root.AddIconButton("Back", Buttons.Corner(Anchor.TopLeft), Icons.Back, Tone.Orange, key: Key.Escape);
        Setting = new()
        {
            introDuration = IntroTime,
            outroDuration = OutroTime,
            onShow = PlayIntro,
            onHide = PlayOutro,
        };
    }

    public PanelBase.Setting Setting { get; }
    public Node Body { get; }

    /// <summary>Escape presses it.</summary>
    public Button Back { get; }

    /// <param name="square">The scene's camera, which rests while the page hides all that it sees.</param>
    public static MenuPage AddTo(Node ui, Camera square, string name, string title, Tone tone)
    {
        var root = ui.AddCanvas(name, SortOrders.Page, shown: false).Node;
        return root.Add(new MenuPage(root, square, title, tone));
    }

    private static void AddBackdrop(Node root)
    {
        var cover = root.Add("Backdrop").Add(new CoverLayout { Picture = FestivalPicture.Size * Skyline.Size });
        cover.Node.AddImage(Box.Fill(), FestivalPicture.Sprite with { Uv = Skyline }, Nightfall).BlocksPointer = true;
        root.Add("SkyLanterns").Add(new SkyLanterns());
    }

    private void PlayIntro()
    {
        group.Alpha = 0;
        FadeTo(1).OnComplete(() => square.Enabled = false);
        this.Pop(Body, from: 0.88f, IntroTime);
        Sounds.Pop.Play();
    }

    private void PlayOutro()
    {
        square.Enabled = true;
        FadeTo(0);
    }

    private Tween FadeTo(float alpha)
    {
        // A page that is on its way out takes no more clicks.
        group.BlocksPointer = alpha > 0;
        fade?.Kill();
        return fade = this.TweenFade(group, alpha, OutroTime).Unscaled();
    }
}
