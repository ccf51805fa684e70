/*
 * Builds the candy game's interface and then drives it from channel callbacks alone. The clock and
 * the candy's card live in one layer that fades in when a tin is chosen and out after the game
 * ends, while two banners carry the invitation and the verdict. The hint follows the stages of
 * play: choose, trace, sweep. Details of the candy are read from the controller, so they can be
 * asked for only once it has a selected candy.
 */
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

    /// <summary>The one banner stands above the tins, and the other below the candy's figure.</summary>
    private const float InvitationHeight = 285;
    private const float VerdictHeight = -236;

    /// <summary>A lost play's verdict stays up until the view has turned to the guard, and fades only there.</summary>
    private const float VerdictSeconds = CandyTuning.InquestSeconds + CandyTuning.PullBackSeconds;

    public static void Build(Scene scene, PlayScreen screen, CandyChannels channels, DalgonaCandyController controller)
    {
        // Starts invisible, though all its contents are built at once; TinChosen fades it in.
        var carving = screen.Hud.Add("Carving").Add(new CanvasGroup { Alpha = 0 });
        carving.Node.AddImage(Box.Fill(), Skin.Vignette, Theme.Smoke.WithAlpha(0.45f));
        // The timer is moved under the carving layer so that it fades together with the card.
        screen.AddTimer(channels.Clock).Node.SetParent(carving.Node);
        AddCard(scene, carving, channels, controller);
        var invitation = Callout.AddBanner(screen.Hud, InvitationHeight);
        var verdict = Callout.AddBanner(screen.Hud, VerdictHeight);

        scene.On(
            Channels.Shared.GameStart,
            () =>
            {
                screen.Hint.Text = ChooseHint;
                invitation.Show("Pick a tin!");
            }
        );
        scene.On(
            channels.TinChosen,
            _ =>
            {
                screen.Hint.Text = TraceHint;
                invitation.Hide();
                carving.TweenFade(carving, 1, FadeSeconds);
            }
        );
        scene.On(
            channels.PieceBroke,
            isOuter =>
            {
                // The channel carries false for a piece of the figure, which loses the play. For
                // an outer piece the hint's own text serves as the state: while it still reads
                // TraceHint the groove is checked, and once it has changed the check is skipped.
                if (!isOuter)
                    verdict.Show("You broke it!", Tone.Red.Light, VerdictSeconds);
                else if (screen.Hint.Text == TraceHint && Chosen(controller).IsGrooveClear)
                    screen.Hint.Text = SweepHint;
            }
        );
        scene.On(channels.OutOfTime, () => verdict.Show("Time's up!", Tone.Red.Light, VerdictSeconds));
        scene.On(Channels.Shared.GameWin, () => verdict.Show("Perfect!", Theme.Highlight, seconds: 1));
        // The delay leaves the final clock and count readable for a second, as long as the win
        // banner stays.
        scene.On(Channels.Shared.GameEnd, () => carving.TweenFade(carving, 0, FadeSeconds).SetDelay(1));
    }

    /// <summary>
    /// The null-forgiving mark checks nothing: a call before a candy is selected throws.
    /// </summary>
    private static CandyPieces Chosen(DalgonaCandyController controller) =>
        controller.dalgonaSelected!.Node.Require<CandyPieces>();

    private static void AddCard(Scene scene, CanvasGroup hud, CandyChannels channels, DalgonaCandyController controller)
    {
        var card = hud.Node.AddImage(Box.At(Anchor.TopLeft, 22, -116, 236, 172), Skin.Plate).Node;
        var name = card.AddText(Box.At(Anchor.Top, 0, -10, 210, 44), "", TextStyle.Outlined(32));
        var row = card.AddRow(Box.At(Anchor.Top, 0, -54, 210, 34), spacing: 2);
        // As many stars as the hardest shape needs; the chosen candy then darkens those it does
        // not have.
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
                var shape = Chosen(controller).Shape;
                name.Text = shape.Name;
                // With difficulty 2 the slice starts at the third star, so two stay bright. Stars
                // are only ever darkened here, which suffices for one choice per scene.
                foreach (var unearned in stars[shape.Difficulty..])
                    unearned.Color = Color.Black.WithAlpha(0.45f);
                ShowProgress();
            }
        );

        // Runs when a tin is chosen, to show the full count, and again after each break. With 40
        // outer pieces and 10 removed, 30 remain and the bar fills to 1 - 30/40 = 0.25. Without
        // the cast, integer division would keep the bar at 0 until the last piece.
        void ShowProgress()
        {
            int total = controller.dalgonaSelected!.TotalPartsOutSide;
            int remaining = total - channels.PiecesRemoved.Value;
            bar.FillAmount = 1 - remaining / (float)total;
            left.Text = remaining == 1 ? "1 piece left" : $"{remaining} pieces left";
        }
    }
}
