namespace Rotorwash.Game.Publisher;

public static partial class Zt
{
    /// <summary>Silences the game for a video, and gives back only the voices that it silenced itself.</summary>
    private static class Sound
    {
        private static readonly List<Voice> Silenced = [];

        // The list is added to and not replaced: a second video finds the first one's voices muted already.
        public static void SoundMute()
        {
            foreach (Voice voice in Scene.FindAll<Voice>().Where(voice => !voice.Mute))
            {
                voice.Mute = true;
                Silenced.Add(voice);
            }
        }

        public static void SoundOpen()
        {
            foreach (Voice voice in Silenced.Where(voice => voice.Exists()))
            {
                voice.Mute = false;
            }

            Silenced.Clear();
        }
    }
}
