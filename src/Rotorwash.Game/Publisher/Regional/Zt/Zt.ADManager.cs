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

        /// <summary>Has the host draw an advert over that rectangle of a canvas, in pixels from the screen's top-left corner.</summary>
        public static void OpenNativeAd(UiRect rect, string adName)
        {
            // Both boxes in the rectangle's own space, so that any scale on the way down to it cancels out.
            Rect own = rect.Area;
            Matrix4x4.Invert(rect.Transform.LocalToWorld, out Matrix4x4 worldToOwn);
            Canvas canvas = RootCanvasOf(rect);
            Rect window = BoxAround(canvas.Rect.Area, canvas.Transform.LocalToWorld * worldToOwn);
            (float width, float height) = (own.Width, own.Height);
            (float x, float y) = (own.Min.X - window.Min.X, window.Max.Y - own.Max.Y);
            Log.Info($"ADManger OpenNativeAd {adName} in canvas units: width {width} height {height} x {x} y {y}, "
                + $"window width {window.Width} window height {window.Height}");

            (float scaleX, float scaleY) = (Display.Width / window.Width, Display.Height / window.Height);
            (int pixelWidth, int pixelHeight) = ((int)(scaleX * width), (int)(scaleY * height));
            (int pixelX, int pixelY) = ((int)(scaleX * x), (int)(scaleY * y));
            Log.Info($"winSizeW:{window.Width} winSizeH:{window.Height}");
            Log.Info($" w: {pixelWidth}  h:{pixelHeight}  x:{pixelX}  y:{pixelY}, {Display.Width},{Display.Height}");
            Host.openYsAd(adName, pixelWidth, pixelHeight, pixelX, pixelY, NativeAdStyle);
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

        private static Canvas RootCanvasOf(UiRect rect)
        {
            Canvas canvas = rect.FindInParents<Canvas>() ?? throw new InvalidOperationException($"\"{rect.Transform.Path}\" is on no canvas.");
            while (canvas.Transform.Parent?.FindInParents<Canvas>() is { } outer)
            {
                canvas = outer;
            }

            return canvas;
        }

        /// <summary>The upright box around a rectangle carried into another space.</summary>
        private static Rect BoxAround(Rect area, in Matrix4x4 matrix)
        {
            Vector2 first = Vector2.Transform(area.Min, matrix);
            (Vector2 min, Vector2 max) = (first, first);
            foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)])
            {
                Vector2 point = Vector2.Transform(corner, matrix);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.Between(min, max);
        }

        internal static void ForgetPendingVideos()
        {
            callFunDt.Clear();
            Sound.SoundOpen();
        }
    }
}
