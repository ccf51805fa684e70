using Content.Kit.Sound;
using Game.Core.Panels;

namespace Content.Kit.UI;

/// <summary>
/// A titled card that pops up over a dimmed screen, on a canvas of its own that starts hidden. Add a panel to its
/// node and give it the <see cref="Setting"/>.
/// </summary>
public sealed class Modal : Component
{
    /// <summary>With its ribbon, a card this wide still clears an MREC at the left edge of the narrowest screen.</summary>
    public const float StandardWidth = 520;

    private const float IntroTime = 0.3f;
    private const float OutroTime = 0.16f;

    private readonly CanvasGroup group;
    private readonly AnimationScalePopup popup;
    private readonly Node outroShield;
    private Tween? fade;

    private Modal(Canvas canvas, string title, Tone tone, Vector2 size)
    {
        var root = canvas.Node;
        Canvas = canvas;
        group = root.Add(new CanvasGroup());
        root.Add("Dim").Add(new Image { Color = Theme.Dim });
        Backdrop = root.Add("Backdrop");

        var window = root.Add("Window", Box.Centered(size.X, size.Y, 0, 10));
        Card = window.AddCard(Box.Fill());
        Footer = window.Add("Footer", Box.At(Anchor.Bottom, 0, -76, size.X, 60));
        window.AddLantern(Anchor.TopLeft, -32, -30, 104, Tone.Red);
        window.AddLantern(Anchor.TopRight, 32, -30, 104, Tone.Red);
        Title = window.AddRibbon(Box.At(Anchor.Top, 0, 40, size.X + 110, 92), title, tone);
        popup = root.Add(
            new AnimationScalePopup
            {
                target = window,
                durationShow = IntroTime,
                durationHide = OutroTime,
                hideValue = new(0.6f),
            }
        );

        outroShield = root.Add("OutroShield").Add(new Image { Color = Color.Clear }).Node;
        outroShield.SetActive(false);
        Setting = new()
        {
            introDuration = IntroTime,
            outroDuration = OutroTime,
            onShow = PlayIntro,
            onHide = PlayOutro,
        };
    }

    public Canvas Canvas { get; }
    public PanelBase.Setting Setting { get; }
    public Label Title { get; }

    /// <summary>The ribbon covers its top 50 units.</summary>
    public Node Card { get; }

    /// <summary>Full screen, between the dimming and the card.</summary>
    public Node Backdrop { get; }

    /// <summary>A strip below the card, for a lesser choice that is not always there.</summary>
    public Node Footer { get; }

    /// <summary>False greys out all of its controls, for while another screen stands in front of it.</summary>
    public bool IsLive
    {
        get => group.Interactable;
        set => group.Interactable = value;
    }

    public static Modal AddTo(
        Node parent,
        string name,
        string title,
        Tone tone,
        float height,
        float width = StandardWidth,
        int order = SortOrders.Popup
    )
    {
        var canvas = parent.AddCanvas(name, order, shown: false);
        return canvas.Node.Add(new Modal(canvas, title, tone, new(width, height)));
    }

    public Button AddCloseButton() => Card.Parent!.AddCloseButton("Close");

    /// <summary>The wide button at the foot of the card, which Enter presses.</summary>
    public Button AddMainButton(string name, string text, Tone tone, Sprite? icon = null) =>
        Card.AddButton(name, Box.At(Anchor.Bottom, 0, 36, 340, 88), text, tone, icon, Key.Enter).Beckoning();

    /// <summary>A quiet button in the footer, which Escape presses.</summary>
    public Button AddDeclineButton(string name, string text) =>
        Footer.AddButton(name, Box.Centered(220, 60), text, Tone.Cream, key: Key.Escape);

    /// <summary>For a card that no panel drives.</summary>
    public void Open()
    {
        Canvas.Enabled = true;
        PlayIntro();
    }

    /// <summary>For a card that no panel drives.</summary>
    public void Close()
    {
        PlayOutro();
        fade?.OnComplete(() => Canvas.Enabled = false);
    }

    private void PlayIntro()
    {
        group.Alpha = 0;
        FadeTo(1);
        outroShield.SetActive(false);
        popup.DoShow();

        // A panel may freeze time right after opening, which would hold the sound back until the next click.
        this.DelayedCall(0, Sounds.Pop.Play).Unscaled();
    }

    private void PlayOutro()
    {
        FadeTo(0);
        outroShield.SetActive(true);
        popup.DoHide();
    }

    private void FadeTo(float alpha)
    {
        fade?.Kill();
        fade = this.TweenFade(group, alpha, OutroTime).Unscaled();
    }
}
