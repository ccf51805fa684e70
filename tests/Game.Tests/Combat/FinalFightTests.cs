/*
 * Runs the last-one-standing fight with its real bots and checks their states, the power booster,
 * the verdict and the timing of blows. The constructor opens the game, collects the bots and
 * counts the wins announced on the shared channel. Tests then equip or fell fighters directly and
 * let the session run, so they need not wait for a fight to go a certain way. Disposal adds a
 * check that holds for each test: the log must contain no errors.
 */
using Content.App;
using Content.Kit.Combat;
using Content.Kit.Play;
using Game.Core.Combat;
using Game.Core.Flow;
using MiniGame.Korvel;
using Playtest.Hosting;
using Playtest.Players;

namespace Game.Tests.Combat;

public sealed class FinalFightTests : IDisposable
{
    private readonly Session session = new();
    private readonly BotKorvel[] bots;
    private int wins;

    public FinalFightTests()
    {
        session.OpenGame(GameId.FinalFight);
        bots = BotManager.Required.AllBots;
        Channels.Shared.GameWin.Register(() => wins++);
    }

    public void Dispose()
    {
        // The using statement disposes the session even when the assertion throws.
        using (session)
            Assert.Empty(session.Log.Errors);
    }

    [Fact]
    public void BotsWanderUntilTheBellThenArmThemselvesAndRushForThreeSecondsAtATime()
    {
        GamePlayController.Required.StartGame();
        // At 2.9 seconds the bots must still be roaming, with no weapon yet to be picked up.
        session.Run(2.9f);
        Assert.All(bots, bot => Assert.IsType<StateFreeMove>(bot.currentState));
        Assert.Empty(WeaponDropManager.Required.GetAvailableDrops());

        session.Until(() => bots.Any(IsArmed), 6, "the first weapon");
        var first = bots.First(IsArmed);
        // The state object itself is kept, so the wait below ends when the bot leaves this very
        // rush, even if another StateChase were to follow.
        var rush = Assert.IsType<StateChase>(first.currentState);
        float began = session.Seconds;
        first.contextParam.equipment.Equip(Weapons.Sword.Data, out _);
        session.Until(() => first.currentState != rush, 4, "the end of the rush");
        Assert.Equal(3, session.Seconds - began, tolerance: 0.05f);
        Assert.IsType<StateMoveAway>(first.currentState);

        session.Until(() => first.currentState is StateChase, 12, "the next rush");
        session.Until(() => bots.All(IsArmed), 8, "a weapon for every bot");
    }

    [Fact]
    public void ThePowerBoosterIsThePlayersAlone()
    {
        var (player, bot) = (session.Find<MCKorvel>().Node.Require<CharacterAttacker>(), bots[0].contextParam.attacker);
        player.equipment.Equip(Weapons.Sword.Data, out _);
        bot.equipment.Equip(Weapons.Sword.Data, out _);
        // Damage is read for both before the booster. Afterwards the player's must be 1.5 times as
        // high and the bot's unchanged.
        var before = (Player: player.GetFinalDamage(), Bot: bot.GetFinalDamage());

        Boosters.Power().Perform();
        Assert.Equal((before.Player * 1.5f, before.Bot), (player.GetFinalDamage(), bot.GetFinalDamage()));
    }

    [Theory]
    [InlineData(false, Outcome.Won, 1)]
    [InlineData(true, Outcome.Lost, 0)]
    public void TheLastBotsFallingTogetherWinOnceUnlessThePlayerFellFirst(bool playerFalls, Outcome outcome, int times)
    {
        // Two bots are left standing, which must not decide the game yet.
        foreach (var bot in bots[2..])
            Kill(bot);
        session.Run(1);
        Assert.False(GamePlayController.Required.IsDecided);

        if (playerFalls)
            KorvelController.Context!.MainActor.health.ReceiveDamage(1000);
        // Both fall with no step between them, so the game sees two deaths at once and must still
        // announce one win. If the player was felled just before, the result is a loss and the
        // count stays 0.
        Kill(bots[0]);
        Kill(bots[1]);
        session.Run(2);
        Assert.Equal((outcome, times), (session.Result, wins));
    }

    [Fact]
    public void ANewWeaponBringsItsOwnTimingAndNobodySwingsWhenDeadOrAfterTheEnd()
    {
        var (victim, survivor) = (bots[0].contextParam.attacker, bots[1].contextParam.attacker);
        var player = KorvelController.Context!.MainActor;
        var (windUps, began, swings) = (new List<float>(), 0f, 0);
        foreach (var attacker in new[] { victim, survivor })
        {
            // A dummy is always in reach, so that only the loop decides when a blow falls.
            attacker.combatCenter = new();
            attacker.combatCenter.Register_ReceiveDamage(new Dummy(attacker.Node.Add("Dummy", Vector3.Forward)));
            // Both attackers write to the same counter, so a count of zero means that neither of
            // them has swung.
            attacker.onDetectTarget += () => (began, swings) = (Time.Now, swings + 1);
        }
        victim.onHit += _ => windUps.Add(Time.Now - began);

        foreach (var weapon in Weapons.All)
        {
            // The list is emptied for each weapon, so the first entry is the time from a swing to
            // its hit with that weapon. It must match delayTriggerHit within 0.03 s.
            windUps.Clear();
            victim.equipment.Equip(weapon.Data, out _);
            session.Until(() => windUps.Count > 0, 2, "a blow");
            Assert.Equal(weapon.Data.delayTriggerHit, windUps[0], tolerance: 0.03f);
        }

        Kill(bots[0]);
        Assert.Equal(0, SwingsInTwoSeconds());
        // The survivor has to be seen swinging first. Otherwise the zero after the player's death
        // would prove nothing.
        survivor.equipment.Equip(Weapons.Sword.Data, out _);
        Assert.NotEqual(0, SwingsInTwoSeconds());
        player.health.ReceiveDamage(1000);
        Assert.Equal(0, SwingsInTwoSeconds());

        int SwingsInTwoSeconds()
        {
            swings = 0;
            session.Run(2);
            return swings;
        }
    }

    private static bool IsArmed(BotKorvel bot) => bot.contextParam.equipment.Weapon is not null;

    private static void Kill(BotKorvel bot) => bot.contextParam.attacker.health.ReceiveDamage(1000);

    /// <summary>
    /// Takes blows without any effect, so it never falls and remains a target for as long as the
    /// test runs.
    /// </summary>
    private sealed class Dummy(Node body) : IReceiveDamage
    {
        public Node GetBody() => body;

        public void ReceiveDamage(float damage) { }

        public void ReceiveKnockback(Node source, float value) { }
    }
}
