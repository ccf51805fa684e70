/*
 * Marks a hunter and switches the marks together. AddTo hangs the tag on the figure and the ring,
 * embers and light on the fighter's node, then hides them. Its local function Show is the one
 * switch for tag, aura and outline: nightfall calls it, and so do the hunter's death and the end
 * of the game. TagShrinker works apart from it, through the tag's scale, so hiding and shrinking
 * don't interfere.
 */
using Content.App;
using Content.Kit.Combat;
using Content.Kit.Effects;
using Content.Kit.Modelling;
using Content.Kit.UI;

namespace Content.NightSurvival;

/// <summary>Tells a hunter from the crowd: a tag, a red outline, a ring, embers and a red glow.</summary>
internal static class HunterMark
{
    /// <summary>
    /// Built on first use and then shared by the hunters.
    /// </summary>
    private static Mesh Ring => field ??= MeshBuilder.Build(m => m.Paint(Tone.Red.Face).Ring(0.68f, 0.84f, sides: 24));

    public static void AddTo(Scene scene, Fighter hunter, Node player, SOVoidChannel nightFalls)
    {
        var tag = hunter.Walker.Figure.Top.AddBadge(Box.Centered(150, 42, 0, 28), "HUNTER", Tone.Red).Holder;
        var aura = hunter.Node.Add("Aura", Vector3.Up * 0.05f).With(Ring, new() { IsUnlit = true }, castsShadow: false);
        aura.AddAmbientFx(Vector3.Up * 0.5f, Fx.PowerAura with { Rate = 14, Colors = [Tone.Red.Face, Tone.Red.Light] });
        aura.Add("Glow", Vector3.Up * 1.6f)
            .Add(
                new Light
                {
                    Color = Tone.Red.Face,
                    Range = 4.2f,
                    Intensity = 1.6f,
                }
            );
        tag.Add(new TagShrinker { hunter = hunter.Node, player = player });
        tag.SetActive(false);
        aura.SetActive(false);

        // A hunter that is dead by nightfall stays unmarked, as its death event has passed and
        // would not hide the marks again.
        scene.On(nightFalls, () => Show(!hunter.Health.IsDied));
        scene.On(Channels.Shared.GameEnd, () => Show(false));
        hunter.Health.onDied += () => Show(false);

        void Show(bool isHunting)
        {
            tag.SetActive(isHunting);
            aura.SetActive(isHunting);
            hunter.Walker.Visual.SetActiveOutline(isHunting);
        }
    }

    /// <summary>At close quarters the tag would hide the player.</summary>
    private sealed class TagShrinker : Component
    {
        private const float Close = 4;
        private const float Speed = 5;

        public required Node hunter;
        public required Node player;

        private float size = 1;

        protected override void LateUpdate()
        {
            float goal = Helper.DistanceXZ(hunter.Position, player.Position) < Close ? 0 : 1;
            // At speed 5, full size to nothing takes 0.2 seconds, so the tag doesn't flicker at
            // the 4 metre limit.
            size = Mathf.MoveTowards(size, goal, Speed * Time.DeltaTime);
            Node.LocalScale = new Vector3(size);
        }
    }
}
