using System.IO;

namespace Rotorwash.Game.Level;

/// <summary>One row of a table in a chunk file.</summary>
internal interface IChunkRecord<out TSelf>
{
    static abstract TSelf LoadData(BinaryReader reader);

    void SaveData(BinaryWriter writer);
}

/// <summary>The values that chunk files are made of, beyond those of the binary reader and writer. All are little-endian.</summary>
internal static class ChunkEncoding
{
    /// <summary>Angles are stored in tenths of a degree.</summary>
    public const float RotationMultiplier = 10f;

    public const float PositionMultiplier = 100f;
    public const float ScaleMultiplier = 100f;

    extension(BinaryReader reader)
    {
        public Vector3 ReadVector() => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

        public Vector3 ReadScaledVector(float multiplier) =>
            new Vector3(reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt16()) / multiplier;

        /// <summary>One of the file's own tables, in which a negative count means no records.</summary>
        public T[] ReadTable<T>() where T : IChunkRecord<T> => ReadItems(reader, reader.ReadInt32(), T.LoadData);

        /// <summary>A list inside a record.</summary>
        public T[] ReadList<T>(Func<BinaryReader, T> read) => reader.ReadInt32() is >= 0 and int count
            ? ReadItems(reader, count, read)
            : throw new InvalidDataException("a list has a negative length");

        public Curve ReadCurve()
        {
            var postWrap = (CurveWrap)reader.ReadInt32();
            var preWrap = (CurveWrap)reader.ReadInt32();
            return new Curve(reader.ReadList(ReadKey), preWrap, postWrap);
        }
    }

    extension(BinaryWriter writer)
    {
        public void WriteVector(Vector3 vector) => writer.WriteFloats(vector.X, vector.Y, vector.Z);

        public void WriteFloats(params ReadOnlySpan<float> values)
        {
            foreach (float value in values)
            {
                writer.Write(value);
            }
        }

        /// <exception cref="OverflowException">A part does not fit into sixteen bits.</exception>
        public void WriteScaledVector(Vector3 vector, float multiplier)
        {
            for (int axis = 0; axis < 3; axis++)
            {
                writer.Write(checked((short)MathF.Round(vector[axis] * multiplier)));
            }
        }

        public void WriteTable<T>(IReadOnlyList<T> records) where T : IChunkRecord<T> =>
            writer.WriteList(records, record => record.SaveData(writer));

        public void WriteList<T>(IReadOnlyList<T> items, Action<T> write)
        {
            writer.Write(items.Count);
            foreach (T item in items)
            {
                write(item);
            }
        }

        public void WriteCurve(Curve curve)
        {
            writer.Write((int)curve.PostWrap);
            writer.Write((int)curve.PreWrap);
            writer.WriteList(curve.Keys, key =>
            {
                writer.WriteFloats(key.InTangent, key.InWeight, key.OutTangent, key.OutWeight);
                writer.Write((int)key.Weights);
                writer.WriteFloats(key.Time, key.Value);
            });
        }
    }

    // Grown item by item: the count of a damaged file may be anything.
    private static T[] ReadItems<T>(BinaryReader reader, int count, Func<BinaryReader, T> read)
    {
        List<T> items = [];
        while (items.Count < count)
        {
            items.Add(read(reader));
        }

        return [.. items];
    }

    private static CurveKey ReadKey(BinaryReader reader) => new(
        InTangent: reader.ReadSingle(),
        InWeight: reader.ReadSingle(),
        OutTangent: reader.ReadSingle(),
        OutWeight: reader.ReadSingle(),
        Weights: (KeyWeights)reader.ReadInt32(),
        Time: reader.ReadSingle(),
        Value: reader.ReadSingle());
}
