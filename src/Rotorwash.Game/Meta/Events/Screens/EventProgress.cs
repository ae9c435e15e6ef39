namespace Rotorwash.Game.Meta;

/// <summary>The current wave's title, and a dot for each of its levels.</summary>
public sealed class EventProgress : BaseScreen
{
    internal Label _waveText = null!;
    internal EventMenuPoint[] _points = [];

    private static int CurrentDot => EventStage.Current.Step - 1;

    public override UIScreens GetScreenType() => UIScreens.EventProgress;

    public override void Show()
    {
        base.Show();
        _waveText.Text = EventHelper.WaveTitle(EventStage.Current.WavesDone + 1);
        SetupPoints(CurrentDot);
    }

    public void SetupPoints(int levelIndex)
    {
        for (int i = 0; i < _points.Length; i++)
        {
            if (i < levelIndex)
            {
                _points[i].SetGreenState();
            }
            else if (i == levelIndex)
            {
                _points[i].SetYellowState();
            }
            else
            {
                _points[i].SetGrayState();
            }
        }
    }

    /// <summary>Goes back to the level that was just won, and ticks it off after that many real seconds.</summary>
    public void StartWinAnimation(float delayBeforeStart)
    {
        int won = CurrentDot - 1;
        SetupPoints(won);
        Tweens.After(delayBeforeStart, TickOff, this).InRealTime();

        void TickOff()
        {
            _points[won].SetGreenState();
            _points[won].GoIn();
        }
    }

    public void GoCurrentDotIn()
    {
        _points[CurrentDot].SetYellowState();
        _points[CurrentDot].GoIn();
    }
}
