/*
 * Stores the lessons that start at some point of a chunk. There are two kinds under one record
 * layout: the energy sphere lesson is a component that the template brings and only gets its
 * start, while any other type is added to the node and points at a target node. Check, Apply and
 * Describe must agree on that split.
 */
using System.IO;

namespace Rotorwash.Game.Level;

internal sealed record TutorialExtensionData(
    ushort Id, float StartProgress, ushort TargetObject, TutorialType Type)
    : INodeRecord<TutorialExtensionData>
{
    public static TutorialExtensionData LoadData(BinaryReader reader) => new(
        reader.ReadUInt16(), reader.ReadSingle(), reader.ReadUInt16(), (TutorialType)reader.ReadInt32());

    public void SaveData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(StartProgress);
        writer.Write(TargetObject);
        writer.Write((int)Type);
    }
}

internal sealed class TutorialExtension : ChunkExtension<TutorialExtensionData>
{
    /// <summary>
    /// The target is checked only where Apply will use it as an index.
    /// </summary>
    protected override void Check(TutorialExtensionData data, ChunkBlueprint blueprint)
    {
        if (data.Type == TutorialType.EnergySphere)
        {
            blueprint.Require<EnergySphereTutorial>(data.Id);
        }
        else
        {
            blueprint.RequireNode(data.TargetObject);
        }
    }

    protected override void Apply(TutorialExtensionData data, SceneObject node, IReadOnlyList<Transform> transforms)
    {
        if (data.Type == TutorialType.EnergySphere)
        {
            node.Get<EnergySphereTutorial>().StartProgress = data.StartProgress;
            return;
        }

        SceneObject target = transforms[data.TargetObject].SceneObject;
        node.Add(new Tutorial { StartProgress = data.StartProgress, Type = data.Type, TargetObject = target });
    }

    /// <summary>
    /// A node with both components gives two records.
    /// </summary>
    protected override IEnumerable<TutorialExtensionData> Describe(ushort id, ChunkNode node, IReadOnlyList<ChunkNode> nodes)
    {
        if (node.Transform.Find<Tutorial>() is { } lesson)
        {
            yield return new(id, lesson.StartProgress, IdOf(lesson.TargetObject, nodes), lesson.Type);
        }

        if (node.Transform.Find<EnergySphereTutorial>() is { } sphereLesson)
        {
            // The target is unused for this type. 0 fills its place so that the layout stays the
            // same; it is also the root's id, so the type must be looked at first.
            yield return new(id, sphereLesson.StartProgress, 0, TutorialType.EnergySphere);
        }
    }
}
