namespace Content.Mingle;

/// <summary>Lifts and lowers the horses as the carousel on its node turns, as a crank would.</summary>
internal sealed class Gallop : Component
{
    private const float StridesPerTurn = 7;
    private const float Rise = 0.22f;

    public required Node[] horses;

    protected override void Animate()
    {
        float turns = Node.Rotation.ToEuler().Y / 360;
        for (int i = 0; i < horses.Length; i++)
        {
            float stride = turns * StridesPerTurn + 2f * i / horses.Length;
            horses[i].LocalPosition = Vector3.Up * Rise * float.SinPi(2 * stride);
        }
    }
}
