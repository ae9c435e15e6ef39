using static Rotorwash.Game.Core.WeaponCustomizationConfig;

namespace Rotorwash.Game.UI;

/// <summary>The gun shop's counter, with a fixed number of slots.</summary>
public sealed class WeaponShopPlate : Component
{
    internal List<WeaponShopSlot> _slots = [];

    private readonly List<SkinInfo> _weaponsObtained = [];

    public IReadOnlyList<SkinInfo> WeaponsObtained => _weaponsObtained;

    /// <summary>Needs a gun for each slot.</summary>
    public void Init(IReadOnlyList<SkinInfo> guns)
    {
        for (int i = 0; i < _slots.Count; i++)
        {
            _slots[i].Init(guns[i]);
            _slots[i].OnSkinBought += _weaponsObtained.Add;
        }
    }

    public void DeInit() => _slots.ForEach(slot => slot.DeInit());
}
