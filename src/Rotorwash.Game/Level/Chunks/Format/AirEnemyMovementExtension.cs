/*
 * Moves the flight settings of an airborne enemy between a chunk file and its AirEnemyMovement
 * component. Describe yields one record for a node that has the component and none otherwise, and
 * SaveData writes it out. In the other direction LoadData reads the record and Apply puts its
 * values on the node.
 */
using System.IO;

namespace Rotorwash.Game.Level;

internal sealed record AirEnemyMovementData(
    ushort Id, Vector3 EndPoint, Curve MovementCurve, bool Loop, bool StartOnAttention)
    : INodeRecord<AirEnemyMovementData>
{
    /// <summary>
    /// Reads in the order SaveData writes; swapping the two flags would compile yet exchange their
    /// meanings.
    /// </summary>
    public static AirEnemyMovementData LoadData(BinaryReader reader) => new(
        reader.ReadUInt16(), reader.ReadScaledVector(ChunkEncoding.PositionMultiplier), reader.ReadCurve(),
        reader.ReadBoolean(), reader.ReadBoolean());

    public void SaveData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.WriteScaledVector(EndPoint, ChunkEncoding.PositionMultiplier);
        writer.WriteCurve(MovementCurve);
        writer.Write(Loop);
        writer.Write(StartOnAttention);
    }
}

internal sealed class AirEnemyMovementExtension : ChunkExtension<AirEnemyMovementData>
{
    protected override void Apply(AirEnemyMovementData data, SceneObject node, IReadOnlyList<Transform> transforms)
    {
        // Reuses the component if the node already has one.
        AirEnemyMovement flight = node.Find<AirEnemyMovement>() ?? node.Add<AirEnemyMovement>();
        (_, flight.EndPoint, flight.MovementCurve, flight.Loop, flight.StartOnAttention) = data;
    }

    protected override IEnumerable<AirEnemyMovementData> Describe(ushort id, ChunkNode node, IReadOnlyList<ChunkNode> nodes) =>
        node.Transform.Find<AirEnemyMovement>() is { } flight
            ? [new(id, flight.EndPoint, flight.MovementCurve, flight.Loop, flight.StartOnAttention)]
            : [];
}
