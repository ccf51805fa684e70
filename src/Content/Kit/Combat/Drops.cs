/*
 * Builds a weapon pick-up as one inactive node with a collider, a glitter effect and one hidden
 * display for each weapon in Weapons.All. The WeaponDrop gets the offered weapon's data along with
 * the pairs of data and display. Each display has a beacon in the weapon's tone and a pivot, which
 * Hover bobs and spins while the display is active. All displays share one beacon mesh.
 */
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.UI;
using Game.Core.Combat;

namespace Content.Kit.Combat;

/// <summary>Pick-ups: a weapon turning in a shaft of light of its own colour.</summary>
public static class Drops
{
    private const float Radius = 0.8f;
    private const float HoverHeight = 1.15f;

    private static Mesh Beacon => field ??= MeshBuilder.Build(DescribeBeacon);

    /// <summary>Hidden until its node is activated.</summary>
    public static WeaponDrop AddDrop(this Scene scene, Vector3 at, Weapon weapon)
    {
        var node = scene.Add("Drop", at);
        node.SetActive(false);
        node.Add(new SphereCollider { Radius = Radius, Center = Vector3.Up * Radius });
        node.AddAmbientFx(Vector3.Up * HoverHeight, Fx.Glitter);
        return node.Add(
            new WeaponDrop
            {
                data = weapon.Data,
                references = [.. Weapons.All.Select(each => new WeaponReference(each.Data, AddDisplay(node, each)))],
            }
        );
    }

    private static Node AddDisplay(Node drop, Weapon weapon)
    {
        var display = drop.Add(weapon.Name);
        display.SetActive(false);
        var light = new Material
        {
            BaseColor = weapon.Tone.Light,
            Blend = BlendMode.Transparent,
            IsUnlit = true,
            IsTwoSided = true,
        };
        display.Add("Beacon", Vector3.Up * 0.05f).With(Beacon, light, castsShadow: false);

        var pivot = display.Add("Pivot");
        // Lowered by half the weapon's length inside the tilt, the model leans and spins about its
        // middle and not about its grip.
        pivot
            .Add("Tilt", euler: new(35, 0, 0))
            .Add("Model", Vector3.Down * weapon.Length * 0.5f)
            .With(weapon.Mesh, new() { Rim = 0.8f, EmissionColor = Color.White * 0.14f });
        display.Add(new Hover { pivot = pivot });
        return display;
    }

    /// <summary>
    /// Painted in white alone, so that each display's material gives the tint. The shaft fades from
    /// 0.3 alpha at the ground to 0 at 2.2 metres.
    /// </summary>
    private static void DescribeBeacon(MeshBuilder m)
    {
        const float Height = 2.2f;
        m.Paint(Color.White).Ring(Radius, Radius + 0.13f, sides: 24);
        m.Paint(Color.White.WithAlpha(0.3f)).Disc(Radius, 24);
        m.Gradient(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0), 0, Height)
            .Lathe([(Radius, 0), (Radius * 1.15f, Height)], 16);
    }

    private sealed class Hover : Component
    {
        private const float DegreesPerSecond = 130;

        public required Node pivot;

        protected override void OnEnable() => this.Pop(Node, from: 0.1f, duration: 0.4f);

        protected override void Animate()
        {
            // The x position shifts the phase, so that drops at different x don't move in step. A
            // bob takes about 2.1 seconds (2π / 3) and a turn about 2.8 (360 / 130).
            float time = Time.Now + Node.Position.X;
            pivot.LocalPosition = Vector3.Up * (HoverHeight + 0.12f * MathF.Sin(3 * time));
            pivot.LocalRotation = Quaternion.Euler(0, time * DegreesPerSecond % 360, 0);
        }
    }
}
