using Game.Core.Areas;

namespace Game.Core.Combat;

/// <summary>A weapon on the ground. Whoever walks into it takes it and leaves their own; empty, it hides.</summary>
public sealed class WeaponDrop : ActorInteractable
{
    public bool random;
    public SOWeapon? data;

    /// <summary>A model for each weapon that can lie here.</summary>
    public required WeaponReference[] references;

    public bool Available => Node.ActiveSelf;

    public void SetData(SOWeapon? newData)
    {
        data = newData;
        UpdateModel();
    }

    protected override void Start() => SetData(random ? references.GetRandom().data : data);

    protected override void Trigger(Node actorGO)
    {
        if (actorGO.Get<CharacterEquipment>() is not { } equipment || data is null)
            return;
        SetData(equipment.Equip(data, out var handedBack) ? handedBack : data);
    }

    private void UpdateModel()
    {
        Node.SetActive(data is not null);
        foreach (var reference in references)
            reference.model.SetActive(reference.data == data);
    }
}
