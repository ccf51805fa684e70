using Game.Core.Controls;

namespace Content.Kit.Combat;

/// <summary>Tilts the follow camera down over fighters who come between it and the player, and back once they have gone.</summary>
internal sealed class MeleeView : Component
{
    private const float ExtraPitch = 11;

    /// <summary>Metres toward the camera at which a fighter hides the player, give or take the radius.</summary>
    private const float BlindSpot = 1.7f;
    private const float BlindRadius = 1.3f;

    /// <summary>Seconds for which it stays up, so that it doesn't bob with every scuffle.</summary>
    private const float Patience = 1;
    private const float Sharpness = 2;

    public required Fighter player;
    public required CharacterCamera camera;

    private float hiddenTime = float.NegativeInfinity;
    private float pitch;

    protected override void Update()
    {
        if (player.HasRivalAt(player.Node.Position - camera.PlanarDirection.Normalized() * BlindSpot, BlindRadius))
            hiddenTime = Time.Now;
        float goal = Time.Now - hiddenTime < Patience ? ExtraPitch : 0;
        float step = (goal - pitch) * Mathf.Damp(Sharpness, Time.DeltaTime);
        pitch += step;

        // As a drag would, so that it adds to the angle that the player has chosen.
        camera.UpdateWithInput(0, 0, new(0, -step / camera.movementConfig.rotateSpeed, 0));
    }
}
