namespace Rotorwash.Game.Combat;

/// <summary>A man in one of the themed costumes.</summary>
public sealed class TerroristKillableSkin(
    CharacterCustomizationConfig.TerroristSkinType skinType, SceneObject rendererObject, Transform skinRoot, Transform skinParent)
    : PartsKillableSkin(PartsOf(skinType.ToString()), rendererObject, skinRoot, skinParent);
