using Content.Kit.Painting;
using Content.Kit.Sound;
using Content.Kit.UI;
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

    private readonly CanvasGroup group;
    private Tween? fade;

    private MenuPage(Node root, string title, Tone tone)
    {
        group = root.Add(new CanvasGroup());
        root.Add("Veil").Add(new Image { Sprite = Veil });
        Body = root.Add("Body", BodyBox);
        var heading = root.AddRibbon(Box.Centered(520, 86, 0, 305), title, tone).Node.Parent!;
        heading.AddLantern(Anchor.TopLeft, -28, 22, 96, Tone.Gold);
        heading.AddLantern(Anchor.TopRight, 28, 22, 96, Tone.Gold);
        Back = root.AddIconButton("Back", Buttons.Corner(Anchor.TopLeft), Icons.Back, Tone.Orange, key: Key.Escape);
        Setting = new()
        {
            introDuration = IntroTime,
            outroDuration = OutroTime,
            onShow = PlayIntro,
            onHide = () => FadeTo(0),
        };
    }

    public PanelBase.Setting Setting { get; }
    public Node Body { get; }

    /// <summary>Escape presses it.</summary>
    public Button Back { get; }

    /// <summary>Dusk over the square.</summary>
    private static Sprite Veil =>
        field ??= Paintings.Sprite(
            4,
            128,
            p =>
                p.Fill(
                    Brush.Vertical(
                        0,
                        128,
                        Color.Hex(0x2E1670).WithAlpha(0.92f),
                        Color.Hex(0x6A2A8E).WithAlpha(0.86f),
                        Color.Hex(0xC2487E).WithAlpha(0.86f)
                    )
                )
        );

    public static MenuPage AddTo(Node ui, string name, string title, Tone tone)
    {
        var root = ui.AddCanvas(name, SortOrders.Page, shown: false).Node;
        return root.Add(new MenuPage(root, title, tone));
    }

    private void PlayIntro()
    {
        group.Alpha = 0;
        FadeTo(1);
        this.Pop(Body, from: 0.88f, IntroTime);
        Sounds.Pop.Play();
    }

    private void FadeTo(float alpha)
    {
        // A page that is on its way out takes no more clicks.
        group.BlocksPointer = alpha > 0;
        fade?.Kill();
        fade = this.TweenFade(group, alpha, OutroTime).Unscaled();
    }
}
