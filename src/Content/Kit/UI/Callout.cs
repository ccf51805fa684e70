namespace Content.Kit.UI;

/// <summary>Large text that springs up over the scene and fades again: "GO!", "Round 2", the numbers of a countdown.</summary>
public sealed class Callout : Component
{
    private const float FadeTime = 0.2f;

    public required Label label;
    public required CanvasGroup group;

    private Tween? pop;
    private Tween? fade;

    /// <summary>A headline on a dark streak, above the middle of the screen.</summary>
    public static Callout AddBanner(Node parent, float y = 150)
    {
        var banner = parent.Add("Banner", Box.Centered(960, 104, 0, y));
        banner.AddImage(Box.Fill(), Skin.Streak, Theme.Smoke);
        foreach (var edge in new[] { Anchor.Top, Anchor.Bottom })
            banner.AddImage(Box.Across(edge, 0, 3), Skin.Streak, Theme.Highlight);
        return AddTo(banner, Box.Fill(90, 0, 90, 0), TextStyle.Outlined(60));
    }

    /// <summary>One huge number or word.</summary>
    public static Callout AddNumber(Node parent, float y = 70)
    {
        var number = parent.Add("Number", Box.Centered(720, 240, 0, y));
        return AddTo(number, Box.Fill(), TextStyle.Outlined(160, Theme.Highlight));
    }

    /// <param name="seconds">Of game time; infinity keeps it until <see cref="Hide"/>.</param>
    public void Show(string text, Color? color = null, float seconds = 1.2f)
    {
        label.Text = text;
        label.Color = color ?? label.Color;
        group.Alpha = 1;
        pop?.Kill();
        pop = this.Pop(label.Node, from: 0.4f);
        fade?.Kill();
        if (float.IsFinite(seconds))
            fade = this.TweenFade(group, 0, FadeTime).SetDelay(seconds);
    }

    public void Hide()
    {
        fade?.Kill();
        fade = this.TweenFade(group, 0, FadeTime);
    }

    private static Callout AddTo(Node node, Box room, TextStyle style) =>
        node.Add(
            new Callout { label = node.AddText(room, "", style), group = node.Add(new CanvasGroup { Alpha = 0 }) }
        );
}
