using Content.App;
using Content.Kit.Combat;
using Content.Kit.UI;
using Game.Core.Timers;

namespace Content.FinalFight;

/// <summary>The count before the fight, and at the top centre the rivals who are left.</summary>
internal static class FightHud
{
    public static void Build(Scene scene, PlayScreen screen, TimerCountdown countdown, Node player, Fighter[] rivals)
    {
        foreach (var rival in rivals)
            ThreatArrow.AddTo(screen.Hud, rival, player);

        var count = Callout.AddNumber(screen.Hud, y: 195);
        AddTally(screen.Hud, rivals, count);

        // The timer is lowered at the start of each second.
        scene.On(countdown.timerChangedChannel!, left => count.Show($"{left + 1}"));
        scene.On(countdown.endChannel!, () => count.Show("FIGHT!", seconds: 0.6f));
    }

    private static void AddTally(Node hud, Fighter[] rivals, Component owner)
    {
        int left = rivals.Length;
        var tally = hud.AddPill(Box.At(Anchor.Top, 6, -22, 220, 56), Icons.People, Text());
        foreach (var rival in rivals)
            rival.Health.onDied += CountOut;

        string Text() => left == 1 ? "1 rival" : $"{left} rivals";

        void CountOut()
        {
            left--;
            tally.Text = Text();
            owner.Pop(tally.Node, from: 1.5f);
        }
    }
}
