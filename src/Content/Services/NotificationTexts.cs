/*
 * Supplies the game's notification texts as one shared configuration, created when the class is
 * initialised and returned by each later read.
 */
using Game.Services.Notifications;

namespace Content.Services;

internal static class NotificationTexts
{
    /// <summary>
    /// The seven title and body pairs are passed by position, so reordering them changes which
    /// argument each one fills.
    /// </summary>
    public static NotificationConfig Config { get; } =
        new(
            new NotiContent("The lanterns are lit", "The festival gate is open. Come and play a round!"),
            new NotiContent("Green light!", "The doll has turned her back. How far can you run?"),
            new NotiContent("Fresh candy at the stall", "A steady hand wins it. Can you carve it whole?"),
            new NotiContent("Left or right?", "The glass bridge is waiting for someone brave."),
            new NotiContent("The carousel is turning", "Find your group before the doors close."),
            new NotiContent("The piggy bank is hungry", "Finish the season and the whole prize is yours."),
            new NotiContent("Time for a new look", "Spend your coins on a fresh outfit in the shop.")
        );
}
