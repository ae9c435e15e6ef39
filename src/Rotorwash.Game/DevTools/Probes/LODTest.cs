namespace Rotorwash.Game.DevTools;

/// <summary>For test scenes: sweeps the shaders' level of detail up and down, a step a frame.</summary>
public sealed class LODTest : Component
{
    private const int HighestDetail = 250;

    private int lod;
    private int factor = 1;

    protected override void OnCreate() => Display.MaxShaderDetail = 0;

    protected override void OnUpdate()
    {
        lod += factor;
        if (lod is < 0 or > HighestDetail)
        {
            factor = -factor;
        }

        Display.MaxShaderDetail = lod;
    }
}
