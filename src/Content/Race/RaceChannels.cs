/*
 * Gives one race its own set of event channels, through which its clock, stations, controller,
 * player and display signal each other.
 */
namespace Content.Race;

internal sealed class RaceChannels
{
    public SOFloatChannel Clock { get; } = new();
    public SOVoidChannel OutOfTime { get; } = new();
    public SOVoidChannel StationActive { get; } = new();
    public SOVoidChannel StationComplete { get; } = new();
    public SOVoidChannel LastStationComplete { get; } = new();
    public SOVoidChannel Continue { get; } = new();
}
