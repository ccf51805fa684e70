/*
 * Starts the glass bridge, uses the booster that marks panes, and then leaps onto two marked panes
 * and one unmarked pane. The fall that follows is caught in four pictures.
 */
using Content.App;
using Content.GlassBridge;
using MiniGame.GlassBridge;
using Playtest.Hosting;
using Playtest.Players;
using Playtest.Players.Games;

namespace Playtest.Tours;

/// <summary>What a careful player never sees: the booster's marks, and a fall through the glass.</summary>
public sealed class GlassBridgeTour : ITour
{
    public string Target => "bridge-fall";

    public void Show(Session session)
    {
        session.OpenGame(GameId.GlassBridge);
        session.Click("Start");
        session.Run(1.2f);
        session.Shot("terrace");
        session.Click("Booster MagicStep");
        session.Click("WatchAd");
        session.ClearServiceScreens();
        session.Run(1);
        session.Shot("booster");

        var player = session.Find<MCGlassBridge>().Node;
        var steps = session.Find<Bridge>().AllSteps;
        // Zip ends with the shorter list, so only the first three steps are leapt.
        foreach (var (step, isMarked) in steps.Zip([true, true, false]))
        {
            // Reads as (material is the highlight) == isMarked. Single throws unless exactly one
            // pane of the step fits.
            var pane = step.AllCells.Single(pane => pane.meshGlass.Material == pane.matHighlight == isMarked).Center;
            session.Run(0.3f);
            GlassBridgePlayer.Leap(session, player, pane, pane.Z - BridgeLayout.FirstStep);
        }
        for (int picture = 1; picture <= 4; picture++)
        {
            // The waits grow from 0.2 to 0.5 seconds, which puts the pictures about 0.2, 0.5, 0.9
            // and 1.4 seconds after the last leap.
            session.Run(0.1f * picture + 0.1f);
            session.Shot($"plunge-{picture}");
        }
    }
}
