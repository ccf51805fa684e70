/*
 * Opens one candy tin per launch and takes its picture, relaunching until the set of unseen shapes
 * is empty. The tin that completes the set stays open and is handed to Slip for the final
 * pictures.
 */
using Content.App;
using Content.Candy;
using Playtest.Hosting;
using Playtest.Players;
using Playtest.Players.Games;

namespace Playtest.Tours;

/// <summary>Opens tins until it has seen every shape, and then lets the needle slip.</summary>
public sealed class CandyTour : ITour
{
    public string Target => "candy-shapes";

    public void Show(Session session)
    {
        var unseen = CandyShapes.All.ToHashSet();
        while (true)
        {
            session.OpenGame(GameId.Candy);
            var candy = CandyPlayer.OpenTin(session).Node.Require<CandyPieces>();
            session.Shot(candy.Shape.Name.ToLowerInvariant());
            unseen.Remove(candy.Shape);
            if (unseen.Count == 0)
            {
                Slip(session, candy);
                return;
            }
            // The next seed gives the next launch other random choices. A shape that turns up
            // again is pictured again under the same name.
            session.Relaunch(seed: session.Seed + 1);
        }
    }

    private static void Slip(Session session, CandyPieces candy)
    {
        // The drag runs in a straight line from the middle of an outer shard to the middle of the
        // shape.
        var outside = candy.PlaceOf(candy.Shape.Fracture.Shards[0].Heart);
        session.Drag(CandyPlayer.OnScreen(outside), CandyPlayer.OnScreen(candy.PlaceOf(Vector2.Zero)), seconds: 1.2f);
        session.Shot("slip");
        session.Run(1.6f);
        session.Shot("aim");
        session.Run(0.45f);
        session.Shot("shot");
    }
}
