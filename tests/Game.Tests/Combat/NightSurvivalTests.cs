/*
 * Plays the night survival game from the waiting countdown to its end and checks the verdict, the
 * sounds and the bots that hunt the player. The constructor hooks up what must be in place before
 * the game opens, then looks up the player, the bots and the display. AwaitNight carries a test
 * past the waiting time, after which some bots are in StateChaseMC. Tests about one hunter switch
 * the other bots off and rig health, weapons and the countdown, so that nothing else can end the
 * chase.
 */
using Content.App;
using Content.Kit.Combat;
using Content.NightSurvival;
using Game.Core.Combat;
using MiniGame.NightSurvival;
using Playtest.Hosting;
using Playtest.Players;

namespace Game.Tests.Combat;

public sealed class NightSurvivalTests : IDisposable
{
    private readonly Session session = new();
    private readonly List<string> sounds = [];
    private readonly CharacterHealth player;
    private readonly List<BotNightSurvival> bots;
    private readonly UIPlayNightSurvival display;

    public NightSurvivalTests()
    {
        // The multiplier is set to 1.5 before the game opens so that a test can see it go back to
        // 1. The sound listener also comes first, or the sounds of the opening would be missed.
        GameAssets.Current.PowerMultiplier.Value = 1.5f;
        session.World.Audio.Started += clip => sounds.Add(clip.Name);
        session.OpenGame(GameId.NightSurvival);
        player = Night.MC.attacker.health;
        bots = session.FindAll<BotNightSurvival>();
        display = session.Find<UIPlayNightSurvival>();
    }

    private static NightSurvivalController Night => NightSurvivalController.Context!;

    public void Dispose()
    {
        // Cancelled operations are tolerated and other logged errors are not. The list is built
        // before the session is disposed and checked afterwards, so a failed check cannot leave
        // the session open.
        var errors = session.Log.Errors.Where(entry => entry.Exception is not OperationCanceledException).ToList();
        session.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void AWholeNightIsCountedAloudAndWonAndLeavesEveryoneStill()
    {
        Assert.Equal(1, GameAssets.Current.PowerMultiplier.Value);
        Assert.Equal("Game start in 4 second", display.tmpCDWaiting.Text);
        Assert.Equal(5, session.Find<WeaponDropManager>().allDrops.Count(drop => drop.Available));
        // Taken out of the combat center, the player can't be found as a target and lasts the
        // whole night.
        player.combatCenter.Unregister_ReceiveDamage(player);

        AwaitNight();
        Assert.False(display.tmpCDWaiting.Node.ActiveInHierarchy);
        Assert.Equal(2, bots.Count(bot => bot.currentState is StateChaseMC));
        // The counter goes below zero: with 10 bots it would end at -8, though just two of them
        // hunt.
        Assert.Equal(2 - bots.Count, Night.countBotSpecial.Value);

        session.Until(() => session.Result == Outcome.Won, 42, "the win");
        session.Run(3);
        Assert.Equal("Finish!!", display.tmpCDNight.Text);
        // The waiting time gives 4 sounds, one a second, and the night 40.
        Assert.Equal((4, 40), (sounds.Count(name => name == "Countdown"), sounds.Count(name => name == "Tick")));
        Assert.All(bots, bot => Assert.Null(bot.currentState));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DeathStopsTheCountdownAndTheDeadNeitherMoveNorPickUp(bool inTheLastSecond)
    {
        // With a night of one second, the 6 seconds run below go far beyond its planned end. A
        // countdown that outlived the player would therefore show up as a win or a changed value.
        Night.nightStateDuration = 1;
        if (inTheLastSecond)
            AwaitNight();
        float left = Night.sharedNightCountdown.Value;
        var place = player.Body.Position;
        player.ReceiveDamage(100);
        // An available weapon is laid at the dead player's feet while the stick is pushed forward,
        // so both picking up and walking are put to the test.
        session.Find<WeaponDropManager>().allDrops.First(drop => drop.Available).Node.Position = place;
        session.Steer(Vector3.Forward);
        session.Run(6);

        Assert.Equal(Outcome.Lost, session.Result);
        Assert.Equal(left, Night.sharedNightCountdown.Value);
        // The one logged error has to be a cancelled operation, since Dispose rejects other kinds.
        Assert.Single(session.Log.Errors);
        Assert.Equal(place, player.Body.Position);
        Assert.Null(Night.MC.attacker.weapon);
    }

    [Fact]
    public void ABotThatFallsBeforeNightfallStaysAsItFellAndItsPlaceIsLost()
    {
        var fallen = new[] { bots[0], bots[^1] };
        foreach (var bot in fallen)
            bot.contextParam.attacker.health.ReceiveDamage(1000);
        AwaitNight();
        session.Run(1);

        Assert.All(
            fallen,
            bot =>
            {
                Assert.Null(bot.currentState);
                Assert.Null(bot.contextParam.attacker.weapon);
                Assert.False(bot.contextParam.attacker.equipment.Equipable);
            }
        );
        // Two bots would normally hunt. One is left here, so the place of a fallen bot is not
        // passed on to a living one.
        Assert.Single(bots, bot => bot.currentState is StateChaseMC);
        Assert.Equal(2 - bots.Count, Night.countBotSpecial.Value);
    }

    [Fact]
    public void AHunterReachesThePlayerOnEveryPileBehindItAndInEveryCorner()
    {
        AwaitNight();
        var hunter = bots.First(bot => bot.currentState is StateChaseMC);
        foreach (var other in bots.Where(bot => bot != hunter))
            other.Node.SetActive(false);
        // The player is kept from being knocked out of the hideout and from picking up a weapon,
        // and the long countdown keeps the night from ending between hunts.
        player.receiveKnockback = false;
        Night.MC.attacker.equipment.Equipable = false;
        Night.sharedNightCountdown.Value = 1000;
        hunter.contextParam.attacker.equipment.Equip(Weapons.Glove.Data, out _);
        // The glove is equipped first and equipping is then barred, so the hunter fights with the
        // same weapon throughout.
        hunter.contextParam.attacker.equipment.Equipable = false;

        foreach (var pile in NightYard.Piles)
        {
            // Half the pile's depth plus 0.55 lies just beyond its edge. The hunter starts on one
            // side, and the player hides first on top and then on the opposite side.
            var across = Vector3.Forward * (pile.Size.Z / 2 + 0.55f);
            Hunt(from: pile.Centre - across, pile.Summit);
            Hunt(from: pile.Centre - across, pile.Centre + across);
        }
        foreach (var (x, z) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
            Hunt(from: Vector3.Zero, new(x * (NightYard.Width / 2 - 0.7f), 0, z * (NightYard.Depth / 2 - 0.7f)));

        void Hunt(Vector3 from, Vector3 hideout)
        {
            // Health is topped up by the missing amount before each hunt. Otherwise an earlier hit
            // would satisfy the wait at once.
            player.ChangeHealth(player.startHp - player.CurHp);
            player.movement.Motor.SetPosition(hideout);
            hunter.contextParam.movement.Motor.SetPosition(from + Vector3.Right * 0.3f);
            session.Until(() => player.CurHp < player.startHp, 8, $"a hit at {hideout}");
        }
    }

    [Fact]
    public void AHunterThatBacksIntoThePlayerStillTurnsToStrike()
    {
        AwaitNight();
        var hunter = bots.First(bot => bot.currentState is StateChaseMC);
        foreach (var other in bots.Where(bot => bot != hunter))
            other.Node.SetActive(false);
        var motor = hunter.contextParam.movement.Motor;
        // The hunter is put 2.5 behind the player and faces away, so it can't land a hit without
        // turning round.
        motor.SetPosition(player.Body.Position + Vector3.Back * 2.5f);
        motor.SetRotation(Quaternion.Look(Vector3.Back));
        session.Until(() => player.CurHp < player.startHp, 4, "a hit");
    }

    /// <summary>
    /// The night's countdown stays at zero until nightfall, so a positive value marks its start.
    /// </summary>
    private void AwaitNight() => session.Until(() => Night.sharedNightCountdown.Value > 0, 5, "the night");
}
