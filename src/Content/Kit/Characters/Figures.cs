/*
 * Builds a contestant under a given node: a Model child with bones and animator, a hidden renderer
 * for each skin, the labels, ragdoll and effects, then the wardrobe that picks a skin. The order
 * matters, since each step takes nodes that an earlier one made. Skins keep the order of Skins.All
 * all the way to the wardrobe, where a position serves as the skin's id. One figure's skins share
 * its bones, its number label and two materials.
 */
using Content.App;
using Content.Kit.Effects;
using Content.Kit.Sound;
using Engine.Animation;
using Game.Core.Characters;
using Game.Core.Skins;

namespace Content.Kit.Characters;

/// <summary>Puts a contestant together.</summary>
internal static class Figures
{
    private const float OutlineThickness = 0.045f;
    private const float FarDistance = 15;

    /// <summary>
    /// A new one for each call, so a change to one figure's material does not reach another's.
    /// </summary>
    public static Material NewMaterial() => new() { Rim = 0.5f };

    public static Figure Build(Node node, FigureOptions options)
    {
        var model = node.Add("Model");
        var bones = ContestantRig.Skeleton.AddTo(model);
        var animator = model.Add(NewAnimator(bones));
        var (visual, skins) = AddVisual(node, animator, bones, options);
        // The rig has a Wrist bone on the right only, so the left hand is offset from its forearm
        // by Fist - Elbow = (0, -0.21, 0). As x is 0, the right side's points serve here without
        // mirroring.
        return new Figure
        {
            Node = node,
            Model = model,
            Bones = bones,
            RightHand = bones[ContestantRig.Wrist].Add("RightHand", euler: ContestantRig.GripEuler),
            LeftHand = bones[ContestantRig.LeftForearm]
                .Add("LeftHand", ContestantRig.Fist - ContestantRig.Elbow, ContestantRig.GripEuler),
            Top = visual.canvasTop.Node,
            Animator = animator,
            Visual = visual,
            Wardrobe = AddWardrobe(node, skins, options),
            Footwork = node.Add(
                new Footwork { animator = animator, dust = node.AddFx(Vector3.Up * 0.1f, Fx.FootDust) }
            ),
        };
    }

    /// <summary>Sets each figure of a crowd at its own point in its idling.</summary>
    public static void PutOutOfStep(Animator animator) =>
        animator.SetFloat(ContestantController.HeadStart, Rng.Effects.Range(0f, 60f));

    private static Animator NewAnimator(Node[] bones)
    {
        // The slice holds bones 0 to 13. Bones 14 to 18 are left to Face, so that the two do not
        // pose the same nodes.
        var animator = new Animator(ContestantController.Controller, bones[..ContestantRig.OpenEyes]);
        animator.SetBool(AnimatorParamCharacter.IsGrounded, true);
        PutOutOfStep(animator);
        return animator;
    }

    private static (CharacterVisual Visual, SkinnedMeshRenderer[] Skins) AddVisual(
        Node node,
        Animator animator,
        Node[] bones,
        FigureOptions options
    )
    {
        var model = animator.Node;
        var ragdoll = model.Add(new CharacterRagdoll { rootIK = bones[ContestantRig.Hips] });
        var trunk = Ragdolls.Add(bones, options.DeathForce);
        // A child's position counts from its bone, so the point is 1.42 - 1.03 = 0.39 above the
        // head bone.
        var head = bones[ContestantRig.Head]
            .Add("HeadPoint", ContestantRig.HeadCentre - ContestantRig.Skeleton[ContestantRig.Head]);

        var (top, number) = Badges.AddNumberLabel(node);
        // The label is built even when it is hidden, since the bib, the skins and the visual all
        // take parts of it.
        top.Node.SetActive(options.ShowsLabel);
        Badges.AddBib(bones[ContestantRig.Chest], number);
        var aimingMark = Badges.AddAimingMark(node);
        model.Add(
            new Face
            {
                animator = animator,
                bones = bones,
                aimingMark = aimingMark,
            }
        );

        var skins = AddSkins(model, bones, top.Node, options.IsCloseUp);
        var visual = node.Add(
            new CharacterVisual
            {
                randomNumber = options.Number is null,
                canvasTop = top,
                goAiming = aimingMark,
                head = head,
                animator = animator,
                tmpNumber = number,
                ragdoll = ragdoll,
                charAnimation = node.Add(
                    new CharacterAnimation { winType = new(0, Dances.Count), animator = animator }
                ),
                audioDie = Sounds.Death,
                bleedingPS = AddPaintPool(node, trunk),
                bloodExplosionPS = bones[ContestantRig.Chest].AddFx(new(0, 0.5f, 0), Fx.PaintBurst),
                outlineThickness = OutlineThickness,
                allMeshOutline = skins,
            }
        );
        // With a Number of 456, randomNumber is false above and the number is set here; with null
        // the visual is left to choose.
        if (options.Number is { } given)
            visual.SetNumber(given);
        return (visual, skins);
    }

    /// <summary>
    /// The array is filled at once, in the order of Skins.All, which AddWardrobe relies on. Reading
    /// skin.Model builds that skin's meshes on first use; CloseUp is read here, and so built, only
    /// for a close-up.
    /// </summary>
    private static SkinnedMeshRenderer[] AddSkins(Node model, Node[] bones, Node top, bool isCloseUp)
    {
        // One is shown at a time, so they can share.
        var material = NewMaterial();
        var outline = new Material { BaseColor = Badges.Danger, IsUnlit = true };
        return [.. Skins.All.Select(Add)];

        SkinnedMeshRenderer Add(ContestantSkin skin)
        {
            var node = model.Add(skin.Name);
            // Hidden before Headroom is added, so that its OnEnable waits until the skin is shown.
            // Otherwise each skin in turn would move the shared label.
            node.SetActive(false);
            node.Add(new Headroom { top = top, height = skin.Model.Near.Bounds.Max.Y });
            return node.Add(
                new SkinnedMeshRenderer
                {
                    Mesh = isCloseUp ? skin.CloseUp : skin.Model.Near,
                    FarMesh = skin.Model.Far,
                    FarDistance = FarDistance,
                    Material = material,
                    Outline = outline,
                    Bones = bones,
                    InverseBindPoses = ContestantRig.Skeleton.InverseBindPoses,
                }
            );
        }
    }

    private static CharacterSkin AddWardrobe(Node node, SkinnedMeshRenderer[] skins, FigureOptions options)
    {
        // WearsSelectedSkin hands over the GeneralData and rules out a random skin. A Skin of 3
        // alone is simply put on. With neither, the default is put on and randomSkinOnStart is
        // true.
        var wardrobe = new CharacterSkin
        {
            generalData = options.WearsSelectedSkin ? GameAssets.Current.GeneralData : null,
            isMainCharacter = options.WearsSelectedSkin,
            randomSkinOnStart = options is { Skin: null, WearsSelectedSkin: false },
            allPartsSkin = [.. skins.Select(skin => skin.Node)],
            skinsOrdered = [.. skins.Select((skin, id) => Skins.SetOf(id, skin.Node))],
        };
        wardrobe.PutOn(options.Skin ?? Skins.Default);
        return node.Add(wardrobe);
    }

    /// <summary>
    /// Heart is a child of the trunk's node, so the target goes where the ragdoll is thrown.
    /// </summary>
    private static BloodPS AddPaintPool(Node node, RigidBody trunk) =>
        node.Add(
            new BloodPS
            {
                ps = node.AddFx(Vector3.Zero, Fx.PaintPool),
                groundLayer = Layers.Default | Layers.Ground | Layers.Prop,
                target = trunk.Node.Add("Heart", new(0, 0.35f, 0)),
                rigidCheck = trunk,
                y = 0.03f,
            }
        );

    /// <summary>Keeps the label clear of the hat of the skin that it is on.</summary>
    private sealed class Headroom : Component
    {
        private const float Gap = 0.2f;

        public required Node top;
        public required float height;

        /// <summary>
        /// Assigns and does not add, so changing skins often causes no drift: a skin 1.9 high puts
        /// the label at 2.1.
        /// </summary>
        protected override void OnEnable() => top.LocalPosition = Vector3.Up * (height + Gap);
    }
}
