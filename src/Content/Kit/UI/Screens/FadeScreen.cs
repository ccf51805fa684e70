using Game.Core.Scenes;

namespace Content.Kit.UI;

/// <summary>The veil between scenes: night blue, with a lantern that lights up once the old scene is nearly gone.</summary>
internal sealed class FadeScreen(Image veil, CanvasGroup lantern) : Component
{
    private const float VeilAlphaAtFirstLight = 0.6f;

    public static SceneTransition AddTo(Node parent)
    {
        var canvas = parent.AddCanvas("Fade", SortOrders.Fade).Node;
        var veil = canvas.Add("Veil").Add(new Image { Color = Color.Hex(0x261545).WithAlpha(0) });
        var lantern = veil.Node.AddLantern(Anchor.Center, 0, 70, 160, Tone.Red);
        veil.Node.Add(new FadeScreen(veil, lantern.Add(new CanvasGroup { Alpha = 0 })));
        veil.Node.SetActive(false);
        return canvas.Add(new SceneTransition { imgFade = veil });
    }

    protected override void Present() => lantern.Alpha = Mathf.InverseLerp(VeilAlphaAtFirstLight, 1, veil.Color.A);
}
