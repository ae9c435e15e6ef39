/*
 * Closes the generic mapping base over sprites, adding no members itself.
 */
namespace Rotorwash.Game.Core;

public sealed class mSpriteData : MappingEntry<Sprite>;

public sealed class SpriteMappingData : MappingData<SpriteMappingData, mSpriteData, Sprite>;
