/*
 * Maps each weapon to its model on the character and keeps one of them shown. Awake builds the
 * map, Start hides all models, and Equip then swaps the model, the upper layer's weight and the
 * animation family together. Code that swings or drops weapons reads the result through Weapon and
 * returnWeapon.
 */
using Engine.Animation;
using Game.Core.Characters;

namespace Game.Core.Combat;

/// <summary>The one weapon that a character holds. Its first frame empties its hands.</summary>
public sealed class CharacterEquipment : Component
{
    public bool _equipable = true;
    public required Animator animator;
    public Action? onEquipNewWeapon;

    /// <summary>Every weapon that the character can be handed, once each.</summary>
    public required WeaponReference[] allWeaponOrdered;

    private SOWeapon? currentWeapon;
    private Dictionary<SOWeapon, Node> modelWeaponsRef = [];

    public bool Equipable
    {
        get => _equipable;
        set => _equipable = value;
    }

    public SOWeapon? Weapon => currentWeapon;

    /// <param name="returnWeapon">What it held before.</param>
    public bool Equip(SOWeapon weapon, out SOWeapon? returnWeapon)
    {
        returnWeapon = null;
        // On refusal returnWeapon stays null and nothing changes; WeaponDrop reads the false and
        // keeps its own weapon.
        if (!Equipable)
            return false;

        returnWeapon = currentWeapon;
        // Hiding comes before showing, so that equipping the weapon already held leaves its model
        // visible.
        if (currentWeapon is not null)
            UnEquip(currentWeapon);
        currentWeapon = weapon;
        modelWeaponsRef[weapon].SetActive(true);
        SetUpperWeight(weapon.upperWeight);
        animator.SetFloat(AnimatorParamCharacter.Weapon, weapon.attackType);
        // Raised last, so that handlers see the new weapon, model and pose.
        onEquipNewWeapon?.Invoke();
        return true;
    }

    /// <summary>Only hides the model.</summary>
    public void UnEquip(SOWeapon weapon) => modelWeaponsRef[weapon].SetActive(false);

    public void UnEquipAll()
    {
        currentWeapon = null;
        foreach (var reference in allWeaponOrdered)
            reference.model.SetActive(false);
    }

    public void SetUpperWeight(float weight) => animator.SetLayerWeight(AnimatorParamCharacter.UpperLayer, weight);

    /// <summary>
    /// A weapon listed twice would throw here, and one left out would throw when Equip looks up its
    /// model.
    /// </summary>
    protected override void Awake() =>
        modelWeaponsRef = allWeaponOrdered.ToDictionary(reference => reference.data, reference => reference.model);

    protected override void Start() => UnEquipAll();
}
