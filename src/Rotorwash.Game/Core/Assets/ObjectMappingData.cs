namespace Rotorwash.Game.Core;

public sealed class mObjectData : MappingEntry<Template>;

public sealed class ObjectMappingData : MappingData<ObjectMappingData, mObjectData, Template>
{
    /// <summary>Gives the first entry the second one's template.</summary>
    public void ChangeTest() => list[0].obj = list[1].obj;
}
