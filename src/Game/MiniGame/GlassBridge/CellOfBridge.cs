using Game.Core.Audio;

namespace MiniGame.GlassBridge;

/// <summary>One pane. The trigger on its node stays when the glass has gone, so a hole drops actors too.</summary>
public sealed class CellOfBridge : Component, ITriggerListener
{
    public bool isSafe;
    public required Node standingBox;

    /// <summary>How far short of the centre a bot measures its jump to.</summary>
    public float radius = 1;

    /// <summary>How far ahead a bot aims when it jumps from here off the bridge.</summary>
    public float finalDistance = 2;
    public required SOAudio audioBreak;
    public required Material matHighlight;
    public required MeshRenderer meshGlass;
    public required EffectBreak effectBreak;

    public bool IsSafe => isSafe;
    public bool IsBroken { get; private set; }
    public Vector3 Center => Node.Position;
    public Vector3 FinalPoint => Center + Node.Forward * finalDistance;

    public void OnTriggerEnter(Collider other)
    {
        if (isSafe || other.Node.Tag != Tags.Actor || other.Node.Get<IActorGlassBridge>() is not { } actor)
            return;
        Break();
        actor.FallDown();
    }

    public void Break()
    {
        IsBroken = true;
        standingBox.SetActive(false);
        effectBreak.Show(meshGlass.Material);
        audioBreak.Play();
    }

    public void MakeAttention() => meshGlass.Material = matHighlight;

    public Vector3 GetAvailableJumpPoint(Vector3 from) => Center + (from - Center).Normalized() * radius;
}
