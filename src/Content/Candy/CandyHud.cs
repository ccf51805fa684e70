using Content.App;
using Content.Kit.UI;
using MiniGame.Dalgona;

namespace Content.Candy;

/// <summary>The middle belongs to the candy: the card with its name and the progress stands to the left of it.</summary>
internal static class CandyHud
{
    public const string StartHint = "Free the shape from the candy without breaking it!";

    private const string ChooseHint = "[Click] a tin to see what is inside";
    private const string TraceHint = "[Hold] and drag along the dots. Never touch the shape!";
    private const string SweepHint = "Now clear away the rest of the candy around it!";
    private const float FadeSeconds = 0.3f;

    /// <summary>Above the candy's figure and the contestant's face.</summary>
    private const float BannerHeight = 222;

    public static void Build(Scene scene, PlayScreen screen, CandyChannels channels, DalgonaCandyController controller)
    {
        var game = GameAssets.Current.Channels;
        var carving = screen.Hud.Add("Carving").Add(new CanvasGroup { Alpha = 0 });
        screen.AddTimer(channels.Clock).Node.SetParent(carving.Node);
        AddCard(scene, carving, channels, controller);
        var calls = Callout.AddBanner(screen.Hud, BannerHeight);

        scene.On(
            game.GameStart,
            () =>
            {
                screen.Hint.Text = ChooseHint;
                calls.Show("Pick a tin!");
            }
        );
        scene.On(
            channels.TinChosen,
            _ =>
            {
                screen.Hint.Text = TraceHint;
                calls.Hide();
                carving.TweenFade(carving, 1, FadeSeconds);
            }
        );
        scene.On(
            channels.PieceBroke,
            isOuter =>
            {
                if (!isOuter)
                    calls.Show("You broke it!", Tone.Red.Light, CandyTuning.InquestSeconds);
                else if (screen.Hint.Text == TraceHint && IsGrooveClear(controller.dalgonaSelected!))
                    screen.Hint.Text = SweepHint;
            }
        );
        scene.On(channels.OutOfTime, () => calls.Show("Time's up!", Tone.Red.Light, CandyTuning.InquestSeconds));
        scene.On(game.GameWin, () => calls.Show("Perfect!", Theme.Highlight, seconds: 1));
        scene.On(game.GameEnd, () => carving.TweenFade(carving, 0, FadeSeconds).SetDelay(1));
    }

    /// <summary>The chips come first among a candy's outer pieces.</summary>
    private static bool IsGrooveClear(Dalgona candy) =>
        !candy.PartsOutSide.Take(ShapeOf(candy).Fracture.Chips.Length).Any(chip => chip.Node.ActiveSelf);

    private static CandyShape ShapeOf(Dalgona candy) => candy.Node.Require<CandyPieces>().Shape;

    private static void AddCard(Scene scene, CanvasGroup hud, CandyChannels channels, DalgonaCandyController controller)
    {
        var card = hud.Node.AddImage(Box.At(Anchor.TopLeft, 22, -116, 236, 172), Skin.Plate).Node;
        var name = card.AddText(Box.At(Anchor.Top, 0, -10, 210, 44), "", TextStyle.Outlined(32));
        var row = card.AddRow(Box.At(Anchor.Top, 0, -54, 210, 34), spacing: 2);
        Image[] stars =
        [
            .. Enumerable.Range(0, CandyShapes.Hardest).Select(_ => row.AddIcon(Box.Centered(32, 32), Icons.Star)),
        ];
        var bar = card.AddBar(Box.At(Anchor.Top, 0, -98, 196, 26), Tone.Green, amount: 0);
        var left = card.AddText(Box.At(Anchor.Top, 0, -128, 210, 30), "", TextStyle.Outlined(20));

        scene.On(channels.PieceBroke, _ => ShowProgress());
        scene.On(
            channels.TinChosen,
            _ =>
            {
                var shape = ShapeOf(controller.dalgonaSelected!);
                name.Text = shape.Name;
                foreach (var unearned in stars[shape.Difficulty..])
                    unearned.Color = Color.Black.WithAlpha(0.45f);
                ShowProgress();
            }
        );

        void ShowProgress()
        {
            int total = controller.dalgonaSelected!.TotalPartsOutSide;
            int remaining = total - channels.PiecesRemoved.Value;
            bar.FillAmount = 1 - remaining / (float)total;
            left.Text = remaining == 1 ? "1 piece left" : $"{remaining} pieces left";
        }
    }
}
