namespace Game.Core.Movement;

public enum CharacterState
{
    Default,
}

/// <summary>What the player's character faces.</summary>
public enum OrientationMethod
{
    TowardsCamera,
    TowardsMovement,
}

/// <summary>What a character's up axis is drawn toward.</summary>
public enum BonusOrientationMethod
{
    None,
    TowardsGravity,
    TowardsGroundSlopeAndGravity,
}

public struct AICharacterInputs
{
    /// <summary>In the world; its length scales the speed.</summary>
    public Vector3 MoveVector;

    /// <summary>In the world; zero keeps the facing.</summary>
    public Vector3 LookVector;

    /// <summary>Cleared when the request is taken.</summary>
    public bool JumpDown;

    /// <summary>Walks along a direction. The more it points along world +z, the more of the last look is kept.</summary>
    public void Steer(Vector3 direction)
    {
        MoveVector = direction;
        LookVector = Vector3.Slerp(direction, LookVector, direction.Z).Normalized();
    }
}
