using System.Text;

namespace Rotorwash.Engine;

/// <summary>The contents of a ".json", ".txt" or ".bytes" file among the resources.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; } = name;

    public byte[] Bytes { get; } = bytes;

    public string Text => field ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
