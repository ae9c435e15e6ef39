using System.Globalization;
using System.Text;

namespace Rotorwash.Game.DevTools;

/// <summary>The last second's frame rate, after the shares of the level's seconds that ran at 0-10, 10-20 … 50 and more frames.</summary>
public sealed class FpsCounterUi : Component
{
    private const float UpdateTextTimeout = 1f;
    private const int BandWidth = 10;

    private readonly int[] _samples = new int[6];
    private readonly StringBuilder _stringBuilder = new();
    private Label _fpsLabel = null!;
    private int _countFrames;
    private float _updateTextTimer;
    private int _totalSamples;

    protected override void OnCreate() => _fpsLabel = Get<Label>();

    protected override void OnUpdate()
    {
        _fpsLabel.Enabled = GlobalSettings.FpsEnabled;
        if (!GlobalSettings.FpsEnabled)
        {
            return;
        }

        _countFrames++;
        _updateTextTimer += GameTime.RealDelta;
        if (_updateTextTimer > UpdateTextTimeout)
        {
            Report(_countFrames / _updateTextTimer);
            (_countFrames, _updateTextTimer) = (0, 0f);
        }
    }

    private void Report(float rate)
    {
        if (SceneLinks.LevelController is { IsGameStarted: true })
        {
            // By the rate as it is shown, or a steady 30 would count as 29.99.
            _samples[Math.Min((int)MathF.Round(rate, 1) / BandWidth, _samples.Length - 1)]++;
            _totalSamples++;
        }

        _stringBuilder.Clear();
        foreach (int samples in _totalSamples > 0 ? _samples : [])
        {
            _stringBuilder.Append(samples * 100 / _totalSamples).Append(' ');
        }

        _fpsLabel.Text = _stringBuilder.Append(CultureInfo.InvariantCulture, $"{rate:N1}").ToString();
    }
}
