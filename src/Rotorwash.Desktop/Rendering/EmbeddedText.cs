using System.IO;

namespace Rotorwash.Desktop;

/// <summary>The shaders and the icon, which travel inside this assembly.</summary>
internal static class EmbeddedText
{
    public static string Read(string fileName)
    {
        using var reader = new StreamReader(typeof(EmbeddedText).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException($"{fileName} is not embedded in the game.", fileName));
        return reader.ReadToEnd();
    }
}
