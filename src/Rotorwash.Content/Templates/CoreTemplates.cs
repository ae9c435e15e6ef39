/*
 * Registers the scene fade and the two lookup tables of named objects and sprites. Each is handed
 * over as a function that builds it, so registering creates none of them.
 */
namespace Rotorwash.Content;

/// <summary>What the core services load by name.</summary>
internal static class CoreTemplates
{
    private const int AboveEveryScreen = 1000;

    public static void Register()
    {
        Resources.RegisterTemplate(SceneLoader.TemplatePath, SceneFade);
        Resources.Register(nameof(ObjectMappingData), NamedObjects);
        Resources.Register(nameof(SpriteMappingData), NamedSprites);
    }

    private static ObjectMappingData NamedObjects()
    {
        var objects = new ObjectMappingData();
        objects.Add(EarningScreens.Coin);
        return objects;
    }

    private static SpriteMappingData NamedSprites()
    {
        var sprites = new SpriteMappingData();
        // The names are the keys of the table, so they have to match what callers ask for, letter
        // by letter.
        sprites.Add(new mSpriteData { name = "diamonds", obj = Icons.Diamond });
        sprites.Add(new mSpriteData { name = "button_4253", obj = Resources.Require<Sprite>("Art/Results/DiamondPlate") });
        return sprites;
    }

    /// <summary>
    /// The stretched image covers the whole canvas and takes the pointer, so that nothing beneath
    /// can be pressed through it.
    /// </summary>
    private static void SceneFade(SceneObject root)
    {
        root.Add(new Canvas { Order = AboveEveryScreen });
        Image shade = root.AddChild("Shade").Add(new Image { BlocksPointer = true });
        shade.Rect.Stretch();
        root.Add<SceneLoader>()._fadeImage = shade;
    }
}
