namespace Rotorwash.Game.Publisher;

/// <summary>Gives the font of <see cref="FontMgr"/> to every label below its object.</summary>
public sealed class AutoRegsterFont : Component
{
    public static void Regster(SceneObject obj)
    {
        if (obj.Find<AutoFont>() is null)
        {
            obj.Add<AutoRegsterFont>();
        }
    }

    protected override void OnCreate()
    {
        if (!FontMgr._instance.Exists() || FontMgr._instance.tmpFontAsset is not { } font)
        {
            return;
        }

        foreach (Label label in FindAllInChildren<Label>(includeInactive: true))
        {
            if (label.SceneObject != SceneObject && label.Find<DontChangeFont>() is null)
            {
                label.Font = font;
            }
        }
    }
}

/// <summary>Marks a label that keeps its own font.</summary>
public sealed class DontChangeFont : Component;
