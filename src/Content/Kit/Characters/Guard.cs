using Engine.Animation;
using Game.Core.Characters;

namespace Content.Kit.Characters;

/// <summary>A sentry's wired parts. Turning its node aims it.</summary>
public sealed record Guard(Node Node, Animator Animator, LazerAiming Lazer, BulletTracer Bullet, Node Muzzle);
