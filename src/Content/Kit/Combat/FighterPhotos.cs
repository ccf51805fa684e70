using Content.Kit.Characters;
using Content.Kit.Modelling;
using Engine.Animation;

namespace Content.Kit.Combat;

public static class FighterPhotos
{
    /// <summary>A plain mesh of a contestant who runs with a weapon raised. Show its right side, or the head hides it.</summary>
    public static Mesh Charging(int skin, Weapon weapon)
    {
        const float Raised = 0.2f;
        return MeshBuilder.Build(m =>
            m.Stamp(FigurePhotos.Posed(Skins.All[skin], Strike)).Transform(FigurePhotos.Grip(Strike)).Stamp(weapon.Mesh)
        );

        void Strike(Pose pose)
        {
            FigurePhotos.Running(pose);
            WeaponSwings.Attack(pose, (WeaponFamily)weapon.Data.attackType, Raised);
        }
    }
}
