namespace Rotorwash.Game.Core;

/// <summary>Sets the highest shader detail for the whole game.</summary>
public sealed class LODChanger : Component
{
    internal int LOD = int.MaxValue;

    protected override void OnCreate()
    {
        Display.MaxShaderDetail = LOD;
        Log.Info($"LOD = {Display.MaxShaderDetail}");
    }
}
