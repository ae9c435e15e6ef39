namespace Rotorwash.Game.Core;

public static class HierarchyUtils
{
    public static void SetLayerRecursively(SceneObject? obj, int newLayer)
    {
        if (obj.Exists())
        {
            obj.Transform.SetLayer(newLayer);
        }
    }
}
