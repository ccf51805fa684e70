/*
 * Lays out the HUD of the mingle game once, then drives it from channel handlers. StartRound
 * clears the last verdict, StartRotate names the round, StartSeek shows the call, and Clock
 * updates the countdown. EndSeek writes why the player would fail, and WinRound or GameLose then
 * shows the verdict. EndSeek has to come before that, because ShowResult replaces the reason only
 * when a life is left.
 */
using Content.App;
using Content.Kit.Sound;
using Content.Kit.UI;
using MiniGame.Mingle;

namespace Content.Mingle;

/// <summary>All of it keeps to the top edge and the corners, since the rooms fill the rest of the picture.</summary>
internal static class MingleHud
{
    public static void Build(Scene scene, PlayScreen screen, MingleChannels channels, MCMingle player)
    {
        var you = PlayerTag.AddTo(screen.Hud, player.Node);
        var call = screen.Hud.AddImage(Box.At(Anchor.Top, -62, -20, 440, 60), Skin.Plate).Node;
        var medal = call.AddImage(Box.At(Anchor.Left, -56, -6, 100, 100), Tone.Gold.RoundButton.Normal).Node;
        var clock = call.AddPill(Box.At(Anchor.Right, 204, 0, 180, 60), Icons.Clock);
        var rounds = AddStanding(screen.Hud, player);

        var calls = Callout.AddBanner(screen.Hud, y: 170);
        var result = screen.Hud.Add("Result", Box.At(Anchor.Top, 0, -6, 620, 140));
        var hud = screen.Hud.Add(
            new UIPlayMingle
            {
                tmpCountdown = clock,
                tmpTargetNumber = medal.AddText(Box.Fill(0, 8, 0, 0), "", TextStyle.Outlined(70)),
                tmpWinStreak = rounds,
                tmpGetInto = call.AddText(Box.Fill(52, 0, 16, 0), "", TextStyle.Hud),
                goResult = result,
                goPass = AddVerdict(result, "SAFE!", Tone.Green, out var praise),
                goFail = AddVerdict(result, "CAUGHT!", Tone.Red, out var reason),
            }
        );
        // Hidden only once built, as the handlers below keep references to these nodes: the tag
        // returns on StartRound, the call on StartSeek and the result with a verdict.
        call.SetActive(false);
        result.SetActive(false);
        you.SetActive(false);

        scene.On(channels.StartRound, BeginRound);
        // The context is read when the channel fires, not during Build, so it has to be set by
        // then.
        scene.On(channels.StartRotate, () => calls.Show(RoundName(MingleController.Context!), seconds: 1.8f));
        scene.On(channels.StartSeek, _ => ShowCall());
        scene.On(channels.Clock, hud.UpdateTextCountdown);
        scene.On(channels.Clock, seconds => Hurry(hud, seconds));
        scene.On(channels.EndSeek, () => reason.Text = Reason(player));
        // A won round can still find the player down, and then shows the failed verdict.
        scene.On(channels.WinRound, () => ShowResult(!player.IsDown));
        scene.On(Channels.Shared.GameLose, () => ShowResult(false));

        void BeginRound(int size)
        {
            hud.UpdateTargetNumber(size);
            hud.UpdateWinStreak();
            you.SetActive(true);
            result.SetActive(false);
            praise.Text = size > 1 ? $"A perfect group of {size}" : "A room all to yourself";
        }

        void ShowCall()
        {
            call.SetActive(true);
            hud.Pop(call, from: 1.3f);
            hud.Pop(medal, from: 2.2f);
        }

        // Hides the call and shows one verdict. On a failure with the life value at 0 or more, the
        // text from EndSeek gives way to the extra life; at -1 it stays.
        void ShowResult(bool isPassed)
        {
            screen.Hint.Text = "";
            call.SetActive(false);
            you.SetActive(isPassed);
            hud.ActiveResult(isPassed);
            hud.Pop(result, from: 0.5f);
            if (isPassed)
                Sounds.Success.Play();
            else if (player.sharedRewardLife.Value >= 0)
                reason.Text = "Your extra life saves you";
        }
    }

    /// <summary>The rounds won, which it returns, above the lives.</summary>
    private static Label AddStanding(Node hud, MCMingle player)
    {
        var rounds = hud.AddPill(Box.At(Anchor.TopLeft, 34, -118, 128, 46), Icons.Flag, "0/3");
        var lives = hud.AddPill(Box.At(Anchor.TopLeft, 34, -176, 104, 46), Icons.Heart);
        hud.Add(new LifeCounter { lives = player.sharedRewardLife, label = lives });
        return rounds;
    }

    /// <summary>
    /// CurRound counts from 0: with three rounds, 0 and 1 give "Round 1" and "Round 2", and 2 gives
    /// "Final round".
    /// </summary>
    private static string RoundName(MingleController game) =>
        game.CurRound + 1 < game.TotalRound ? $"Round {game.CurRound + 1}" : "Final round";

    /// <summary>
    /// Looks for the room that lists the player, and takes none to mean outside. It does not
    /// compare the two numbers, so the text only fits a failed verdict.
    /// </summary>
    private static string Reason(MCMingle player) =>
        RoomManager.Required.allRooms.FirstOrDefault(room => room.CurMembers.Contains(player)) is { } room
            ? $"Your room held {room.memberCount}, not {room.targetMember}"
            : "You were left outside";

    /// <summary>
    /// Runs on each Clock signal, so the label pops again with every one at 3 seconds or less.
    /// Setting white otherwise clears the red for the next round.
    /// </summary>
    private static void Hurry(UIPlayMingle hud, float seconds)
    {
        const float UrgentSeconds = 3;
        hud.tmpCountdown.Color = seconds <= UrgentSeconds ? Tone.Red.Light : Color.White;
        if (seconds <= UrgentSeconds)
            hud.Pop(hud.tmpCountdown.Holder, from: 1.2f);
    }

    /// <summary>
    /// The title names the node as well as filling the ribbon. The detail label is handed back for
    /// the handlers to fill in.
    /// </summary>
    private static Node AddVerdict(Node result, string title, Tone tone, out Label detail)
    {
        var verdict = result.Add(title);
        detail = verdict.AddPill(Box.At(Anchor.Bottom, 0, 4, 380, 44), icon: null);
        verdict.AddRibbon(Box.At(Anchor.Top, 0, 0, 440, 92), title, tone);
        return verdict;
    }

    /// <summary>Shows the lives in hand, counting the one in use.</summary>
    private sealed class LifeCounter : Component
    {
        public required SOIntVariable lives;
        public required Label label;

        /// <summary>
        /// Null until the first update, so that even a value of 0 counts as a change and fills the
        /// label.
        /// </summary>
        private int? shown;

        protected override void LateUpdate()
        {
            if (shown == lives.Value)
                return;
            shown = lives.Value;
            // The stored value leaves out the life in use, so 0 reads as 1 and -1 as 0.
            label.Text = $"{lives.Value + 1}";
            this.Pop(label.Holder, from: 1.4f);
        }
    }
}
