using Bot;
using Game.Core.Characters;
using Game.Core.Movement;

namespace MiniGame.Mingle;

public sealed class BotParamContext : BotContextParamBase
{
    /// <summary>Draws a line from each corner of the path to the nearest edge of the mesh.</summary>
    public bool debugState;
    public required CharacterMovement movement;
    public required CharacterVisual visual;

    /// <summary>For this round; none for a bot that is left over.</summary>
    public Room? targetRoom;

    /// <summary>Seconds of rest after each leg of wandering.</summary>
    public required RangeFloat delayStop;

    /// <summary>Seconds of wandering before it heads for its room. Keep it well below the seek time.</summary>
    public required RangeFloat delayComeInRoom;

    /// <summary>A corner that is nearer than this to an edge of the mesh is moved off it.</summary>
    public float closetConner = 0.5f;

    /// <summary>Seconds between two path calculations.</summary>
    public float intervalCaculatePath = 0.25f;
    public AICharacterInputs inputs;

    public void WalkTowards(Vector3 point) => movement.SteerTowards(point, ref inputs);

    public void Stop() => movement.Halt(ref inputs);
}
