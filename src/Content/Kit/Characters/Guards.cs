/*
 * Builds a sentry under a given node: a skinned model with an animator, plus a laser and a bullet
 * tracer on child nodes of their own. The muzzle is made after the bones and before the weapons,
 * because laser, tracer and flash all take it as their starting point. Line and trail begin
 * disabled, and MuzzleFlash watches the trail to know when to play.
 */
using Content.Kit.Effects;
using Engine.Animation;
using Engine.Effects;
using Game.Core.Characters;

namespace Content.Kit.Characters;

/// <summary>Puts a sentry together.</summary>
internal static class Guards
{
    /// <summary>
    /// Made on first use and then kept. The with expression copies DustBurst, which stays as it is
    /// for its other users.
    /// </summary>
    private static ParticleStyle Smoke => field ??= Fx.DustBurst with { Burst = 5, Cone = 180, Speed = (0.8f, 2) };

    public static Guard Build(Node node, float aimHeight)
    {
        var model = node.Add("Model");
        var bones = GuardRig.Skeleton.AddTo(model);
        var animator = model.Add(new Animator(GuardController.Controller, bones));
        Figures.PutOutOfStep(animator);
        model.Add(
            new SkinnedMeshRenderer
            {
                Mesh = GuardBody.Model.Near,
                FarMesh = GuardBody.Model.Far,
                Material = Figures.NewMaterial(),
                Bones = bones,
                InverseBindPoses = GuardRig.Skeleton.InverseBindPoses,
            }
        );

        // The offset from the Arms bone is (0.12, 1.3, 1.22) - (0, 1.3, 0) = (0.12, 0, 1.22). As a
        // child of that bone, the muzzle moves with the gun.
        var muzzle = bones[GuardRig.Arms].Add("Muzzle", GuardRig.Muzzle - GuardRig.Skeleton[GuardRig.Arms]);
        return new Guard(node, animator, AddLaser(node, muzzle, aimHeight), AddTracer(node, muzzle), muzzle);
    }

    private static LazerAiming AddLaser(Node guard, Node muzzle, float aimHeight)
    {
        var node = guard.Add("Laser");
        var line = node.Add(
            new LineRenderer
            {
                Enabled = false,
                Width = 0.16f,
                Color = Badges.Danger,
                Sprite = EffectSprites.Glow,
            }
        );
        return node.Add(
            new LazerAiming
            {
                line = line,
                aimPoint = muzzle,
                targetOffset = Vector3.Up * aimHeight,
            }
        );
    }

    private static BulletTracer AddTracer(Node guard, Node muzzle)
    {
        var node = guard.Add("Tracer");
        var trail = node.Add(
            new TrailRenderer
            {
                Enabled = false,
                Width = 0.6f,
                Life = 0.14f,
                Color = Color.Hex(0xFF8A1E),
                Sprite = EffectSprites.Glow,
            }
        );
        node.Add(new MuzzleFlash { trail = trail, flash = muzzle.AddFx(Vector3.Zero, Fx.Flash, Smoke) });
        return node.Add(new BulletTracer { trailRenderer = trail, start = muzzle });
    }

    private sealed class MuzzleFlash : Component
    {
        public required TrailRenderer trail;
        public required ParticleSystem flash;

        private bool wasFlying;

        protected override void LateUpdate()
        {
            // Plays only on the change from off to on: frames of off, on, on, off give one flash.
            // The trail must be seen off before the next one.
            if (trail.Enabled && !wasFlying)
                flash.Play();
            wasFlying = trail.Enabled;
        }
    }
}
