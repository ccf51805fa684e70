using Game.Core.Movement;

namespace Bot;

/// <summary>One frame of a bot's level walk. The inputs are the bot's own, since they carry its last look.</summary>
internal static class Walking
{
    extension(CharacterMovement movement)
    {
        public void SteerTowards(Vector3 point, ref AICharacterInputs inputs)
        {
            inputs.Steer(Helper.DirectionXZ(movement.Body.Position, point));
            movement.SetInputs(ref inputs);
        }

        public void Halt(ref AICharacterInputs inputs)
        {
            inputs.MoveVector = inputs.LookVector = Vector3.Zero;
            movement.SetInputs(ref inputs);
        }

        /// <summary>True, and halted, on arrival.</summary>
        public bool WalkTo(Vector3 point, ref AICharacterInputs inputs)
        {
            bool hasArrived = movement.CheckReachedTarget(point);
            if (hasArrived)
                movement.Halt(ref inputs);
            else
                movement.SteerTowards(point, ref inputs);
            return hasArrived;
        }
    }
}
