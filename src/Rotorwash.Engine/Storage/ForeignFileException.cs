using System.IO;

namespace Rotorwash.Engine;

/// <summary>A data file that is none the game could have written: a pipe, a device, or far larger than any of its files.</summary>
public sealed class ForeignFileException(string message) : IOException(message);
