namespace Rotorwash.Game.Core;

/// <summary>The weapons' prices, read once. A weapon that is not listed is free, so an empty table gives every gun away.</summary>
public sealed class WeaponCostConfigs
{
    private readonly Dictionary<string, WeaponCost> _costs = [];

    private WeaponCostConfigs()
    {
        WeaponCost[] costs = RemoteConfigWrapper.TableOrBuiltIn<WeaponCost>(static c => c.weapon_cost_config, nameof(WeaponCostConfigs));
        foreach (WeaponCost cost in costs)
        {
            _costs[cost.name] = cost;
        }
    }

    public static WeaponCostConfigs Instance => field ??= new WeaponCostConfigs();

    public int GetCost(string weaponName) => _costs.GetValueOrDefault(weaponName)?.cost ?? 0;

    public string GetInappCost(string weaponName) => _costs.GetValueOrDefault(weaponName)?.inappcost ?? "";

    public sealed class WeaponCost
    {
        public string name = "";
        public int cost;

        /// <summary>Only weapons that have one take part in the trial rotation.</summary>
        public string inappcost = "";
    }
}
