namespace Rotorwash.Game.Publisher;

public static partial class Zt
{
    public static class ADManager
    {
        private const int NativeAdStyle = 1;

        private static readonly Dictionary<string, Action<bool>> callFunDt = [];

        public static bool IsAdReady(string adName) => Host.isAdReady(adName);

        /// <summary>An advert that is not ready is skipped without calling back. With a callback the game is muted until then.</summary>
        public static void OpenAd(string adName, Action<bool>? callback = null)
        {
            Log.Info($"ADManger OpenAd : {adName}");
            if (!IsAdReady(adName))
            {
                return;
            }

            if (callback is not null)
            {
                Sound.SoundMute();
                callFunDt[adName] = callFunDt.GetValueOrDefault(adName) + callback;
            }

            Host.openAd(adName);
        }

        public static void CloseAd(string adName)
        {
            Log.Info($"ADManger CloseAd : {adName}");
            Host.closeAd(adName);
        }

        /// <summary>Has the host draw an advert over that rectangle of a canvas.</summary>
        public static void OpenNativeAd(UiRect rect, string adName)
        {
            Rect box = rect.ScreenBox;
            (int width, int height) = (Pixels(box.Width), Pixels(box.Height));
            (int x, int y) = (Pixels(box.Min.X), Pixels(Display.Height - box.Max.Y));
            Log.Info($"winSizeW:{Canvas.Size.X} winSizeH:{Canvas.Size.Y}");
            Log.Info($" w: {width}  h:{height}  x:{x}  y:{y}, {Display.Width},{Display.Height}");
            Host.openYsAd(adName, width, height, x, y, NativeAdStyle);

            // Rounding errors must not cost a whole pixel.
            static int Pixels(float value) => (int)MathF.Round(value, 2);
        }

        /// <summary>The host's report of a video's end, such as "home_mfzs#true".</summary>
        public static void VideoCallBack(string param)
        {
            // The entry goes first, so that a callback may ask for the same placement again.
            if (param.Split('#') is not [var adName, var result, ..]
                || !bool.TryParse(result, out bool finished)
                || !callFunDt.Remove(adName, out Action<bool>? callbacks))
            {
                return;
            }

            if (callFunDt.Count == 0)
            {
                Sound.SoundOpen();
            }

            callbacks(finished);
        }

        internal static void ForgetPendingVideos()
        {
            callFunDt.Clear();
            Sound.SoundOpen();
        }
    }
}
