namespace Rotorwash.Game.UI;

/// <summary>A row of points, one for each floor of a level, lit up to the floor that the player has reached.</summary>
public sealed class LevelProgress(Transform progressParent, Template progressPointPrefab)
{
    private readonly List<ProgressPoint> _progressPoints = [];

    public int Progress { get; private set; }

    public int ProgressPoints => _progressPoints.Count;

    public void Setup(int count)
    {
        progressParent.RemoveChildren();
        _progressPoints.Clear();
        for (int i = 0; i < count; i++)
        {
            _progressPoints.Add(progressPointPrefab.Instantiate<ProgressPoint>(progressParent));
        }
    }

    public void SetProgress(int count) => Light(count, (point, on) => point.SetState(on));

    public void SetProgressNoAnimations(int count) => Light(count, (point, on) => point.SetStateNoAnimation(on));

    private void Light(int count, Action<ProgressPoint, bool> set)
    {
        Progress = count;
        for (int i = 0; i < _progressPoints.Count; i++)
        {
            set(_progressPoints[i], i < count);
        }
    }
}
