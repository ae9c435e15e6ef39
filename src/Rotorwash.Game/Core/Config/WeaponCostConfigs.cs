namespace Rotorwash.Game.Core;

/// <summary>The weapons' prices, read once. A weapon that is not listed is free.</summary>
public sealed class WeaponCostConfigs
{
    private readonly Dictionary<string, WeaponCost> _costs = [];

    internal WeaponCostConfigs(string json)
    {
        foreach (WeaponCost cost in JsonHelper.ReadTable<WeaponCost>(json, nameof(WeaponCostConfigs), "weapon_cost_config"))
        {
            _costs[cost.name] = cost;
        }
    }

    public static WeaponCostConfigs Instance => field ??= new WeaponCostConfigs(RemoteConfigWrapper.WeaponsCostConfig);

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
